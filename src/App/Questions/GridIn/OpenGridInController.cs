namespace Core.Questions;

/// <summary>A typed answer to an open question: anything is accepted.</summary>
public sealed class OpenGridInController(Node node) : GridInController(node)
{
    public override bool AutoEvaluate() => true;

    public override string GetCorrectAnswer() => GetRawAnswer();
}
