namespace Quorvel.Desktop;

/// <summary>Says how many frames are due, so that the stage runs at its own rate whatever the display does.</summary>
public sealed class FrameClock(TimeProvider time)
{
    /// <summary>After a longer stall the rest is dropped: better a late animation than a frozen window.</summary>
    public const int MostFramesAtOnce = 6;

    private readonly long start = time.GetTimestamp();
    private long framesCounted;

    /// <summary>Rounded up, so that a wait of this length never ends early.</summary>
    public int MillisecondsToNextFrame =>
        (int)Math.Max(0, Math.Ceiling((framesCounted - FramesElapsed) * 1000 / Time.FramesPerSecond));

    private double FramesElapsed => time.GetElapsedTime(start).TotalSeconds * Time.FramesPerSecond;

    public int TakeDueFrames()
    {
        var due = (long)FramesElapsed + 1 - framesCounted;
        framesCounted += due;
        return (int)Math.Min(due, MostFramesAtOnce);
    }
}
