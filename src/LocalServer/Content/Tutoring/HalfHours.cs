using System.Globalization;

namespace Quorvel.LocalServer.Content;

/// <summary>Masks of a UTC day, in which bit k is the half hour that starts k × 30 minutes after midnight.</summary>
public static class HalfHours
{
    public const int PerDay = 48;
    public const long WholeDay = (1L << PerDay) - 1;

    private const long OneHour = 0b11;

    public static readonly TimeSpan Length = TimeSpan.FromMinutes(30);

    /// <summary>From one half hour up to another. An end that is not after the start wraps round midnight.</summary>
    public static long Between(int from, int to) =>
        from < to ? Before(to) & ~Before(from) : (WholeDay & ~Before(from)) | Before(to);

    public static long OfHour(DateTime start) => OneHour << (int)(start.TimeOfDay / Length);

    public static bool IsBoundary(DateTime time) => time.Ticks % Length.Ticks == 0;

    public static bool HoldsAnHour(long mask) => (mask & (mask >> 1)) != 0;

    /// <summary>Reads one or more spans such as "09:00-12:30".</summary>
    internal static long Read(Entry spans) =>
        spans.Items().Aggregate(0L, (mask, span) => mask | ReadSpan(span));

    private static long Before(int halfHour) => (1L << halfHour) - 1;

    private static long ReadSpan(Entry span) =>
        span.AsString().Split('-').Select(Parse).ToArray() is [{ } from, { } to]
            ? Between(from, to)
            : throw span.Refuse("expected whole or half hours such as \"09:00-12:30\"");

    private static int? Parse(string text) =>
        TimeSpan.TryParseExact(text, @"hh\:mm", CultureInfo.InvariantCulture, out var time)
        && time.Ticks % Length.Ticks == 0
            ? (int)(time / Length)
            : null;
}
