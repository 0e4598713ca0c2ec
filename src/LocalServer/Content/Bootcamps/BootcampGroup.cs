/*
 * Holds one weekly live group and reads it from a content entry, with ReadTime turning the start
 * into a TimeOnly or refusing the entry.
 */
using System.Globalization;

namespace Quorvel.LocalServer.Content;

/// <summary>A live group of a bootcamp, which meets on the same days each week. Its start is in UTC.</summary>
public sealed record BootcampGroup(
    string Id,
    Text Name,
    Text Description,
    string TutorId,
    IReadOnlyList<DayOfWeek> Days,
    TimeOnly Start,
    int Minutes
)
{
    internal static BootcampGroup Read(Entry entry) =>
        new(
            entry["id"].AsId("group"),
            entry["name"].AsText(),
            entry["description"].AsText(),
            entry["tutor"].AsString(),
            entry.List("days", day => day.AsName<DayOfWeek>()),
            ReadTime(entry["start"]),
            entry["minutes"].AsInt(min: 1)
        );

    /// <summary>
    /// Hour and minute need two digits each on the 24-hour clock, whatever the machine's culture:
    /// "18:30" and "06:30" are read, while "6:30 PM" and "24:00" are refused.
    /// </summary>
    private static TimeOnly ReadTime(Entry entry) =>
        TimeOnly.TryParseExact(
            entry.AsString(),
            "HH:mm",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var time
        )
            ? time
            : throw entry.Refuse("expected a time such as \"18:30\"");
}
