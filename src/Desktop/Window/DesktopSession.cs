using System.Diagnostics;
using System.Runtime;

namespace Quorvel.Desktop;

/// <summary>
/// A stage in a window, and the loop that runs it: it sleeps between frames, and through a few at a time while
/// nothing changes, and draws only changes.
/// </summary>
public sealed class DesktopSession : IDisposable
{
    private readonly FrameClock clock = new(TimeProvider.System);
    private readonly StopSignals stop = new();
    private readonly MemoryTidier tidier = new();
    private readonly SpareTimeCollector collector = new();
    private readonly WindowEvents events;
    private Speakers? speakers;

    /// <param name="height">The window's, in points; none fits it to the display.</param>
    /// <exception cref="UsageException">There is no display, or the data folder cannot be used.</exception>
    public DesktopSession(string dataFolder, int? height = null)
    {
        // A full collection that stops every thread would cost a frame or two: the oldest objects are left to the
        // collector's own thread, while the program runs.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        NativeHeap.KeepFreedBlocks();
        Window = new Window(height);
        Stage = new Stage(OpenHost(dataFolder, Window));
        events = new WindowEvents(Window, Stage);
        Window.Fit(Stage);
    }

    public Window Window { get; }

    public Stage Stage { get; }

    /// <summary>How many pictures have gone to the window.</summary>
    public long DrawCount { get; private set; }

    /// <summary>When the first of them went, by the <see cref="Stopwatch"/>.</summary>
    public long FirstDrawTimestamp { get; private set; }

    /// <summary>Runs until the window is closed, the app quits or the process is told to stop.</summary>
    public void Run() => RunUntil(() => Stage.Host.IsQuitting || stop.Requested.IsCompleted);

    /// <summary>Runs in real time, for one frame at least.</summary>
    public void RunUntil(Func<bool> isOver)
    {
        do
        {
            if (events.Pump(clock.MillisecondsToWake))
                clock.NoteBusy();
            if (clock.TakeDueFrames() is > 0 and var frames)
                Advance(frames);
            UseSpareTime(clock.UntilNextFrame);
            // Opening the device takes a moment, which the first picture should not wait for.
            speakers ??= new Speakers(Stage.Host.Mixer);
            tidier.TidyIfDue();
        } while (!isOver());
    }

    /// <summary>Runs one frame now, without waiting for its time.</summary>
    public void RunFrame()
    {
        events.Pump(milliseconds: 0);
        Advance(frames: 1);
    }

    /// <summary>
    /// Does what can wait for a pause between frames, in about the time given: the loop gives it the time until
    /// the next frame is due, and whoever runs frames back to back gives it what each frame left of its own time.
    /// </summary>
    public void UseSpareTime(TimeSpan spare) => collector.CollectIfDue(spare);

    public void Dispose()
    {
        Stage.Dispose();
        speakers?.Dispose();
        Window.Dispose();
        stop.Dispose();
    }

    /// <summary>The window closes when the host cannot open, so that it does not hide what says why.</summary>
    private static DesktopHost OpenHost(string dataFolder, Window window)
    {
        try
        {
            return new DesktopHost(dataFolder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            window.Dispose();
            throw new UsageException(
                $"The data folder {dataFolder} cannot be used: {exception.Message}",
                exception
            );
        }
    }

    private void Advance(int frames)
    {
        for (; frames > 0; frames--)
            Stage.Step();
        Window.ShowCursor(Stage.Pointer.Cursor);
        if (!Stage.NeedsRedraw || events.IsPutAway)
            return;
        Window.Present(Stage);
        clock.NoteBusy();
        Window.FollowFocus(Stage);
        tidier.NoteMovement();
        if (DrawCount++ == 0)
            FirstDrawTimestamp = Stopwatch.GetTimestamp();
    }
}
