namespace Core.Profile;

/// <summary>A stored leaderboard position.</summary>
public sealed class UserPositionCacheValue
{
    public int Position { get; set; }

    /// <summary>In local time.</summary>
    public DateTime CreatedAt { get; set; }
}
