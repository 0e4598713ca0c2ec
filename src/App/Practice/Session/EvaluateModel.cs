namespace Core.Practice;

/// <summary>The judgement of one answer, with what the question is worth.</summary>
public sealed class EvaluateModel
{
    public bool hasExplanations { get; set; }
    public int questionValue { get; set; }
    public EvaluationModel result { get; set; } = new();
}
