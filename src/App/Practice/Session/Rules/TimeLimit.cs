namespace Core.Practice;

/// <summary>How long a countdown lasts, and how long it holds still first. No seconds means no limit.</summary>
public readonly record struct TimeLimit(float Seconds, float Delay)
{
    private const int FlashLeadIn = 4;

    /// <summary>Flashed words are shown before the clock moves: a second for each, and a few to get ready.</summary>
    public static TimeLimit Of(QuestionModel question) =>
        new(
            question.questionsTimer,
            question is QuestionFlashModel ? (question.body ?? "").Split(',').Length + FlashLeadIn : 0
        );

    /// <summary>A test has one countdown, as long as those of all its questions.</summary>
    public static TimeLimit OfTest(QuestionModel[] questions) =>
        Of(questions[0]) with
        {
            Seconds = questions.Sum(question => question.questionsTimer),
        };
}
