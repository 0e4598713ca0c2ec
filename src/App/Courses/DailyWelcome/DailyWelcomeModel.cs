namespace Core.Courses;

/// <summary>The day's greeting: a lesson to take, or an announcement.</summary>
public sealed class DailyWelcomeModel
{
    public int lessonPassedRounds { get; set; }
    public string welcomeMessage { get; set; } = "";
    public string lessonId { get; set; } = "";
    public string? lessonImageUrl { get; set; }
    public string lessonName { get; set; } = "";
    public TopicModel? topic { get; set; }
    public WelcomeType type { get; set; }
    public string title { get; set; } = "";
    public string description { get; set; } = "";

    /// <summary>When it is empty, the announcement shows its video.</summary>
    public string? imageUrl { get; set; }

    public string? videoUrl { get; set; }

    /// <summary>The link of the announcement's button; without one the button closes.</summary>
    public string? targetUrl { get; set; }

    public VideoProvider videoProvider { get; set; } = VideoProvider.Youtube;
}
