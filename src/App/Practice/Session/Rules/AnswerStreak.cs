namespace Core.Practice;

/// <summary>Counts right answers in a row, and finds the words for the runs that earn some.</summary>
public static class AnswerStreak
{
    private static readonly List<int> streaks = [5, 10, 20];

    private static readonly QuestionModelType[] streakIgnoredQuestionTypes =
    [
        QuestionModelType.FlashCard,
        QuestionModelType.ECard,
    ];

    /// <summary>The run that leads up to a question. Cards that are only read neither count nor break it.</summary>
    public static int Before(int index, IEnumerable<QuestionResultModel> results) =>
        results
            .Take(index)
            .Reverse()
            .Where(result => !streakIgnoredQuestionTypes.Contains((QuestionModelType)result.type))
            .TakeWhile(result => result.result)
            .Count();

    public static string? MessageFor(int count) =>
        streaks.IndexOf(count) is >= 0 and var rank
            ? i18n.Translate(Keys.question_streak, count, i18n.Translate($"motv_msg_{rank}"))
            : null;
}
