namespace Core.Courses;

/// <summary>A review on a course's details page.</summary>
public sealed class CourseReviewModel
{
    public string UserId { get; set; } = "";
    public string UserName { get; set; } = "";
    public string ContentId { get; set; } = "";
    public int Rate { get; set; }
    public string Notes { get; set; } = "";
}
