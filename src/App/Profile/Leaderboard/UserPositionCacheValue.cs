namespace Core.Profile;

/// <summary>A stored leaderboard position.</summary>
public sealed class UserPositionCacheValue
{
    public int Position { get; set; }

    /// <summary>In local time, with its offset from UTC, as it is stored.</summary>
    public DateTimeOffset CreatedAt { get; set; }
}
