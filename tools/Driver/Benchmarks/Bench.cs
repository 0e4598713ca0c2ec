using System.Diagnostics;

namespace Quorvel.Driver;

/// <summary>What a benchmark measures with: a real window of 540 by 1080, a data folder and a few clocks.</summary>
/// <param name="isVerbose">Prints the measurements behind each figure too.</param>
public sealed class Bench(bool isVerbose) : IDisposable
{
    public const int WindowHeight = 1080;

    /// <summary>A frame's time at the display's rate.</summary>
    public static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    private readonly ScratchFolder data = new();
    private DesktopSession? session;

    public string DataFolder => data.Path;

    /// <summary>A window with an empty stage, opened on first use.</summary>
    public DesktopSession Session => session ??= new DesktopSession(DataFolder, WindowHeight);

    /// <summary>Prints a figure, with its budget beside it.</summary>
    public static void Report(Figure figure, double value) => Console.WriteLine(figure.Line(value));

    /// <summary>One of the measurements behind a figure.</summary>
    public void Detail(string name, double value)
    {
        if (isVerbose)
            Console.WriteLine(FormattableString.Invariant($"  {name}: {value:0.##}"));
    }

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// The milliseconds of some work that ends in a frame. The window is then given what the frame left of its
    /// time, as its own loop gives it while it waits for the next frame; whatever it takes beyond that would have
    /// held the next frame back, and counts as this one's.
    /// </summary>
    public static double TimedFrame(DesktopSession window, Action work)
    {
        var time = Milliseconds(work);
        var spare = SpareAfter(time);
        var used = Milliseconds(() => window.UseSpareTime(TimeSpan.FromMilliseconds(spare)));
        return WithOverrun(time, used);
    }

    /// <summary>What a frame of so many milliseconds leaves of its time.</summary>
    public static double SpareAfter(double frame) => Math.Max(0, FrameLength.TotalMilliseconds - frame);

    /// <summary>A frame's milliseconds, and what the work after it took beyond the frame's spare time.</summary>
    public static double WithOverrun(double frame, double after) =>
        frame + Math.Max(0, after - SpareAfter(frame));

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    /// <summary>Lets a window run in real time.</summary>
    public static void RunFor(DesktopSession window, TimeSpan time)
    {
        var start = Stopwatch.GetTimestamp();
        window.RunUntil(() => Stopwatch.GetElapsedTime(start) >= time);
    }

    /// <summary>The share of one core that the whole process takes while a window is left alone.</summary>
    public static double CpuPercent(DesktopSession window, TimeSpan time)
    {
        var before = Environment.CpuUsage.TotalTime;
        RunFor(window, time);
        return (Environment.CpuUsage.TotalTime - before) / time * 100;
    }

    /// <summary>The milliseconds that each of some frames takes, from its input to its pixels in the window.</summary>
    public static List<double> FrameTimes(DesktopSession window, int frames, Action<int> input) =>
        [
            .. Enumerable
                .Range(0, frames)
                .Select(frame =>
                    TimedFrame(
                        window,
                        () =>
                        {
                            input(frame);
                            window.RunFrame();
                        }
                    )
                ),
        ];

    /// <summary>What each of some frames allocates on the main thread, from its input to its pixels.</summary>
    public static double BytesPerFrame(DesktopSession window, int frames, Action<int> input)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
        {
            input(frame);
            window.RunFrame();
        }
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }

    public void Dispose()
    {
        session?.Dispose();
        data.Dispose();
    }
}
