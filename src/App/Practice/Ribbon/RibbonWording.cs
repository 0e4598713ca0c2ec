namespace Core.Practice;

/// <summary>What the ribbon says about an answer. Only a wrong one has a body: the answer that was right.</summary>
public readonly record struct RibbonWording(string Header, string Body = "")
{
    public static RibbonWording For(
        RibbonStatus status,
        string? message,
        string? correctAnswer,
        bool timeEnd
    ) =>
        status switch
        {
            RibbonStatus.Wrong when timeEnd => new(Say(Keys.timer_end_result), correctAnswer ?? ""),
            RibbonStatus.Wrong when correctAnswer is { Length: > 0 } => new(
                Say(Keys.right_answer_header),
                correctAnswer
            ),
            _ when message is { Length: > 0 } => new(message),
            RibbonStatus.Wrong => new(Say(Keys.wrong_answer)),
            RibbonStatus.SemiCorrect => new(i18n.Translate(Keys.correct_answer)),
            _ => new(Say(Keys.correct_answer)),
        };

    private static string Say(string key) => i18n.Translate(key).Capitalize();
}
