namespace Core.Profile;

/// <summary>A stored leaderboard page.</summary>
public sealed class ProfilesCacheValue
{
    public ProfileModel[] Profiles { get; set; } = [];

    /// <summary>In local time, with its offset from UTC, as it is stored.</summary>
    public DateTimeOffset CreatedAt { get; set; }
}
