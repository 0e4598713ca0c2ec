namespace Quorvel.Desktop;

/// <summary>Says how many frames are due, so that the stage runs at its own rate whatever the display does.</summary>
public sealed class FrameClock(TimeProvider time)
{
    /// <summary>After a longer stall the rest is dropped: better a late animation than a frozen window.</summary>
    public const int MostFramesAtOnce = 6;

    /// <summary>After this many frames in which nothing was shown and nothing came in, the window counts as still.</summary>
    public const int StillFrames = Time.FramesPerSecond;

    /// <summary>How many frames a still window sleeps through at a time; they are run together when it wakes.</summary>
    public const int FramesPerStillWake = 4;

    private readonly long start = time.GetTimestamp();
    private long framesCounted;
    private long lastBusyFrame;

    /// <summary>
    /// How long the loop may wait for input: to the next frame, or, in a still window, to a later one, since on
    /// a still screen each wake costs the processor more than the frames' own work. Rounded up, so that the wait
    /// never ends early.
    /// </summary>
    public int MillisecondsToWake =>
        (int)
            Math.Max(
                0,
                Math.Ceiling(
                    (framesCounted + FramesPerWake - 1 - FramesElapsed) * 1000 / Time.FramesPerSecond
                )
            );

    /// <summary>The time left before the next frame is due, once the due frames have been taken.</summary>
    public TimeSpan UntilNextFrame =>
        TimeSpan.FromSeconds(Math.Max(0, framesCounted - FramesElapsed) / Time.FramesPerSecond);

    private int FramesPerWake => framesCounted - lastBusyFrame >= StillFrames ? FramesPerStillWake : 1;

    private double FramesElapsed => time.GetElapsedTime(start).TotalSeconds * Time.FramesPerSecond;

    /// <summary>Something was shown or came in: the frames that follow run at the full rate.</summary>
    public void NoteBusy() => lastBusyFrame = framesCounted;

    public int TakeDueFrames()
    {
        var due = (long)FramesElapsed + 1 - framesCounted;
        framesCounted += due;
        return (int)Math.Min(due, MostFramesAtOnce);
    }
}
