namespace Quorvel.LocalServer.Content;

/// <summary>What an achievement counts. The app asks for these by name.</summary>
public enum AchievementCategory
{
    /// <summary>The friends invited.</summary>
    Social,
    Points,

    /// <summary>The days of the longest streak.</summary>
    Streak,
}

/// <summary>A badge for reaching <paramref name="Target"/>. One that has a page is shared by that page's address.</summary>
public sealed record Achievement(
    string Id,
    AchievementCategory Category,
    int Target,
    Text Name,
    Text Description,
    MediaFile Picture,
    bool HasPage
)
{
    internal static Achievement Read(Entry entry) =>
        new(
            entry["id"].AsId("achievement"),
            entry["category"].AsName<AchievementCategory>(),
            entry["target"].AsInt(min: 1),
            entry["name"].AsText(),
            entry["description"].AsText(),
            entry["picture"].AsMedia(),
            entry.Flag("page")
        );
}
