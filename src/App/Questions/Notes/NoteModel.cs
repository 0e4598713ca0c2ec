namespace Core.Questions;

/// <summary>A note that the learner wrote about some content.</summary>
public sealed class NoteModel
{
    public string id { get; set; } = "";
    public string title { get; set; } = "";
    public string description { get; set; } = "";

    /// <summary>For a note on a question, the question's identifier in decimal.</summary>
    public string contentId { get; set; } = "";

    public ContentType contentType { get; set; }

    /// <summary>In UTC.</summary>
    public DateTime createdDate { get; set; }
}
