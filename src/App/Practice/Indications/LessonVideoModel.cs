namespace Core.Practice;

/// <summary>A video shown before the first question of a practice.</summary>
public sealed class LessonVideoModel
{
    public string id { get; set; } = "";
    public string name { get; set; } = "";
    public int orderInLesson { get; set; }
    public string lessonId { get; set; } = "";
    public string? videoUrl { get; set; }
    public string description { get; set; } = "";
    public VideoProvider videoProvider { get; set; } = VideoProvider.Youtube;
}
