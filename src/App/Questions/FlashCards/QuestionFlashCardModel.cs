namespace Core.Questions;

/// <summary>A card that the learner turns over. Its own members are the question side.</summary>
public sealed class QuestionFlashCardModel : QuestionModel
{
    public string Text { get; set; } = "";
    public string TextSpanish { get; set; } = "";
    public string? ImageUrl { get; set; }
    public string? AudioUrl { get; set; }

    /// <summary>Only the first is shown.</summary>
    public AnswerModel[] Answers { get; set; } = [];

    /// <summary>The answer side of the card.</summary>
    public sealed class AnswerModel
    {
        public int Id { get; set; }
        public int QuestionId { get; set; }
        public string Text { get; set; } = "";
        public string TextSpanish { get; set; } = "";
        public string? ImageUrl { get; set; }
        public string? AudioUrl { get; set; }
    }
}
