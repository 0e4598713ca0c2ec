/*
 * Times SetVisible(true) on each screen that the directory can find, taking the median of repeated
 * calls for each, and reports the number of screens with the median and maximum of their times.
 */
using Core.UI;

namespace Quorvel.Driver;

/// <summary>What the theme adds to the opening of a screen, once every screen has been built.</summary>
public static class ThemeBenchmarks
{
    private const int Repeats = 21;

    [Benchmark("theme")]
    public static void Reapply(Bench bench)
    {
        using var app = new BenchedApp(bench.DataFolder);
        var directory = ScreenManager.Screens;
        List<ScreenController> screens =
        [
            .. directory.Names.Select(directory.Find).OfType<ScreenController>(),
        ];
        var current = ScreenManager.screenManager.currentScreen;

        var times = screens.ConvertAll(screen =>
        {
            var time = Median(() => screen.SetVisible(true));
            // Puts the visibility back before the next screen is timed, so that only the current
            // one stays shown.
            screen.SetVisible(screen == current);
            return time;
        });
        Bench.Report(Figure.ThemedScreens, screens.Count);
        Bench.Report(Figure.ThemeMedian, Bench.Percentile(times, 50));
        Bench.Report(Figure.Theme, times.Max());
    }

    /// <summary>
    /// With 21 runs the median is the eleventh or close to it, so one slow first run hardly moves
    /// it.
    /// </summary>
    private static double Median(Action work) =>
        Bench.Percentile(Enumerable.Range(0, Repeats).Select(_ => Bench.Milliseconds(work)), 50);
}
