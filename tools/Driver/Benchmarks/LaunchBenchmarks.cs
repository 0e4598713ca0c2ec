/*
 * Times how the app starts for a learner whose account is already in the data folder. Launch
 * prepares that folder, then TimeLaunch starts this program again for each launch, and the child
 * prints four timestamps from Run on one marked line. The parent can subtract its own starting
 * timestamp from them because Stopwatch reads a clock that processes on one machine share.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Core;
using Core.UI;
using Quorvel.LocalServer.Controls;

namespace Quorvel.Driver;

/// <summary>How soon a learner who comes back sees something, and how soon the path can be used.</summary>
public static class LaunchBenchmarks
{
    public const string Command = "launch";

    private const char Mark = '@';
    private const int Launches = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The median of some launches, each timed from before its process is made. Ready leaves out the splash.</summary>
    [Benchmark("launch")]
    public static void Launch(Bench bench)
    {
        // This app is disposed before the first launch, so that it and a child never hold the
        // folder together.
        using (var app = new DesktopApp(bench.DataFolder))
        {
            DataManager.userId = app.LocalServer?.Controls.AddLearner(SampleLearner.HalfWay).Id ?? "";
            (DataManager.userKeepLogin, DataManager.IsAppLaunchingCarousel) = (true, false);
            app.Session.RunFrame();
        }
        // ToList makes the launches happen once; left lazy, each of the three reports would launch
        // the app anew.
        var launches = Enumerable.Range(0, Launches).Select(_ => TimeLaunch(bench.DataFolder)).ToList();
        // With three launches the median is index 2 * 50 / 100 = 1. Each figure is sorted by
        // itself, so the three may come from different launches.
        Bench.Report(Figure.FirstFrame, Bench.Percentile(launches.Select(launch => launch.FirstFrame), 50));
        Bench.Report(Figure.Splash, Bench.Percentile(launches.Select(launch => launch.Splash), 50));
        Bench.Report(Figure.Ready, Bench.Percentile(launches.Select(launch => launch.Ready), 50));
    }

    /// <summary>
    /// The launched process. It prints the system's timestamps of its first picture, of the splash film's opening and
    /// closing, and of its usable path.
    /// </summary>
    public static int Run(string dataFolder)
    {
        using var instance = SingleInstance.ClaimOrHandOver(dataFolder, link: null);
        using var app = new DesktopApp(dataFolder);
        instance?.Listen(app.AnswerLaunch);
        StartupSteps.WatchTutorials();

        var start = Stopwatch.GetTimestamp();
        // Zero means that the splash hasn't been seen playing.
        var (splashStart, splashEnd) = (0L, 0L);
        app.Session.RunUntil(() =>
        {
            var now = Stopwatch.GetTimestamp();
            if (Stopwatch.GetElapsedTime(start, now) > Patience)
                throw new StepFailure("The path did not open.");
            // The start is set once, while the end moves on with each check until the film stops.
            if (ScreenManager.Screens.splashVideo.isPlaying)
                (splashStart, splashEnd) = (splashStart == 0 ? now : splashStart, now);
            return BenchedApp.ShowsPath;
        });
        // Draws a frame with the path open before the last timestamp is taken.
        app.Session.RunFrame();
        var ready = Stopwatch.GetTimestamp();
        Console.WriteLine($"{Mark}{app.Session.FirstDrawTimestamp} {splashStart} {splashEnd} {ready}");
        return 0;
    }

    private static (double FirstFrame, double Splash, double Ready) TimeLaunch(string dataFolder)
    {
        var output = new StringBuilder();
        var start = Stopwatch.GetTimestamp();
        if (ThisProgram.Run([Command, dataFolder], output).GetAwaiter().GetResult() != 0)
            throw new StepFailure(output.ToString());
        // The child may print other lines too, so the mark picks out the timestamps; none or two
        // such lines would throw.
        var line = output.ToString().Split('\n').Single(line => line.StartsWith(Mark));
        var times = Array.ConvertAll(line[1..].Split(' '), Since);
        // Stamps at 200, 400, 2100 and 2900 ms give a splash of 1700 and a ready time of 1200.
        // Without a splash both its stamps are 0, so they cancel out and nothing is subtracted.
        var splash = times[2] - times[1];
        return (times[0], splash, times[3] - splash);

        double Since(string stamp) =>
            Stopwatch
                .GetElapsedTime(start, long.Parse(stamp, CultureInfo.InvariantCulture))
                .TotalMilliseconds;
    }
}
