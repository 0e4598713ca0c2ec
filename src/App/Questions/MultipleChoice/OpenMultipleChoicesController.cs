namespace Core.Questions;

/// <summary>A choice of any answers that fit. It is right as long as no wrong one is among them.</summary>
public sealed class OpenMultipleChoicesController(Node node) : MultipleChoicesController(node)
{
    public override void Setup(QuestionMultipleChoicesModel question)
    {
        base.Setup(question);
        choices.isMultiSelect = isTwoSteps = true;
    }

    public override bool AutoEvaluate() => choices.CorrectIds.IsSupersetOf(choices.currentAnswers);
}
