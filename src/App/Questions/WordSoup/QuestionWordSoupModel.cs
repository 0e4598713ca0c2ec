namespace Core.Questions;

/// <summary>A word search. The body holds the grid of letters.</summary>
public sealed class QuestionWordSoupModel : QuestionModel
{
    public QuestionWordSoupModel() => evaluateMethod = EvaluateMethod.TwoSteps;

    public Answer[] answers { get; set; } = [];

    /// <summary>A word hidden in the grid.</summary>
    public sealed class Answer
    {
        public string body { get; set; } = "";
        public string? audioUrl { get; set; }
        public string bodyTranslation { get; set; } = "";
    }
}
