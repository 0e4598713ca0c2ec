using Core;
using Core.Courses;
using Core.Practice;
using Core.UI;
using Quorvel.LocalServer.Controls;

namespace Quorvel.Driver;

/// <summary>What a very long learning path costs to open, to scroll and to leave alone.</summary>
public static class PathBenchmarks
{
    private const int Topics = 500;
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 1000;

    /// <summary>Two minutes of frames, down the path and back up again every twenty seconds.</summary>
    private const int LongScrollFrames = 7200;
    private const int FramesEachWay = 1200;
    private const double Megabyte = 1 << 20;

    [Benchmark("path")]
    public static void LongPath(Bench bench)
    {
        using var app = new BenchedApp(bench.DataFolder);
        var session = app.Session;
        Bench.Report(Figure.LongPathOpen, Open(app));

        var pointer = session.Stage.Pointer;
        pointer.Move(Vector2.Zero);
        var times = Bench
            .FrameTimes(session, WarmUpFrames + MeasuredFrames, _ => pointer.Wheel(new Vector2(0, -0.5f)))
            .Skip(WarmUpFrames);
        Bench.Report(Figure.PathScrollMedian, Bench.Percentile(times, 50));
        Bench.Report(Figure.PathScroll, Bench.Percentile(times, 99));
        Bench.Report(
            Figure.PathScrollBytes,
            Bench.BytesPerFrame(session, MeasuredFrames, _ => pointer.Wheel(new Vector2(0, 0.5f)))
        );

        Bench.RunFor(session, TimeSpan.FromSeconds(3));
        var draws = session.DrawCount;
        Bench.RunFor(session, TimeSpan.FromSeconds(1));
        Bench.Report(Figure.LongPathRedraws, session.DrawCount - draws);

        // Scrolling on keeps nothing more than the first scroll did: the bands hold a screen's worth and a little more.
        var scrolled = Environment.WorkingSet / Megabyte;
        Bench.FrameTimes(
            session,
            LongScrollFrames,
            frame => pointer.Wheel(new Vector2(0, frame / FramesEachWay % 2 == 0 ? -0.5f : 0.5f))
        );
        Bench.RunFor(session, TimeSpan.FromSeconds(2));
        Bench.Report(Figure.LongScrollGrowth, Environment.WorkingSet / Megabyte - scrolled);
    }

    /// <summary>Gives the longest frame.</summary>
    private static double Open(BenchedApp app)
    {
        app.Controls.Inject("/modules/", Fault.Body(Json.Write(new[] { LongModule(app.Controls) })));
        DataManager.Modules = null;
        return app.LongestFrame(ScreenManager.Screens.Topics.Open, until: () => BenchedApp.ShowsPath);
    }

    /// <summary>The worst case: one expanded module, every topic open and part done.</summary>
    private static ModuleModel LongModule(JourneyControls server)
    {
        var samples = server.Content.Courses.SelectMany(course => course.Topics).ToList();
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
