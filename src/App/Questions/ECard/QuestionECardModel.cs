/*
 * Carries the content that ECardsBodyFormatter turns into blocks, where a null or empty address
 * means that its block is left out.
 */
namespace Core.Questions;

/// <summary>An information card, which asks for no answer.</summary>
public sealed class QuestionECardModel : QuestionModel
{
    public bool fitByWidth { get; set; }
    public string? imageUrl { get; set; }
    public string? audioUrl { get; set; }
    public string? videoUrl { get; set; }
    /// <summary>
    /// Used only together with audioUrl: a slow recording on its own produces no block.
    /// </summary>
    public string? slowAudioUrl { get; set; }
    /// <summary>
    /// Starts as an empty array, so it can be enumerated when nothing was assigned.
    /// </summary>
    public AnswerModel[] answers { get; set; } = [];
    public VideoProvider videoProvider { get; set; }

    /// <summary>An attachment of the card.</summary>
    public sealed class AnswerModel
    {
        public int id { get; set; }
        public int questionId { get; set; }
        public string body { get; set; } = "";
        public string bodySpanish { get; set; } = "";
        public string? staticFileUrl { get; set; }
        public string extension { get; set; } = "";
    }
}
