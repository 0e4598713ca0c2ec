namespace Core.Practice;

/// <summary>What the button left of the main one offers while studying.</summary>
public enum QuestionAid
{
    None,
    SharedContent,
    SharedVideo,
    BackToCard,
    Calculator,
    Tutor,
}

/// <summary>Chooses the one aid that a question gets.</summary>
public static class QuestionAids
{
    public static QuestionAid For(PracticeModel practice, int index, bool offersTutors)
    {
        var question = practice.questions[index];
        if (question.hasSharedContent)
            return IsOnlyVideo(question.questionGroup) ? QuestionAid.SharedVideo : QuestionAid.SharedContent;
        if (index > 0 && TypeAt(index - 1) is QuestionModelType.FlashCard or QuestionModelType.ECard)
            return QuestionAid.BackToCard;
        if (CalculatorOf(practice, question) != "")
            return QuestionAid.Calculator;
        return offersTutors && TypeAt(index) == QuestionModelType.Conversation
            ? QuestionAid.Tutor
            : QuestionAid.None;

        QuestionModelType TypeAt(int place) => (QuestionModelType)practice.questionResults[place].type;
    }

    /// <summary>The question's own calculator page, or else the practice's; empty without either.</summary>
    public static string CalculatorOf(PracticeModel practice, QuestionModel question) =>
        question.mathCalculatorUrl is { Length: > 0 } own ? own : practice.mathCalculatorUrl ?? "";

    private static bool IsOnlyVideo(QuestionGroupModel? group) =>
        group is { VideoUrl.Length: > 0, Body: "", Header: "", ImageUrls: [], AudioUrl: null or "" };
}
