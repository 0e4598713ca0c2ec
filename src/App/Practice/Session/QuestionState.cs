namespace Core.Practice;

/// <summary>How far the question on screen has come.</summary>
public enum QuestionState
{
    NonAnswered = 0,
    Answered = 1,
    PostEvaluating = 2,
}
