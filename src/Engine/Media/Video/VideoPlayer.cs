namespace Quorvel.Engine;

/// <summary>
/// Plays a video on a <see cref="VideoSurface"/>, by the stage's time. It decodes only while it is running:
/// deactivating or destroying its node stops it.
/// </summary>
public sealed partial class VideoPlayer(Node node) : Component(node), IUpdatable
{
    private VideoInfo? info;
    private double position;
    private bool isWanted;
    private bool wantsToPlay;
    private bool isStepDue;
    private bool isSeekDue;

    /// <summary>An http or https address. A different one stops the player.</summary>
    public string Url
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    } = "";

    /// <summary>Lets <see cref="Url"/> be a file's full path. Never for an address that came from outside.</summary>
    public bool AllowsFiles { get; init; }

    public VideoSurface Target { get; set; } = new();

    /// <summary>Starts again after each <see cref="Ended"/>.</summary>
    public bool Loops { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Whether <see cref="FrameShown"/> is raised.</summary>
    public bool ReportsFrames { get; set; }

    public Signal FrameShown { get; } = new();

    public Signal SeekCompleted { get; } = new();

    public Signal Ended { get; } = new();

    /// <summary>The video cannot be played, or not any further. The player has stopped.</summary>
    public Signal<VideoException> Failed { get; } = new();

    /// <summary>From a failure until the next try. Whoever waits for the player must also look at this.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>The video's measures are known, its first picture is shown, and it can be sought in.</summary>
    public bool IsPrepared { get; private set; }

    public bool IsPlaying => IsPrepared && wantsToPlay;

    public bool IsSeeking { get; private set; }

    /// <summary>It stands at the end, from where <see cref="Play"/> starts over.</summary>
    public bool HasEnded { get; private set; }

    public int Width => info?.Width ?? 0;

    public int Height => info?.Height ?? 0;

    public double FrameRate => info?.FrameRate ?? 0;

    /// <summary>In seconds; 0 while it is not known.</summary>
    public double Duration => info?.Duration ?? 0;

    public long FrameCount => (long)Math.Round(Duration * FrameRate);

    /// <summary>In seconds. Setting it seeks; before the player is prepared, it says where to start.</summary>
    public double Position
    {
        get => position;
        set
        {
            position = double.IsFinite(value) ? Math.Max(0, value) : 0;
            HasEnded = false;
            IsSeeking = IsPrepared;
            isSeekDue = true;
        }
    }

    public long Frame
    {
        get => FrameAt(position);
        set => Position = FrameRate > 0 ? value / FrameRate : 0;
    }

    public void Prepare() => (isWanted, HasFailed) = (true, false);

    /// <summary>Plays from where it stands, as soon as it is prepared.</summary>
    public void Play()
    {
        if (HasEnded)
            Position = 0;
        Prepare();
        wantsToPlay = true;
    }

    public void Pause()
    {
        wantsToPlay = false;
        sound?.Hold();
    }

    /// <summary>Pauses and shows the next frame, which is the first of a video that has not started.</summary>
    public void StepForward()
    {
        Pause();
        Prepare();
        isStepDue = true;
    }

    /// <summary>Lets go of the video and returns to its start. The last picture stays on the surface.</summary>
    public void Stop()
    {
        StopProbing();
        CloseStreams();
        (info, position) = (null, 0);
        isWanted = wantsToPlay = isStepDue = isSeekDue = false;
        IsPrepared = IsSeeking = HasEnded = false;
    }

    public void Update()
    {
        if (!isWanted)
            return;
        try
        {
            Decode();
        }
        catch (VideoException failure)
        {
            Stop();
            HasFailed = true;
            Log.Warning(failure.Message);
            Failed.Raise(failure);
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Target.Clear();
}
