using Quorvel.LocalServer.Content;

namespace Quorvel.LocalServer.Practices;

/// <summary>How a practice went. The share is that of right answers among the questions that can be got wrong.</summary>
internal sealed record Verdict(int Correct, int Incorrect, int Unanswered, double Share, bool Passed)
{
    private const double ShareToPass = 0.6;
    private const double ShareToPassTest = 0.7;
    private const int PointsPerAnswer = 5;
    private const int PointsForPassing = 10;

    /// <summary>A failure earns nothing, since the app's goal gauge counts passes only.</summary>
    public int Points => Passed ? Correct * PointsPerAnswer + PointsForPassing : 0;

    public static Verdict Of(Sitting sitting)
    {
        // The app leaves out a question of a type that it does not know.
        var items = sitting.Items.FindAll(item => item.Question.Type != QuestionType.Unknown);
        var graded = items.FindAll(item => item.Question.IsGraded);
        var correct = items.Count(item =>
            item.Answer.Result || (item.Answer.Answered && !item.Question.IsGraded)
        );
        var incorrect = graded.Count(item => item.Answer is { Answered: true, Result: false });
        var share = graded.Count == 0 ? 1 : (double)graded.Count(item => item.Answer.Result) / graded.Count;

        var isEnough = sitting.Practice.Kind switch
        {
            PracticeKind.Diagnostic => true,
            PracticeKind.ModuleTest => share >= ShareToPassTest,
            _ => share >= ShareToPass && !RanOutOfLives(sitting, graded),
        };
        return new Verdict(
            correct,
            incorrect,
            items.Count - correct - incorrect,
            share,
            isEnough && correct > 0
        );
    }

    /// <summary>Picks from a ladder of steps, easiest first, the one that this share has reached.</summary>
    public T? StepReached<T>(IReadOnlyList<T> steps)
        where T : class => steps.ElementAtOrDefault(Math.Min((int)(Share * steps.Count), steps.Count - 1));

    private static bool RanOutOfLives(Sitting sitting, List<(Question Question, Answer Answer)> graded) =>
        sitting is { Lesson.Mode: LessonMode.Study, IsFlight: false }
        && graded.Count(CostsLife) >= sitting.Lives;

    /// <summary>A spoken answer that was misheard is forgiven; skipping it is not.</summary>
    private static bool CostsLife((Question Question, Answer Answer) item) =>
        !item.Answer.Result
        && !(item.Answer.Answered && item.Question.Type is QuestionType.Speak or QuestionType.Conversation);
}
