namespace Core;

/// <summary>
/// Shortens the weekday names. English cuts its translated names to a few letters, or as many more as keep the seven
/// apart ("Su", "Mo"; "Sun" where three are asked for). Spanish and Portuguese write their culture's one abbreviation
/// everywhere ("Lun", "Mié"; "Seg", "Qua"), as their readers know it, whatever the room.
/// </summary>
public static class WeekdayNames
{
    private const char AbbreviationMark = '.';

    /// <summary>
    /// In English, the first <paramref name="least"/> letters of a weekday's translated name, or as many more as keep
    /// the seven apart; in the other languages, the culture's abbreviation with a capital. Empty for a number that is
    /// no weekday.
    /// </summary>
    public static string Short(DayOfWeek day, int least)
    {
        if (!Enum.IsDefined(day))
            return "";
        if (!Writing.InEnglish)
            return Abbreviation(day);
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

    private static string Abbreviation(DayOfWeek day)
    {
        var culture = Writing.Culture;
        var name = culture.DateTimeFormat.GetAbbreviatedDayName(day).TrimEnd(AbbreviationMark);
        return name.Length == 0 ? name : char.ToUpper(name[0], culture) + name[1..];
    }

    private static string Prefix(string name, int length) =>
        name[..Math.Min(name.Length, length)].ToUpperInvariant();

    private static string FullName(DayOfWeek day) =>
        DateTime.UnixEpoch.GetClosestWeekDay(day).GetFormatedDate("{0}", DateTimeInfo.DayName);
}
