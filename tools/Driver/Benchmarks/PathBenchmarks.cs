using Core;
using Core.Courses;
using Core.Practice;
using Core.Scene;
using Core.UI;
using Quorvel.LocalServer;
using Quorvel.LocalServer.Controls;

namespace Quorvel.Driver;

/// <summary>What a very long learning path costs to open, to scroll and to leave alone.</summary>
public static class PathBenchmarks
{
    private const int Topics = 500;
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 1000;

    [Benchmark("path")]
    public static void LongPath(Bench bench)
    {
        using var server = LocalApiServer.Start(
            bench.DataFolder,
            new LocalServerOptions { ForJourneys = true }
        );
        var session = bench.Session;
        server.Controls.Inject("/modules/", Fault.Body(Json.Write(new[] { LongModule(server) })));
        ServiceSettings.Current = LocalServices.SettingsFor(server, new ServiceSettings());
        DataManager.userId = server.Controls.AddLearner(SampleLearner.HalfWay).Id;
        (DataManager.userKeepLogin, DataManager.IsAppLaunchingCarousel) = (true, false);
        AppScene.Start();
        StartupSteps.WatchTutorials();
        session.RunUntil(() => DataManager.Modules is not null);
        Bench.RunFor(session, TimeSpan.FromSeconds(6));

        var pointer = session.Stage.Pointer;
        pointer.Move(Vector2.Zero);
        var times = Bench
            .FrameTimes(session, WarmUpFrames + MeasuredFrames, _ => pointer.Wheel(new Vector2(0, -0.5f)))
            .Skip(WarmUpFrames);
        Bench.Report("path_scroll_p50_ms", Bench.Percentile(times, 50));
        Bench.Report("path_scroll_p99_ms", Bench.Percentile(times, 99));

        Bench.RunFor(session, TimeSpan.FromSeconds(2));
        var draws = session.DrawCount;
        Bench.RunFor(session, TimeSpan.FromSeconds(2));
        Bench.Report("path_still_redraws", session.DrawCount - draws);

        server.Controls.Inject("/modules/", Fault.Body(Json.Write(new[] { LongModule(server) })));
        DataManager.Modules = null;
        Bench.Report(
            "long_path_open_ms",
            Bench.Milliseconds(() =>
            {
                ScreenManager.Screens.Topics.Open();
                session.RunUntil(() => DataManager.Modules is not null);
            })
        );
    }

    /// <summary>The worst case: one expanded module, every topic open and part done.</summary>
    private static ModuleModel LongModule(LocalApiServer server)
    {
        var samples = server.Controls.Content.Courses.SelectMany(course => course.Topics).ToList();
        return new ModuleModel
        {
            name = "A long way",
            topics =
            [
                .. Enumerable
                    .Range(0, Topics)
                    .Select(index => new TopicModel
                    {
                        id = samples[index % samples.Count].Id,
                        name = $"Topic {index + 1}",
                        colorTheme = samples[index % samples.Count].Color,
                        unlock = true,
                        progress = 10 * (1 + index % 10),
                    }),
            ],
        };
    }
}
