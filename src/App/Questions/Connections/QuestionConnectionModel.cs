namespace Core.Questions;

/// <summary>A question answered by joining the items of two columns in pairs.</summary>
public sealed class QuestionConnectionModel : QuestionWithBodyModel
{
    public QuestionConnectionModel() => evaluateMethod = EvaluateMethod.TwoSteps;

    public ConnectionModel[] connections { get; set; } = [];

    /// <summary>One item of either column.</summary>
    public sealed class ConnectionModel
    {
        public string body { get; set; } = "";
        public string id { get; set; } = "";
        public string? imageUrl { get; set; }
        public string matchId { get; set; } = "";
        public bool isHeader { get; set; }
    }
}
