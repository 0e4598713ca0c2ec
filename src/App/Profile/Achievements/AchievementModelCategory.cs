namespace Core.Profile;

/// <summary>The kinds of achievement. Queries carry them by name.</summary>
public enum AchievementModelCategory
{
    Social = 0,
    Performance = 1,
    Points = 2,
    Streak = 3,
}
