using System.Text.Json.Nodes;

namespace Quorvel.LocalServer.Bootcamps;

/// <summary>A week as the app reads it: a mask for each day, in which bit k is half-hour k of the UTC day.</summary>
internal static class WeeklyCalendar
{
    private const int SlotMinutes = 30;
    private const int SlotsPerDay = 48;
    private static readonly string[] DayKeys = ["sun", "mon", "tue", "wed", "thu", "fri", "sat"];

    /// <summary>The week of a meeting that starts at this UTC time on each of these days. It may run past midnight.</summary>
    public static JsonObject Of(IEnumerable<DayOfWeek> days, TimeOnly start, int minutes)
    {
        var masks = new long[DayKeys.Length];
        var from = (int)start.ToTimeSpan().TotalMinutes;
        foreach (var day in days)
        {
            for (var slot = from / SlotMinutes; slot * SlotMinutes < from + minutes; slot++)
                masks[((int)day + slot / SlotsPerDay) % masks.Length] |= 1L << (slot % SlotsPerDay);
        }
        return new JsonObject(
            DayKeys.Select((key, day) => KeyValuePair.Create<string, JsonNode?>(key, masks[day]))
        );
    }
}
