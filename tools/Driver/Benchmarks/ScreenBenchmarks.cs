using Core.UI;

namespace Quorvel.Driver;

/// <summary>What the screens cost to open for the first time, and to leave alone.</summary>
public static class ScreenBenchmarks
{
    /// <summary>Each screen is built, opened from the path and filled by the server, in one process.</summary>
    [Benchmark("screens")]
    public static void FirstOpenings(Bench bench)
    {
        using var app = new BenchedApp(bench.DataFolder);
        var screens = ScreenManager.Screens;
        var openings = new ScreenOpenings(app);
        List<double> longest = [];
        foreach (var name in screens.Names)
        {
            longest.Add(app.LongestFrame(() => openings.Open(name)));
            bench.Detail(name, longest[^1]);
            app.Hurry(() => BackToPath(screens.Find(name)));
        }
        Bench.Report(Figure.ScreensOpened, longest.Count);
        Bench.Report(Figure.ScreenMedian, Bench.Percentile(longest, 50));
        Bench.Report(Figure.Screen, longest.Max());
    }

    /// <summary>The whole process, while the learning path stands still.</summary>
    [Benchmark("idle")]
    public static void Idle(Bench bench)
    {
        using var app = new BenchedApp(bench.DataFolder);
        var session = app.Session;
        Bench.RunFor(session, TimeSpan.FromSeconds(5));

        var draws = session.DrawCount;
        Bench.Report(Figure.IdleProcessor, Bench.CpuPercent(session, TimeSpan.FromSeconds(5)));
        Bench.Report(Figure.IdleRedraws, session.DrawCount - draws);

        const int frames = 1200;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
            session.RunFrame();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Bench.Report(Figure.StillFrameBytes, (double)allocated / frames);
    }

    private static void BackToPath(ScreenController? screen)
    {
        if (screen is { IsOpen: true, screenType: not ScreenType.Primary })
            screen.Close();
        if (ScreenManager.screenManager.currentScreen != ScreenManager.Screens.Topics)
            ScreenManager.Screens.Topics.Open();
    }
}
