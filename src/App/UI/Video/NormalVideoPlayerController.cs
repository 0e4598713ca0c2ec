/*
 * Drives an engine player for the widget and reports each change of state back to it. Setup only
 * stores the address; Play starts the PlayVideo routine, which prepares the clip if need be,
 * starts it and then reports progress until it is stopped. Pause, the end of the clip and a
 * failure all stop the routines, so no old loop goes on reporting. Seeks run in a routine of their
 * own beside that loop.
 */
namespace Core.UI;

/// <summary>Plays a video from its own address for a <see cref="NiceVideoPlayer"/>.</summary>
public sealed class NormalVideoPlayerController : Component
{
    private const float ProgressInterval = 0.5f;

    public NormalVideoPlayerController(Node node, NiceVideoPlayer nicePlayer)
        : base(node)
    {
        this.nicePlayer = nicePlayer;
        player = new VideoPlayer(node);
        player.Ended.Bind(OnFinish);
        player.Failed.Bind(_ => OnFailure());
    }

    /// <summary>The widget that it reports to.</summary>
    public NiceVideoPlayer nicePlayer { get; set; }

    public VideoPlayer player { get; }

    /// <summary>
    /// Read when PlayVideo starts from the beginning, so it must be set before Play(true).
    /// </summary>
    public string? url { get; set; }

    public bool debug { get; set; }

    /// <summary>Runs when the video is over, be it at its end or because it cannot be played.</summary>
    public Action? onVideoFinish { get; set; }

    public Action? onVideoReady { get; set; }

    public float totalVideoDuration => player.TotalSeconds;

    public float currentVideoDuration => player.CurrentSeconds;

    public void Setup(string? url) => this.url = url;

    public void Play(bool fromStart)
    {
        Log.Info($"Play - from start:{fromStart}");
        // Ends an earlier PlayVideo, or two loops would report side by side. A seek still waiting
        // for the preparation is dropped too.
        StopAllRoutines();
        nicePlayer.SetFailed(false);
        // Set before the clip is ready, so that the widget shows its picture and the pause icon
        // during loading.
        nicePlayer.SetPlay();
        StartRoutine(PlayVideo(fromStart));
    }

    public void Pause()
    {
        // A PlayVideo still waiting for the preparation would otherwise start the clip after the
        // pause. It can no longer take the spinner down either, so that is done here.
        StopAllRoutines();
        player.Pause();
        nicePlayer.SetPause();
        nicePlayer.SetLoading(false);
    }

    public void BtnPlayPause()
    {
        nicePlayer.HideReplayButton();
        nicePlayer.ShowControllers(NiceVideoPlayer.ControlsTime);
        if (player.IsPlaying)
            Pause();
        else
            Play(false);
    }

    public void RestartVideo()
    {
        if (string.IsNullOrEmpty(url))
            return;
        nicePlayer.HideReplayButton();
        Play(true);
    }

    public void ProgressSliderValueChange(float value)
    {
        Trace($"ProgressSliderValueChange {value}");
        SeekNormalized(value);
        nicePlayer.ShowControllers(NiceVideoPlayer.ControlsTime);
    }

    /// <summary>Jumps to a share of the video, from 0 to 1.</summary>
    public void SeekNormalized(float percent)
    {
        // A length of 0 is not known yet, and a share of it would be no position. With 80 seconds,
        // 0.25 seeks to 20.
        if (totalVideoDuration <= 0)
            return;
        Trace($"totalVideoDuration {totalVideoDuration}");
        StartRoutine(WaitForSetTheTime(totalVideoDuration * percent));
    }

    public void OnFinish()
    {
        nicePlayer.SetDuration(player);
        nicePlayer.ShowReplayButton();
        nicePlayer.SetPause();
        player.Stop();
        StopAllRoutines();
        Trace("Finish Video !!");
        // Comes last, so that a handler may start another video without its routines being stopped
        // here.
        onVideoFinish?.Invoke();
    }

    /// <summary>
    /// May be called over and over: the widget's shape ignores a size of 0 and changes too small to
    /// matter.
    /// </summary>
    public void FixLayout() => nicePlayer.UpdateTextureResolution(player.Width, player.Height);

    public void OnVideoReady()
    {
        nicePlayer.ShowControllers(NiceVideoPlayer.ControlsTime);
        FixLayout();
        onVideoReady?.Invoke();
    }

    private IEnumerable<Wait> PlayVideo(bool fromStart)
    {
        Trace("Preparing Video Streaming...");
        nicePlayer.HideReplayButton();
        if (fromStart)
        {
            player.SetAddress(url);
            player.Frame = 0;
            player.ShowFirstFrame(null);
        }
        // A clip that is already prepared, as after a pause, resumes without the spinner.
        if (!player.IsPrepared)
        {
            nicePlayer.SetLoading(true);
            player.Prepare();
            yield return Wait.Until(() => player.IsPrepared);
        }

        Trace("Video is ready !! ");
        Trace("Play Video !!");
        player.Play();
        nicePlayer.SetPlay();
        nicePlayer.SetLoading(false);
        nicePlayer.ShowControllers(NiceVideoPlayer.ControlsTime);
        // Has no end of its own: it waits while the engine player is not playing, and goes only
        // with StopAllRoutines or the node.
        while (true)
        {
            yield return Wait.Until(() => player.IsPlaying);
            nicePlayer.SetDuration(player);
            FixLayout();
            yield return Wait.Seconds(ProgressInterval);
        }
    }

    private IEnumerable<Wait> WaitForSetTheTime(float seconds)
    {
        // Holds back a seek made during loading. The progress is then shown at once, not at the
        // next round of the loop.
        yield return Wait.Until(() => player.IsPrepared);
        Trace($"WaitForSetTheTime {seconds}");
        player.Position = seconds;
        nicePlayer.SetDuration(player);
    }

    private void OnFailure()
    {
        // A routine waiting for a preparation that has failed might never go on.
        StopAllRoutines();
        nicePlayer.ShowFailure();
        onVideoFinish?.Invoke();
    }

    private void Trace(string message)
    {
        if (debug)
            Log.Info(message);
    }
}
