namespace Core.Profile;

/// <summary>What others may see of a learner.</summary>
public sealed class UserLearnerProfile
{
    public string Id { get; set; } = "";
    public string Name { get; set; } = "";
    public string? AvatarUrl { get; set; }
    public int Score { get; set; }
    public int Level { get; set; }
    public string Title { get; set; } = "";
    public string LastCourseName { get; set; } = "";
    public string? LastCourseImageUrl { get; set; }

    /// <summary>The last course's address; without one the course is not shown.</summary>
    public string? CourseLink { get; set; }

    public AchievementModel[] Achievements { get; set; } = [];
}
