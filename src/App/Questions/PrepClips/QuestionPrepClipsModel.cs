namespace Core.Questions;

/// <summary>A word or expression, shown in use by short video clips.</summary>
public sealed class QuestionPrepClipsModel : QuestionModel
{
    public PhraseModel[] answers { get; set; } = [];

    /// <summary>One example phrase with its clip.</summary>
    public sealed class PhraseModel
    {
        public int id { get; set; }
        public int order { get; set; }
        public string body { get; set; } = "";
        public string bodySpanish { get; set; } = "";
        public string? image { get; set; }
        public string? imageMimeType { get; set; }
        public string? videoUrl { get; set; }
        public string? imageUrl { get; set; }
        public bool isHeader { get; set; }
    }
}
