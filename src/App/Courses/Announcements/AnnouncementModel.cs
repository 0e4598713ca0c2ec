namespace Core.Courses;

/// <summary>One item of the announcements feed.</summary>
public sealed class AnnouncementModel
{
    public string title { get; set; } = "";
    public string description { get; set; } = "";
    public string link { get; set; } = "";
    public string? imageUrl { get; set; }
}
