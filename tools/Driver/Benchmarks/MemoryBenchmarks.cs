using Core;
using Core.UI;
using Quorvel.LocalServer.Content;

namespace Quorvel.Driver;

/// <summary>What the process, server and all, holds after one practice, and what fifty more add to it.</summary>
public static class MemoryBenchmarks
{
    private const int EarlyPractices = 10;
    private const int Practices = 60;
    private const double Megabyte = 1 << 20;

    private static double ResidentMegabytes => Environment.WorkingSet / Megabyte;

    /// <summary>The first ten lessons of the learner's course, over and over.</summary>
    [Benchmark("memory")]
    public static void Memory(Bench bench)
    {
        using var app = new BenchedApp(bench.DataFolder);
        var content = app.Controls.Content;
        var course = content.Courses.Single(course => course.Id == content.Settings.DefaultCourseId);
        List<Lesson> lessons = [.. course.Lessons.Take(EarlyPractices)];
        lessons.ForEach(lesson => app.Controls.PassLesson(DataManager.userId, lesson.Id, 0));

        List<double> sizes = [];
        for (var played = 0; played < Practices; played++)
        {
            Play(app, lessons[played % lessons.Count]);
            sizes.Add(ResidentMegabytes);
            bench.Detail(
                $"practice {sizes.Count}, {GC.GetTotalMemory(false) / Megabyte:0} managed",
                sizes[^1]
            );
        }
        Bench.Report(Figure.Memory, sizes[0]);
        Bench.Report(Figure.MemoryGrowth, sizes[^1] - sizes[EarlyPractices - 1]);
    }

    /// <summary>Shows every question, hands the round in, and goes from its result back to the path for a moment.</summary>
    private static void Play(BenchedApp app, Lesson lesson)
    {
        var screen = BenchedApp.Practice;
        app.Hurry(() => app.Start(lesson), until: () => screen.practice is not null);
        var count = screen.practice?.questions.Length ?? 0;
        for (var index = 1; index < count; index++)
            app.Hurry(() => screen.SetupQuestion(index));
        // A lesson of clips asks its follow-up questions before it ends.
        while (ScreenManager.screenManager.currentScreen == screen)
            app.Hurry(() => screen.EndPractice(skipRemainingQuestions: true));
        app.Hurry(ScreenManager.Screens.Topics.Open, until: () => BenchedApp.ShowsPath);
        app.Rest();
    }
}
