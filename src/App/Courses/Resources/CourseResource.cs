namespace Core.Courses;

/// <summary>A web page that goes with a course.</summary>
public sealed class CourseResource
{
    public string Name { get; set; } = "";
    public string Description { get; set; } = "";
    public string? ImageUrl { get; set; }
    public string Url { get; set; } = "";
}
