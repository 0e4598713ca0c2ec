namespace Core.UI;

/// <summary>
/// The video widget. It owns the controls, and leaves playback to one of two players, chosen by the video's
/// provider, which report back to it.
/// </summary>
public sealed partial class NiceVideoPlayer : Component, IUpdatable
{
    /// <summary>How long the controls stay after each use, in seconds.</summary>
    public const float ControlsTime = 3;

    private const float SliderRange = 100;

    private readonly Signal<float> onChangeValue = new();
    private readonly Signal onPlayPause = new();
    private readonly Signal onReplay = new();

    public YoutubeVideoPlayer youtubePlayer { get; set; }

    public NormalVideoPlayerController normalPlayer { get; set; }

    /// <summary>Logs the presses.</summary>
    public bool debug { get; set; }

    /// <summary>Whether it may show its picture and play. A list clears it on all but the one being watched.</summary>
    public bool isCurrent { get; set; }

    /// <summary>Raised when playback starts.</summary>
    public Signal onSetCurrent { get; } = new();

    public Signal onButtonPlayPause { get; } = new();

    public VideoProvider Provider { get; private set; }

    /// <summary>The address of a video that waits for the first press of play.</summary>
    public string? videoUrl { get; internal set; }

    public bool IsInteractable
    {
        get;
        set => field = slider.Interactable = value;
    }

    private bool IsOnline => Provider == VideoProvider.Youtube;

    /// <summary>Takes a new video, and starts it at once or at the first press of play.</summary>
    public void Setup(string? videoUrl, VideoProvider videoProvider, bool startPlaying)
    {
        Restart();
        this.videoUrl = startPlaying ? null : videoUrl ?? "";
        SetupListeners(videoProvider);
        videoRender.Active = startPlaying;
        if (!IsOnline)
            normalPlayer.Setup(videoUrl);
        if (startPlaying)
            Begin(videoUrl);
    }

    /// <summary>Connects the controls to the provider's player, and both players to this widget.</summary>
    public void SetupListeners(VideoProvider provider)
    {
        onChangeValue.RemoveAll();
        onPlayPause.RemoveAll();
        onReplay.RemoveAll();
        IsInteractable = true;
        Provider = provider;
        youtubePlayer.nicePlayer = normalPlayer.nicePlayer = this;
        if (IsOnline)
            ListenWith(youtubePlayer);
        else
            ListenWith(normalPlayer);
        ChangeColor();
        ShowControllers(ControlsTime);
    }

    /// <summary>Resumes an online video, and plays any other from its start.</summary>
    public void StartPlay()
    {
        if (IsOnline && videoUrl is null)
            youtubePlayer.Play();
        else
            Begin(videoUrl);
    }

    public void Pause()
    {
        if (IsOnline && youtubePlayer.IsAlive())
            youtubePlayer.Pause();
        else if (!IsOnline && normalPlayer.IsAlive())
            normalPlayer.Pause();
    }

    /// <summary>Stops both players and resets the controls.</summary>
    public void Restart()
    {
        // An inactive node ends its routines, and its engine player lets go of the video.
        youtubePlayer.Node.Active = normalPlayer.Node.Active = false;
        SetPause();
        SetLoading(false);
        SetFailed(false);
        SetDuration(0, 0);
        youtubePlayer.player.videoPlayer.Target.Clear();
        normalPlayer.player.Target.Clear();
        IsReplayShow = false;
        replayAnimator.Hide();
    }

    public void ButtonScreenTouch()
    {
        if (Accepts("Screen Touch"))
            ShowControllers(ControlsTime);
    }

    public void ButtonPlayPause()
    {
        if (!Accepts(nameof(ButtonPlayPause)))
            return;
        onButtonPlayPause.Raise();
        if (videoUrl is null)
            onPlayPause.Raise();
        else
            Begin(videoUrl);
    }

    public void ButtonRestartVideo()
    {
        if (Accepts(nameof(ButtonRestartVideo)))
            onReplay.Raise();
    }

    public void SliderValueChange(float value)
    {
        if (Accepts($"ProgressSliderValueChange {value}"))
            onChangeValue.Raise(value / SliderRange);
    }

    public void ButtonFullScreenHandler()
    {
        if (!Accepts("Full Screen") || !isCurrent)
            return;
        var screens = ScreenManager.Screens;
        var isUpright = textureRatioAspectFiller.ratio is > 0 and < 1;
        (isUpright ? screens.NiceFullScreenPlayerVertical : screens.NiceFullScreenPlayer).Open(
            this,
            Provider
        );
    }

    public void Update()
    {
        if (IsPlay)
            ShowHideScreen(true);
        else if (!isCurrent)
            ShowHideScreen(false);
        if (IsPlay && !isCurrent)
            Pause();
        ShowState();
    }

    private void Begin(string? address)
    {
        videoUrl = null;
        SetFailed(false);
        if (IsOnline)
            youtubePlayer.Setup(address, 0, 0);
        else
            normalPlayer.Play(true);
    }

    private void Retry() => Begin(youtubePlayer.player.videoUrl);

    private void ListenWith(YoutubeVideoPlayer adapter)
    {
        adapter.Node.Active = true;
        Renderer.Sprite = adapter.player.videoPlayer.Target;
        onChangeValue.Add(adapter.ProgressSliderValueChange);
        onPlayPause.Add(adapter.BtnPlayPause);
        onReplay.Add(adapter.ButtonRestartVideo);
    }

    private void ListenWith(NormalVideoPlayerController direct)
    {
        direct.Node.Active = true;
        Renderer.Sprite = direct.player.Target;
        onChangeValue.Add(direct.ProgressSliderValueChange);
        onPlayPause.Add(direct.BtnPlayPause);
        onReplay.Add(direct.RestartVideo);
    }

    private bool Accepts(string press)
    {
        if (debug)
            Log.Info(press);
        return IsInteractable;
    }
}
