namespace Core.Practice;

/// <summary>The kinds of training that a course can offer.</summary>
public enum TrainingType
{
    General = 0,
    PrepClip = 1,
    Conversation = 2,
    Challenge = 3,
    FailureQuestions = 4,
    VocabularyGames = 5,
}
