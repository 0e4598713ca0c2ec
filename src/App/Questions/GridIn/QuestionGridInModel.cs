namespace Core.Questions;

/// <summary>A question answered by typing a short text or number.</summary>
public sealed class QuestionGridInModel : QuestionWithBodyModel
{
    public QuestionGridInModel() => evaluateMethod = EvaluateMethod.TwoSteps;

    public AnswerModel[] answers { get; set; } = [];

    /// <summary>An answer that the typed text is compared with.</summary>
    public sealed class AnswerModel
    {
        public bool isCorrect { get; set; }
        public string body { get; set; } = "";
        public string startTime { get; set; } = "";
        public string endTime { get; set; } = "";
        public string? imageUrl { get; set; }
        public string? audioUrl { get; set; }
        public string? videoUrl { get; set; }
        public int id { get; set; }
        public int order { get; set; }
    }
}
