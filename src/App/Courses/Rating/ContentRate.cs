namespace Core.Courses;

/// <summary>One of the ratings that a course carries.</summary>
public sealed class ContentRate
{
    public string UserId { get; set; } = "";
    public int Rate { get; set; }
    public string Notes { get; set; } = "";
}
