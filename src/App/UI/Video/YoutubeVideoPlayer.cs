using System.Runtime.CompilerServices;

namespace Core.UI;

/// <summary>Passes a <see cref="NiceVideoPlayer"/>'s requests to a <see cref="YoutubePlayer"/>, and its events back.</summary>
public sealed class YoutubeVideoPlayer : Component, IFixedUpdatable
{
    private bool shouldUpdate;

    public YoutubeVideoPlayer(Node node, NiceVideoPlayer nicePlayer)
        : base(node)
    {
        this.nicePlayer = nicePlayer;
        player = new YoutubePlayer(node);
        player.OnVideoStarted.Bind(OnReadyToPlay);
        player.OnVideoPaused.Bind(OnPause);
        player.OnVideoFinished.Bind(OnVideoFinished);
        player.OnVideoPlay.Bind(OnPlay);
        player.OnSetTimeStart.Bind(OnLoading);
        player.OnSetTimeFinish.Bind(OnEndLoading);
        player.videoPlayer.Failed.Bind(_ => this.nicePlayer.ShowFailure());
    }

    public YoutubePlayer player { get; }

    /// <summary>The widget that it reports to.</summary>
    public NiceVideoPlayer nicePlayer { get; set; }

    /// <summary>Logs every operation by its name.</summary>
    public bool debug { get; set; }

    public int CurrentDuration => player.CurrentVideoDuration;

    /// <summary>Plays a page from a second on. The length is only what the widget shows until the true one is known.</summary>
    public void Setup(string? url, int startFromtime, int totalVideoDuration)
    {
        Trace();
        if (startFromtime == 0)
            player.videoPlayer.Target.Clear();
        (player.startFromSecond, player.startFromSecondTime) = (startFromtime != 0, startFromtime);
        player.Play(url);
        nicePlayer.SetDuration(startFromtime, totalVideoDuration);
        // The page player would wait for good on no address: it fails at once, as a broken file does.
        if (YoutubePlayer.IsVideo(url))
            OnLoading();
        else
            nicePlayer.ShowFailure();
    }

    public void Play()
    {
        Trace();
        player.Play();
    }

    public void Pause()
    {
        Trace();
        player.Pause();
    }

    public void BtnPlayPause()
    {
        Trace();
        player.PlayPause();
    }

    public void ButtonRestartVideo()
    {
        Trace();
        nicePlayer.HideReplayButton();
        player.SeekNormalized(0);
        player.Play();
    }

    public void ProgressSliderValueChange(float value)
    {
        Trace();
        player.SeekNormalized(value);
        nicePlayer.ShowControllers(NiceVideoPlayer.ControlsTime);
    }

    public void FixedUpdate()
    {
        if (shouldUpdate)
            nicePlayer.SetDuration(player.videoPlayer);
    }

    private void OnLoading()
    {
        Trace();
        shouldUpdate = false;
        nicePlayer.SetLoading(true);
    }

    private void OnReadyToPlay()
    {
        Trace();
        OnPlay();
        nicePlayer.SetFailed(false);
        nicePlayer.ShowControllers(NiceVideoPlayer.ControlsTime);
        OnEndLoading();
    }

    private void OnPlay()
    {
        Trace();
        nicePlayer.HideReplayButton();
        nicePlayer.SetPlay();
    }

    private void OnPause()
    {
        Trace();
        nicePlayer.SetPause();
    }

    private void OnEndLoading()
    {
        Trace();
        shouldUpdate = nicePlayer.IsInteractable = true;
        nicePlayer.SetLoading(false);
        nicePlayer.UpdateTextureResolution(player.videoPlayer.Width, player.videoPlayer.Height);
    }

    private void OnVideoFinished()
    {
        Trace();
        // An end that is reported long before its time is not believed.
        var (total, margin) = (player.TotalVideoDuration, player.videoPlayer.FrameRate);
        if (total - player.CurrentVideoDuration > margin && total > margin)
            return;
        nicePlayer.ShowReplayButton();
        nicePlayer.ShowControllers(0);
        nicePlayer.SetPause();
    }

    private void Trace([CallerMemberName] string operation = "")
    {
        if (debug)
            Log.Info(operation);
    }
}
