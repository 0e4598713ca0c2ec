namespace Core.Questions;

/// <summary>A question answered by placing word tiles into a text.</summary>
public sealed class QuestionFillInModel : QuestionWithBodyModel
{
    public QuestionFillInModel() => evaluateMethod = EvaluateMethod.TwoSteps;

    public AnswerModel[] answers { get; set; } = [];

    /// <summary>One word tile.</summary>
    public sealed class AnswerModel : ITileAnswer
    {
        public int id { get; set; }
        public int questionId { get; set; }

        /// <summary>The word's place in the expected text; -1 marks a distractor.</summary>
        public int order { get; set; }

        public string body { get; set; } = "";
        public string? imageUrl { get; set; }
        public string? audioUrl { get; set; }
    }
}
