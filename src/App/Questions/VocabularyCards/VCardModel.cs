namespace Core.Questions;

/// <summary>A vocabulary card. An empty or absent member is a part that the card lacks.</summary>
public sealed class VCardModel
{
    public string Id { get; set; } = "";
    public string QuestionText { get; set; } = "";
    public string QuestionTextSpanish { get; set; } = "";
    public string? QuestionImageUrl { get; set; }
    public string? QuestionAudioUrl { get; set; }
    public string AnswerText { get; set; } = "";
    public string AnswerTextSpanish { get; set; } = "";
    public string? AnswerImageUrl { get; set; }
    public string? AnswerAudioUrl { get; set; }
}
