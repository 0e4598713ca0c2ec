namespace Core.Profile;

/// <summary>The positions and pages seen in the last day, which last between runs.</summary>
public sealed class LeaderboardCache
{
    public const int CACHE_LIFETIME_IN_HOURS = 24;
    public const int MAX_CACHE_ENTRIES = 20;

    private Dictionary<ProfilesCacheKey, ProfilesCacheValue> leaderboardProfilesCache = [];
    private Dictionary<UserPositionCacheKey, UserPositionCacheValue> userPositionCache = [];

    public static bool IsValidDate(DateTimeOffset createdAt) =>
        (Now - createdAt).TotalHours < CACHE_LIFETIME_IN_HOURS;

    /// <summary>Takes over what is stored, where that can be read.</summary>
    public void Load()
    {
        leaderboardProfilesCache = Whole(DataManager.LeaderboardProfilesCache) ?? leaderboardProfilesCache;
        userPositionCache = Whole(DataManager.UserPositionCache) ?? userPositionCache;
    }

    public void Store() =>
        (DataManager.LeaderboardProfilesCache, DataManager.UserPositionCache) = (
            leaderboardProfilesCache,
            userPositionCache
        );

    public int? Find(UserPositionCacheKey key) =>
        userPositionCache.TryGetValue(key, out var entry) && IsValidDate(entry.CreatedAt)
            ? entry.Position
            : null;

    public ProfileModel[]? Find(ProfilesCacheKey key) =>
        leaderboardProfilesCache.TryGetValue(key, out var entry) && IsValidDate(entry.CreatedAt)
            ? entry.Profiles
            : null;

    public void Keep(UserPositionCacheKey key, int position) =>
        userPositionCache[key] = new() { Position = position, CreatedAt = Now };

    /// <summary>Keeps a page, in place of the oldest when there is no more room.</summary>
    public void Keep(ProfilesCacheKey key, ProfileModel[] page)
    {
        while (leaderboardProfilesCache.Count >= MAX_CACHE_ENTRIES)
            leaderboardProfilesCache.Remove(
                leaderboardProfilesCache.MinBy(entry => entry.Value.CreatedAt).Key
            );
        leaderboardProfilesCache[key] = new() { Profiles = page, CreatedAt = Now };
    }

    /// <summary>Empties each cache that holds anything of another learner.</summary>
    public void ForgetOthers(string userId)
    {
        if (leaderboardProfilesCache.Keys.Any(key => key.CurrentUserId != userId))
            leaderboardProfilesCache.Clear();
        if (userPositionCache.Keys.Any(key => key.CurrentUserId != userId))
            userPositionCache.Clear();
    }

    /// <summary>Local, with the offset that a stored entry carries: a change of zone or summer time ages no entry.</summary>
    private static DateTimeOffset Now => Host.Current.Clock.GetLocalNow();

    /// <summary>A damaged store can be good JSON and still lack an entry's record.</summary>
    private static Dictionary<TKey, TValue>? Whole<TKey, TValue>(Dictionary<TKey, TValue>? stored)
        where TKey : notnull => stored?.Values.All(value => value is not null) == true ? stored : null;
}
