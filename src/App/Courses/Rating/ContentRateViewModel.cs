namespace Core.Courses;

/// <summary>The rating that the learner gave a course.</summary>
public sealed class ContentRateViewModel
{
    public string UserId { get; set; } = "";
    public string ContentId { get; set; } = "";
    public int Rate { get; set; }
    public string Notes { get; set; } = "";
}
