namespace Core.Practice;

/// <summary>How the last answer was judged.</summary>
public enum AnswerEvaluationState
{
    Correct = 0,
    Semicorrect = 1,
    Incorrect = 2,
}
