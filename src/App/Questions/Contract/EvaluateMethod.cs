namespace Core.Questions;

/// <summary>When an answer is judged.</summary>
public enum EvaluateMethod
{
    /// <summary>As soon as it is given.</summary>
    SingleStep = 0,

    /// <summary>When the learner presses the check button.</summary>
    TwoSteps = 1,
}
