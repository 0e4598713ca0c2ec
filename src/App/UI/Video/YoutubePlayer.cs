/*
 * Turns a video page's address into a playable stream and drives the engine's player with it. Play
 * with an address stops what was running and starts a routine that asks the parser service for the
 * stream, hands it to the engine player and prepares it. FixedUpdate notices when the player is
 * prepared and starts playback once per stream. An engine error leads back to the same request,
 * except when a decoder is missing. The flags pauseCalled, youtubeUrlReady and startedPlayingWebgl
 * carry the state between these steps, and the signals tell the owner about them.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Core.UI;

/// <summary>Plays a video page: it asks the parser service for the page's stream, and again after every error.</summary>
public sealed class YoutubePlayer : Component, IFixedUpdatable
{
    /// <summary>
    /// The count of errors at which the page is resolved again. At 1 the first error already
    /// qualifies: the counter rises from 0 to 1, and 1 &lt; 1 is false.
    /// </summary>
    private const int retryTimeUntilToRequestFromServer = 1;
    private const string NoVideo = "none";
    private const float FinishGuardTime = 1;
    private const float AutoPlayDelay = 1;

    private string videoRawUrl = "";
    private int currentRetryTime;
    /// <summary>
    /// Holds the wish to stay paused, apart from the engine player's own state: an application
    /// pause leaves it alone, so regaining focus can resume.
    /// </summary>
    private bool pauseCalled;
    private bool youtubeUrlReady;
    private bool finishedCalled;
    private bool isWaitingForTime;
    /// <summary>
    /// Keeps FixedUpdate from starting the same stream twice; lowered again for each newly resolved
    /// stream.
    /// </summary>
    private bool startedPlayingWebgl;

    public YoutubePlayer(Node node)
        : base(node)
    {
        videoPlayer = new VideoPlayer(node);
        videoPlayer.SeekCompleted.Bind(OnSeekCompleted);
        videoPlayer.Ended.Bind(OnVideoPlayerFinished);
        videoPlayer.Failed.Bind(OnError);
    }

    public VideoPlayer videoPlayer { get; }

    /// <summary>Resumes or starts again a second after it is enabled, unless the learner had paused.</summary>
    public bool autoPlayOnEnable { get; set; }

    public bool startFromSecond { get; set; }

    public int startFromSecondTime { get; set; }

    /// <summary>The page's address.</summary>
    public string videoUrl { get; private set; } = "";

    public Signal OnYoutubeUrlAreReady { get; } = new();

    public Signal OnVideoStarted { get; } = new();

    public Signal OnVideoPlay { get; } = new();

    public Signal OnVideoPaused { get; } = new();

    public Signal OnSetTimeStart { get; } = new();

    public Signal OnSetTimeFinish { get; } = new();

    public Signal OnVideoFinished { get; } = new();

    public int TotalVideoDuration => videoPlayer.TotalSeconds;

    public int CurrentVideoDuration => videoPlayer.CurrentSeconds;

    private static string SERVER_URL => ServiceSettings.Current.ParserRoot + "/api/v1/raw_url?url={0}";

    /// <summary>
    /// Both halves are needed, as the engine player may still be prepared with an earlier stream
    /// while a new page is being resolved.
    /// </summary>
    private bool IsReady => youtubeUrlReady && videoPlayer.IsPrepared;

    /// <summary>Whether a page address names a video at all.</summary>
    public static bool IsVideo([NotNullWhen(true)] string? url) => url is not (null or "" or NoVideo);

    /// <summary>Resolves a page and plays it. No address only resets the player.</summary>
    public void Play(string? url)
    {
        // Must come before Resolve, whose request runs as a routine that Stop would end.
        Stop();
        pauseCalled = startedPlayingWebgl = false;
        Resolve(url);
    }

    /// <summary>Resumes.</summary>
    public void Play()
    {
        pauseCalled = false;
        // Until then the engine player still has the address of the video before.
        if (youtubeUrlReady)
            videoPlayer.Play();
        OnVideoPlay.Raise();
    }

    public void Pause()
    {
        pauseCalled = true;
        videoPlayer.Pause();
        OnVideoPaused.Raise();
    }

    public void PlayPause()
    {
        // Ignored until the stream is ready. After the end a press plays again, although
        // pauseCalled is still false then.
        if (!IsReady)
            return;
        if (pauseCalled || videoPlayer.HasEnded)
            Play();
        else
            Pause();
    }

    /// <summary>Ends playback, and whatever request or seek was under way.</summary>
    public void Stop()
    {
        StopAllRoutines();
        Repository.Cancel(this);
        // The routines that would lower these flags have just been stopped, so they are lowered
        // here; otherwise later seeks and end reports would be ignored.
        isWaitingForTime = finishedCalled = false;
        videoPlayer.Stop();
    }

    /// <summary>Jumps to a share of the video, from 0 to 1, and plays on. A seek during another is ignored.</summary>
    public void SeekNormalized(float percent)
    {
        Log.Info($"TotalVideoDuration {TotalVideoDuration}");
        // The target is in seconds: 0.25 of a 200-second video seeks to 50.
        if (!isWaitingForTime)
            StartRoutine(SetTime(TotalVideoDuration * percent));
    }

    public void FixedUpdate()
    {
        if (!videoPlayer.IsPrepared || startedPlayingWebgl)
            return;
        (startedPlayingWebgl, pauseCalled) = (true, false);
        Log.Info("StartPlayback");
        OnVideoStarted.Raise();
        videoPlayer.Play();
        if (startFromSecond)
            videoPlayer.Position = startFromSecondTime;
    }

    protected override void OnEnable()
    {
        Stage.Current.PauseChanged.Add(OnApplicationPause);
        Stage.Current.FocusChanged.Add(OnApplicationFocus);
        if (autoPlayOnEnable && !pauseCalled)
            StartRoutine(WaitThenPlay());
    }

    protected override void OnDisable()
    {
        Stage.Current.PauseChanged.Remove(OnApplicationPause);
        Stage.Current.FocusChanged.Remove(OnApplicationFocus);
        Stop();
        // Makes the next enabling resolve the page again through WaitThenPlay, if autoplay is on
        // and the pause flag is down.
        youtubeUrlReady = false;
    }

    private static string? RawUrlIn(string reply)
    {
        try
        {
            // Yields null for a reply without a stream address too, so the caller treats it like
            // an unreadable one.
            return Json.Read<ParserReply>(reply)?.raw_url;
        }
        catch (JsonException exception)
        {
            Log.Warning($"The video-page parser's reply is unreadable: {exception.Message}");
            return null;
        }
    }

    private void Resolve(string? url)
    {
        Log.Info("PlayYoutubeVideo");
        youtubeUrlReady = false;
        // Kept even when it names nothing, so that a retry never brings back the video before.
        videoUrl = url ?? "";
        if (!IsVideo(url))
            return;
        StartRoutine(RequestStream(url));
    }

    private IEnumerable<Wait> RequestStream(string page)
    {
        var reply = "";
        // Escaped because the page's address can hold its own ? and &, which would otherwise split
        // this request's query.
        var request = string.Format(SERVER_URL, Uri.EscapeDataString(page));
        yield return Repository.GetYoutubeRawUrl(
            this,
            request,
            text => reply = text,
            RequestSettings.Background
        );
        if (RawUrlIn(reply) is not { } stream)
            yield break;

        videoRawUrl = stream;
        Log.Info("OnYoutubeUrlsLoaded");
        // A stream's query is what grants access to it.
        Log.Info($"Play!! {videoRawUrl.Split('?')[0]}");
        // A retry arrives here without passing through Play, so the flag is lowered here for
        // FixedUpdate to start the new stream.
        startedPlayingWebgl = false;
        videoPlayer.Url = videoRawUrl;
        videoPlayer.Prepare();
        youtubeUrlReady = true;
        OnYoutubeUrlAreReady.Raise();
    }

    private IEnumerable<Wait> SetTime(float seconds)
    {
        isWaitingForTime = true;
        OnSetTimeStart.Raise();
        Log.Info("Waiting for set Time");
        yield return Wait.Until(() => videoPlayer.IsPrepared);
        videoPlayer.Position = seconds;
        Log.Info("Waiting for videoPlayer prepared");
        yield return Wait.While(() => videoPlayer.IsSeeking);
        isWaitingForTime = false;
        // Also clears pauseCalled, so a seek made while paused ends in playback.
        Play();
    }

    private void OnSeekCompleted()
    {
        Log.Info("VideoSeeked");
        if (!pauseCalled)
            Play();
        OnSetTimeFinish.Raise();
    }

    private void OnVideoPlayerFinished()
    {
        Log.Info(nameof(OnVideoPlayerFinished));
        // Drops a repeated end report while the guard is up, so that listeners hear of one finish
        // only once.
        if (finishedCalled)
            return;
        StartRoutine(PreventFinishToBeCalledTwoTimes());
        Log.Info("Finished");
        OnVideoFinished.Raise();
    }

    private IEnumerable<Wait> PreventFinishToBeCalledTwoTimes()
    {
        finishedCalled = true;
        Log.Info(nameof(PreventFinishToBeCalledTwoTimes));
        yield return Wait.Seconds(FinishGuardTime);
        finishedCalled = false;
    }

    private void OnError(VideoException error)
    {
        Log.Info($"Youtube VideoErrorReceived! Retry: {error.Message}");
        Log.Info("RetryPlayYoutubeVideo");
        Stop();
        if (error.IsDecoderMissing || ++currentRetryTime < retryTimeUntilToRequestFromServer)
            return;
        currentRetryTime = 0;
        Log.Info("Stopping video");
        Log.Info($"Youtube Retrying:  {videoUrl}");
        Resolve(videoUrl);
    }

    private void OnApplicationPause(bool isPaused)
    {
        // Pauses the engine player directly: Pause would set pauseCalled, and OnApplicationFocus
        // would then not resume.
        if (videoPlayer.IsPrepared)
            videoPlayer.Pause();
    }

    private void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus && videoPlayer is { IsPrepared: true, HasEnded: false } && !pauseCalled)
            videoPlayer.Play();
    }

    private IEnumerable<Wait> WaitThenPlay()
    {
        yield return Wait.Seconds(AutoPlayDelay);
        // The case left out, a stream that is known but still preparing, needs nothing here:
        // FixedUpdate starts it once it is prepared.
        if (IsReady)
            Play();
        else if (!youtubeUrlReady)
            Play(videoUrl);
    }

    private sealed class ParserReply
    {
        public string? raw_url { get; set; }
    }
}
