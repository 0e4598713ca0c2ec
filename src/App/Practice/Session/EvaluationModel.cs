namespace Core.Practice;

/// <summary>The judgement of one answer, as the question screen receives it.</summary>
public sealed class EvaluationModel
{
    public bool success { get; set; }
    public bool correct { get; set; }
    public bool answered { get; set; }
    public int questionid { get; set; }
    public int? correctid { get; set; }
    public int?[] correctids { get; set; } = [];

    /// <summary>The question's positive or encouraging phrase.</summary>
    public string message { get; set; } = "";

    public string correctanswer { get; set; } = "";
}
