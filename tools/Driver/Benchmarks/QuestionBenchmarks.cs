using Core;
using Core.Practice;
using Core.Questions;
using Core.UI;
using Quorvel.LocalServer.Controls;

namespace Quorvel.Driver;

/// <summary>What it costs to move from one question to the next, and to play one.</summary>
public static class QuestionBenchmarks
{
    private const int FramesOfASlide = 40;
    private const int FramesOfADrag = 1200;
    private static readonly string[] Courses = ["everyday-english", "mathematics", "programming"];
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(2);

    /// <summary>The longest frame of each question's opening, through the first round of three courses, in a cold process.</summary>
    [Benchmark("question")]
    public static void NextQuestion(Bench bench)
    {
        using var app = new DesktopApp(bench.DataFolder);
        var controls = SignIn(app);
        List<double> longest = [];
        foreach (var course in controls.Content.Courses.Where(course => Courses.Contains(course.Id)))
        {
            (DataManager.lessonId, DataManager.roundId) = (course.Lessons.First().Id, 1);
            longest.AddRange(PlayRound(app.Session));
        }
        Bench.Report("next_question_p50_ms", Bench.Percentile(longest, 50));
        Bench.Report("next_question_ms", longest.Max());
    }

    /// <summary>The frames of carrying a tile round and round a sentence, whose other tiles keep making room.</summary>
    [Benchmark("drag")]
    public static void Drag(Bench bench)
    {
        using var app = new DesktopApp(bench.DataFolder);
        SignIn(app);
        (DataManager.lessonId, DataManager.roundId) = ("hello", 2);
        var screen = ScreenManager.Screens.Practice;
        screen.Open(PracticeType.Normal);
        Bench.RunFor(app.Session, Pause);
        screen.SetupQuestion(
            Array.FindIndex(screen.practice?.questions ?? [], next => next is QuestionShuffleModel)
        );
        Bench.RunFor(app.Session, Pause);

        var tile = screen.Node.FindAllBelow<ShuffleItem>()[0];
        var (pointer, start) = (app.Session.Stage.Pointer, tile.Node.CanvasPosition);
        pointer.Move(start);
        pointer.Press();
        var times = Bench.FrameTimes(
            app.Session,
            FramesOfADrag,
            frame =>
                pointer.Move(
                    new Vector2(start.X * MathF.Cos(frame / 20f), start.Y + 90 * MathF.Sin(frame / 13f))
                )
        );
        if (!tile.isDrag)
            throw new InvalidOperationException("The tile was not picked up.");
        Bench.Report("drag_p50_ms", Bench.Percentile(times, 50));
        Bench.Report("drag_p99_ms", Bench.Percentile(times, 99));
    }

    internal static JourneyControls SignIn(DesktopApp app, SampleLearner learner = SampleLearner.Onboarded)
    {
        var controls =
            app.LocalServer?.Controls ?? throw new InvalidOperationException("There is no local server.");
        DataManager.userId = controls.AddLearner(learner).Id;
        (DataManager.userKeepLogin, DataManager.IsAppLaunchingCarousel) = (true, false);
        Bench.RunFor(app.Session, 2 * Pause);
        return controls;
    }

    private static IEnumerable<double> PlayRound(DesktopSession window)
    {
        var screen = ScreenManager.Screens.Practice;
        screen.Open(PracticeType.Normal);
        Bench.RunFor(window, Pause);
        for (var index = 1; index < screen.practice?.questions.Length; index++)
            yield return Bench
                .FrameTimes(
                    window,
                    FramesOfASlide,
                    frame =>
                    {
                        if (frame == 0)
                            screen.SetupQuestion(index);
                    }
                )
                .Max();
    }
}
