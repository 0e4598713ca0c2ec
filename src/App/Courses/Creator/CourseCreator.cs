namespace Core.Courses;

/// <summary>The author of a course.</summary>
public sealed class CourseCreator
{
    public string id { get; set; } = "";

    /// <summary>Empty when the author is not a tutor.</summary>
    public string tutorId { get; set; } = "";

    public string name { get; set; } = "";
    public string bio { get; set; } = "";
    public string? imageUrl { get; set; }
}
