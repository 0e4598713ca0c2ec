namespace Core;

public static partial class DataManager
{
    private const string TutorialKey = "tuto_info";

    /// <summary>The guided tutorial's progress. It is read once and then kept in memory.</summary>
    public static TutorialInfo tutos
    {
        get => field ??= GetRecord<TutorialInfo>(TutorialKey) ?? new();
        set
        {
            field = value;
            SetRecord(TutorialKey, value);
        }
    }

    public static Country? userCountry
    {
        get => GetRecord<Country>("userCountry");
        set => SetRecord("userCountry", value);
    }

    /// <summary>The cached leaderboard positions. Each read gives a new map, so write it back after a change.</summary>
    public static Dictionary<UserPositionCacheKey, UserPositionCacheValue>? UserPositionCache
    {
        get =>
            GetMap<UserPositionCacheKey, UserPositionCacheValue>(
                "UserPositionCache",
                UserPositionCacheKey.FromString
            );
        set => SetMap("UserPositionCache", value);
    }

    /// <summary>The cached leaderboard pages. Each read gives a new map, so write it back after a change.</summary>
    public static Dictionary<ProfilesCacheKey, ProfilesCacheValue>? LeaderboardProfilesCache
    {
        get =>
            GetMap<ProfilesCacheKey, ProfilesCacheValue>(
                "LeaderboardProfilesCache",
                ProfilesCacheKey.FromString
            );
        set => SetMap("LeaderboardProfilesCache", value);
    }

    public static void SaveTutoInfo(string clipName, bool watched)
    {
        tutos.clipsInfo[clipName] = new ClipInfo { watched = watched };
        var json = Json.Write(tutos);
        Log.Info(json);
        Store.SetText(TutorialKey, json);
    }
}
