namespace Core.Questions;

/// <summary>A question answered by typing a word.</summary>
public sealed class QuestionTypeWordModel : QuestionWithBodyModel
{
    public QuestionTypeWordModel() => evaluateMethod = EvaluateMethod.TwoSteps;

    public string answer { get; set; } = "";
}
