/*
 * Builds a release note from one entry, in which just the picture may be left out.
 */
using System.Globalization;

namespace Quorvel.LocalServer.Content;

/// <summary>A note on something new in the app.</summary>
public sealed record ReleaseNote(Text Name, Text Description, MediaFile? Picture, DateOnly Day)
{
    internal static ReleaseNote Read(Entry entry) =>
        new(
            entry["name"].AsText(),
            entry["description"].AsText(),
            entry.Optional("picture")?.AsMedia(),
            ReadDay(entry["day"])
        );

    /// <summary>
    /// For a DateOnly the "O" format is yyyy-MM-dd, so "2026-03-02" parses while "2026-3-2" is
    /// refused through the entry.
    /// </summary>
    private static DateOnly ReadDay(Entry entry) =>
        DateOnly.TryParseExact(
            entry.AsString(),
            "O",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var day
        )
            ? day
            : throw entry.Refuse("expected a day such as 2026-03-02");
}
