namespace Core.Practice;

/// <summary>What a mistake costs. A skip is dearer: it takes a life in every kind of practice.</summary>
public static class LifeRules
{
    /// <summary>Challenges and flights have stakes of their own, and a spoken answer may simply have been misheard.</summary>
    public static bool MistakeCostsLife(PracticeType practice, QuestionModelType question) =>
        practice is not (PracticeType.Challenge or PracticeType.Flight)
        && question is not (QuestionModelType.Voice or QuestionModelType.Conversation);
}
