namespace Core.Practice;

/// <summary>One video of the live-videos list.</summary>
public sealed class VideoViewModel
{
    public string name { get; set; } = "";
    public string? videoUrl { get; set; }
    public string description { get; set; } = "";
    public VideoProvider videoProvider { get; set; }
}
