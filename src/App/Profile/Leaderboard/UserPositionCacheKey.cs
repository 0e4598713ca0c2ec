using System.Globalization;

namespace Core.Profile;

/// <summary>Names the stored position of one learner on one leaderboard.</summary>
public sealed record UserPositionCacheKey(string CurrentUserId, int LeaderboardOption)
{
    /// <summary>Reads the form that <see cref="ToString"/> writes.</summary>
    /// <exception cref="FormatException">The text has another form.</exception>
    public static UserPositionCacheKey FromString(string text) =>
        text.Split('.') is [var userId, var optionText, ..]
        && int.TryParse(optionText, CultureInfo.InvariantCulture, out var option)
            ? new(userId, option)
            : throw new FormatException($"\"{text}\" does not name a leaderboard position.");

    public override string ToString() => FormattableString.Invariant($"{CurrentUserId}.{LeaderboardOption}");
}
