namespace Core.Courses;

/// <summary>What one practice did for the day's goal. A goal of no points is never reached, and its gauge stays empty.</summary>
public readonly record struct GoalProgress(int Goal, int Before, int After)
{
    public bool WasReached => Goal > 0 && Before >= Goal;

    public bool IsReached => Goal > 0 && After >= Goal;

    /// <summary>This practice is the one that adds the day to the streak.</summary>
    public bool CountsStreakDay => IsReached && !WasReached;

    public float LevelBefore => LevelOf(Before);

    /// <summary>1 is the goal. It may be more.</summary>
    public float Level => LevelOf(After);

    public float Percent => Level * PercentController.Full;

    /// <summary>Books the points on the device's copy of the streak, which lasts until the server's is loaded again.</summary>
    public static GoalProgress Credit(StreakModel streak, int points)
    {
        var today = streak.today;
        var progress = new GoalProgress(today.goalPoints, today.currentPoints, today.currentPoints + points);
        today.currentPoints = progress.After;
        if (progress.CountsStreakDay)
            streak.currentStreak++;
        return progress;
    }

    private float LevelOf(int points) => Goal > 0 ? (float)points / Goal : 0;
}
