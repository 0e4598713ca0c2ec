/*
 * Measures the practice screen inside a running BenchedApp, in two separate benchmarks.
 * NextQuestion walks the lessons whose id has the type prefix, gathers the longest frame of each
 * opening in a list and the question types met in a set, then reports from both. Drag brings up a
 * shuffle question, holds one tile down and steers the pointer along a curve while frame times and
 * bytes are sampled. Both wait until the screen has a practice before they touch its questions.
 */
using Core;
using Core.Practice;
using Core.Questions;

namespace Quorvel.Driver;

/// <summary>What it costs to move from one question to the next, and to play one.</summary>
public static class QuestionBenchmarks
{
    private const int FramesOfADrag = 1200;
    private const string TypeLessonPrefix = "type-";

    /// <summary>The longest frame of each question's opening, through a lesson of every type, in a cold process.</summary>
    [Benchmark("question")]
    public static void NextQuestion(Bench bench)
    {
        using var app = new BenchedApp(bench.DataFolder, withJourneyCourses: true);
        var lessons = app.Controls.Content.Courses.SelectMany(course => course.Lessons);
        var screen = BenchedApp.Practice;
        List<double> longest = [];
        HashSet<QuestionModelType> types = [];
        foreach (
            var lesson in lessons.Where(lesson =>
                lesson.Id.StartsWith(TypeLessonPrefix, StringComparison.Ordinal)
            )
        )
        {
            var opening = app.LongestFrame(() => app.Start(lesson), until: () => screen.practice is not null);
            // The first one opens the practice screen as well, which is the screens' figure.
            if (types.Count > 0)
                Record($"{lesson.Id} starts", opening);
            // A presentation comes ahead of question 0, so that question is still to be asked;
            // otherwise starting the lesson has shown it and the loop begins at 1. A null practice
            // makes the comparison false and ends the loop.
            for (
                var index = screen.isPresentation ? 0 : 1;
                index < screen.practice?.questions.Length;
                index++
            )
            {
                Action ask = index == 0 ? screen.SetupFirstQuestion : () => screen.SetupQuestion(index);
                Record($"{lesson.Id} {index + 1}", app.LongestFrame(ask));
            }
        }
        Bench.Report(Figure.QuestionTypes, types.Count);
        Bench.Report(Figure.QuestionMedian, Bench.Percentile(longest, 50));
        // At least one time must have been recorded, as Max throws on an empty list.
        Bench.Report(Figure.Question, longest.Max());

        // Reads the type from the screen as it stands, so it must be called after a question has
        // opened and before the next one does.
        void Record(string question, double time)
        {
            bench.Detail(question, time);
            longest.Add(time);
            types.Add(screen.QuestionType);
        }
    }

    /// <summary>The frames of carrying a tile round and round a sentence, whose other tiles keep making room.</summary>
    [Benchmark("drag")]
    public static void Drag(Bench bench)
    {
        using var app = new BenchedApp(bench.DataFolder);
        (DataManager.lessonId, DataManager.roundId) = ("hello", 2);
        var screen = BenchedApp.Practice;
        app.Hurry(() => screen.Open(PracticeType.Normal), until: () => screen.practice is not null);
        // The round must hold a shuffle question: FindIndex gives -1 when there is none.
        app.Hurry(() =>
            screen.SetupQuestion(
                Array.FindIndex(screen.practice?.questions ?? [], next => next is QuestionShuffleModel)
            )
        );

        var tile = screen.Node.FindAllBelow<ShuffleItem>()[0];
        var (pointer, start) = (app.Session.Stage.Pointer, tile.Node.CanvasPosition);
        pointer.Move(start);
        pointer.Press();
        // Frame 0 is the start itself, as cos 0 is 1 and sin 0 is 0. From there X swings between
        // start.X and -start.X about every 126 frames, and Y up to 90 either side about every 82,
        // so the two drift apart and the path varies.
        Action<int> carry = frame =>
            pointer.Move(
                new Vector2(start.X * MathF.Cos(frame / 20f), start.Y + 90 * MathF.Sin(frame / 13f))
            );
        var times = Bench.FrameTimes(app.Session, FramesOfADrag, carry);
        var bytes = Bench.BytesPerFrame(app.Session, FramesOfADrag, carry);
        // Checked before anything is reported, since a tile left lying would give the figures of a
        // pointer moving over a still sentence.
        if (!tile.isDrag)
            throw new InvalidOperationException("The tile was not picked up.");
        Bench.Report(Figure.DragMedian, Bench.Percentile(times, 50));
        Bench.Report(Figure.Drag, Bench.Percentile(times, 99));
        Bench.Report(Figure.DragBytes, bytes);
    }
}
