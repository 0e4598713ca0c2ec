namespace Core.Questions;

/// <summary>An explanation offered after a question has been answered.</summary>
public sealed class ExplanationModel
{
    public int orderForDisplay { get; set; }
    public int questionId { get; set; }
    public string id { get; set; } = "";
    public string body { get; set; } = "";
    public string? imageUrl { get; set; }
    public string? VideoUrl { get; set; }
    public VideoProvider VideoProvider { get; set; }
}
