namespace Core.Courses;

/// <summary>What the daily welcome shows.</summary>
public enum WelcomeType
{
    DailyLesson = 0,
    Announcement = 1,
}
