using System.Globalization;

namespace Core.Profile;

/// <summary>Names a stored page of one learner's view of one leaderboard.</summary>
public sealed record ProfilesCacheKey(string CurrentUserId, int LeaderboardPage, int LeaderboardOption)
{
    /// <summary>Reads the form that <see cref="ToString"/> writes.</summary>
    /// <exception cref="FormatException">The text has another form.</exception>
    public static ProfilesCacheKey FromString(string text) =>
        text.Split('.') is [var userId, var pageText, var optionText, ..]
        && int.TryParse(pageText, CultureInfo.InvariantCulture, out var page)
        && int.TryParse(optionText, CultureInfo.InvariantCulture, out var option)
            ? new(userId, page, option)
            : throw new FormatException($"\"{text}\" does not name a leaderboard page.");

    public override string ToString() =>
        FormattableString.Invariant($"{CurrentUserId}.{LeaderboardPage}.{LeaderboardOption}");
}
