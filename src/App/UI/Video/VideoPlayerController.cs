namespace Core.UI;

/// <summary>A bare player for short clips: the picture, a thin progress line, and a button to see it again.</summary>
public sealed partial class VideoPlayerController : Component
{
    private const string keyIdle = "Idle";
    private const string keyIcon = "Icon";
    private const string keyPlayer = "_Player";
    private const string keyIdle_Player = "Idle_Player";

    private PrepState _prepState;
    private string? url;

    public enum PrepState
    {
        idle = 0,
        setup = 1,
        ready = 2,
    }

    /// <summary>Shows a play icon while idle, from which the picture grows.</summary>
    public bool useAnimations { get; init; }

    /// <summary>Keeps the spinner up from the end of the preparation until the clip plays.</summary>
    public bool stayShowingLoading { get; set; }

    /// <summary>Runs when the clip is over, be it at its end or because it cannot be played.</summary>
    public Action? OnVideoFinish { get; set; }

    /// <summary>Its own engine player, or else the app's shared one.</summary>
    public VideoPlayer player => ownPlayer ?? Managers.instance.VideoPlayer;

    /// <summary>Plays an address, or without one the stored address.</summary>
    public void Play(string? url = null)
    {
        if (AddressOr(url) is not { } address)
            return;
        Setup(address);
        StartRoutine(PlayVideo());
    }

    public void Prepare(string? url = null)
    {
        if (AddressOr(url) is { } address)
            Setup(address);
    }

    /// <summary>Stops, and clears the picture.</summary>
    public void Restart()
    {
        Reload.Active = Loading.Active = failure.Active = false;
        SetPrepState(PrepState.idle);
    }

    public void OnClickInIcon()
    {
        if (url is null)
            return;
        if (useAnimations)
            animator.PlayAnim(keyPlayer);
        Play();
    }

    public void RestartVideo()
    {
        if (url is null)
            return;
        Reload.Active = false;
        player.Frame = 0;
        if (!player.IsPrepared)
            Setup(url);
        StartRoutine(PlayVideo());
    }

    public void PlayButton()
    {
        if (player.IsPlaying)
            player.Pause();
        else
            player.Play();
    }

    public void SetShowingLoading(bool set) => stayShowingLoading = set;

    public void OnVideoReady() => imagePlayer.UpdateAspect();

    public void ErrorRecived(VideoException error)
    {
        Log.Info(error.Message);
        (Loading.Active, failure.Active) = (false, true);
        Finish();
    }

    protected override void OnAwake() => animator.PlayAnim(useAnimations ? keyIcon : keyIdle_Player);

    protected override void OnDisable() => StopListening();

    private string? AddressOr(string? given) => string.IsNullOrEmpty(given) ? url : given;

    private void Setup(string address)
    {
        url = address;
        Reload.Active = failure.Active = false;
        SetPrepState(PrepState.setup);
        if (!useAnimations)
            animator.PlayAnim(keyIdle_Player);
    }

    private void SetPrepState(PrepState state)
    {
        _prepState = state;
        if (state == PrepState.ready)
        {
            OnVideoReady();
            return;
        }
        StopAllRoutines();
        StopListening();
        if (state == PrepState.setup)
        {
            StartRoutine(PrepareVideo());
            return;
        }
        if (useAnimations)
            animator.PlayAnim(keyIdle);
        player.Stop();
        player.Target.Clear();
    }

    private IEnumerable<Wait> PrepareVideo()
    {
        player.SetAddress(url);
        imagePlayer.rawImage.Sprite = player.Target;
        Loading.Active = true;
        player.Ended.Add(OnEnd);
        player.Failed.Add(ErrorRecived);
        player.Prepare();
        Log.Info("Preparing Video Streaming...");
        yield return Wait.Until(() => player.IsPrepared);
        Log.Info("Video is ready !! ");
        SetPrepState(PrepState.ready);
        Loading.Active = stayShowingLoading;
    }

    private IEnumerable<Wait> PlayVideo()
    {
        yield return Wait.Until(() => _prepState == PrepState.ready);
        Log.Info("Play Video !!");
        progressSlider.Max = player.FrameCount - 1;
        Reload.Active = Loading.Active = false;
        player.Play();
        while (true)
        {
            progressSlider.Value = player.Frame;
            yield return Wait.Frame;
            yield return Wait.Until(() => player.IsPlaying);
        }
    }

    private void OnEnd()
    {
        Reload.Active = true;
        player.Stop();
        Log.Info("Finish Video !!");
        Finish();
    }

    private void Finish()
    {
        StopAllRoutines();
        StopListening();
        OnVideoFinish?.Invoke();
    }

    /// <summary>A shared player goes on to other clips, whose ends are not this one's.</summary>
    private void StopListening()
    {
        if (url is null)
            return;
        player.Ended.Remove(OnEnd);
        player.Failed.Remove(ErrorRecived);
    }
}
