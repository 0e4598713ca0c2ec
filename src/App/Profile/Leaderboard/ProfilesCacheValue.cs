namespace Core.Profile;

/// <summary>A stored leaderboard page.</summary>
public sealed class ProfilesCacheValue
{
    public ProfileModel[] Profiles { get; set; } = [];

    /// <summary>In local time.</summary>
    public DateTime CreatedAt { get; set; }
}
