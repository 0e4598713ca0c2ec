namespace Core.Questions;

/// <summary>A memory game of cards that are matched in pairs.</summary>
public sealed class QuestionMatchCardModel : QuestionWithBodyModel
{
    public QuestionMatchCardModel() => evaluateMethod = EvaluateMethod.TwoSteps;

    public MatchModel[] connections { get; set; } = [];

    /// <summary>Seconds for which the cards lie face up at the start.</summary>
    public int questionPreviewTime { get; set; }

    /// <summary>The cards stay face up.</summary>
    public bool doNotTurn { get; set; }

    /// <summary>One card.</summary>
    public sealed class MatchModel
    {
        public string body { get; set; } = "";
        public string id { get; set; } = "";
        public string? imageUrl { get; set; }
        public string matchId { get; set; } = "";
        public bool isHeader { get; set; }
    }
}
