namespace Core.Questions;

/// <summary>A text flashed word by word, with choices to answer it.</summary>
public sealed class QuestionFlashModel : QuestionWithBodyModel
{
    public QuestionFlashModel() => evaluateMethod = EvaluateMethod.TwoSteps;

    public AnswerModel[] answers { get; set; } = [];

    /// <summary>Milliseconds from one word to the next.</summary>
    public int flashInterval { get; set; }

    /// <summary>One choice.</summary>
    public sealed class AnswerModel
    {
        public int id { get; set; }
        public int questionId { get; set; }
        public string body { get; set; } = "";
        public string? imageUrl { get; set; }
        public string? audioUrl { get; set; }
        public bool isCorrect { get; set; }
    }
}
