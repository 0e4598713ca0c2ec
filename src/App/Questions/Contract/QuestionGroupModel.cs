namespace Core.Questions;

/// <summary>The passage, pictures or recording that several questions share.</summary>
public sealed class QuestionGroupModel
{
    public string Body { get; set; } = "";
    public string Header { get; set; } = "";
    public string[] ImageUrls { get; set; } = [];
    public string? AudioUrl { get; set; }
    public string? VideoUrl { get; set; }
    public VideoProvider VideoProvider { get; set; }
}
