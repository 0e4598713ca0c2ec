using Core;
using Core.Practice;
using Core.UI;
using Quorvel.LocalServer.Controls;

namespace Quorvel.Driver;

/// <summary>What it costs to move from one question to the next.</summary>
public static class QuestionBenchmarks
{
    private const int FramesOfASlide = 40;
    private static readonly string[] Courses = ["everyday-english", "mathematics", "programming"];
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(2);

    /// <summary>The longest frame of each question's opening, through the first round of three courses, in a cold process.</summary>
    [Benchmark("question")]
    public static void NextQuestion(Bench bench)
    {
        using var app = new DesktopApp(bench.DataFolder);
        var controls =
            app.LocalServer?.Controls ?? throw new InvalidOperationException("There is no local server.");
        DataManager.userId = controls.AddLearner(SampleLearner.Onboarded).Id;
        (DataManager.userKeepLogin, DataManager.IsAppLaunchingCarousel) = (true, false);
        Bench.RunFor(app.Session, 2 * Pause);

        List<double> longest = [];
        foreach (var course in controls.Content.Courses.Where(course => Courses.Contains(course.Id)))
        {
            (DataManager.lessonId, DataManager.roundId) = (course.Lessons.First().Id, 1);
            longest.AddRange(PlayRound(app.Session));
        }
        Bench.Report("next_question_p50_ms", Bench.Percentile(longest, 50));
        Bench.Report("next_question_ms", longest.Max());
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
