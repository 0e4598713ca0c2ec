namespace Core.Practice;

/// <summary>The text, sound, video and pictures that a group of questions shares.</summary>
public sealed class SharedContentDataModel
{
    public string? audioFileUrl { get; set; }
    public string sharedContent { get; set; } = "";
    public string? videoUrl { get; set; }
    public string[] contentImages { get; set; } = [];
}
