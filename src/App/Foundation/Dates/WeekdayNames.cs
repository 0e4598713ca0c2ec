namespace Core;

/// <summary>
/// Shortens the translated weekday names so that the seven still read apart: a few letters, or as many more as it
/// takes. English days part at two letters; Portuguese needs three, for "Qua" and "Qui", "Seg" and "Sex".
/// </summary>
public static class WeekdayNames
{
    /// <summary>
    /// The first <paramref name="least"/> letters of a weekday's translated name, or as many more as keep the seven
    /// apart. Empty for a number that is no weekday.
    /// </summary>
    public static string Short(DayOfWeek day, int least)
    {
        if (!Enum.IsDefined(day))
            return "";
        var names = Enum.GetValues<DayOfWeek>().Select(FullName).ToList();
        var name = names[(int)day];
        return name[..Math.Min(name.Length, DistinctLength(names, least))];
    }

    /// <summary>The shortest length, from <paramref name="least"/> on, at which no two names begin alike.</summary>
    public static int DistinctLength(IReadOnlyList<string> names, int least)
    {
        var longest = names.Max(name => name.Length);
        var length = least;
        while (
            length < longest && names.Select(name => Prefix(name, length)).Distinct().Count() < names.Count
        )
            length++;
        return length;
    }

    private static string Prefix(string name, int length) =>
        name[..Math.Min(name.Length, length)].ToUpperInvariant();

    private static string FullName(DayOfWeek day) =>
        DateTime.UnixEpoch.GetClosestWeekDay(day).GetFormatedDate("{0}", DateTimeInfo.DayName);
}
