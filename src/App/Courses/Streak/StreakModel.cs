namespace Core.Courses;

/// <summary>The learner's run of days on which the goal was met.</summary>
public sealed class StreakModel
{
    public int currentStreak { get; set; }
    public int bestStreak { get; set; }
    public TodayModel today { get; set; } = new();
}
