namespace Core.Courses;

/// <summary>Whether the learner has rated a course, and whether to ask now.</summary>
public sealed class StudentCourseReviewViewModel
{
    public ContentRateViewModel? StudentReview { get; set; }
    public bool AskForReview { get; set; }
}
