using System.Globalization;

namespace Core;

/// <summary>Writes dates with translated names, and does the calendar's arithmetic.</summary>
public static class DateTimeExtensions
{
    private const int Noon = 12;
    private const int HoursPerDay = 24;
    private const int DaysPerWeek = 7;
    private const int ShortNameLength = 3;
    private const string English = "en";

    private static readonly Dictionary<int, string> ordinalEndings = new()
    {
        [1] = "st",
        [2] = "nd",
        [3] = "rd",
        [21] = "st",
        [22] = "nd",
        [23] = "rd",
        [31] = "st",
    };

    private static readonly string[] days =
    [
        Keys.day_sun,
        Keys.day_mon,
        Keys.day_tue,
        Keys.day_wed,
        Keys.day_thu,
        Keys.day_fri,
        Keys.day_sat,
    ];

    private static readonly string[] months =
    [
        Keys.january,
        Keys.february,
        Keys.march,
        Keys.april,
        Keys.may,
        Keys.june,
        Keys.july,
        Keys.august,
        Keys.september,
        Keys.october,
        Keys.november,
        Keys.december,
    ];

    /// <summary>Fills the placeholders {0}, {1}, ... of a format with the given pieces of a date.</summary>
    public static string GetFormatedDate(this DateTime date, string format, params DateTimeInfo[] pieces) =>
        string.Format(CultureInfo.InvariantCulture, format, [.. pieces.Select(piece => Piece(date, piece))]);

    /// <summary>
    /// Writes a date inside a sentence the way the learner's language does: the translated pattern orders the pieces,
    /// the names take the case that language gives them there ("11 de marzo"), and only English adds endings to an
    /// ordinal day. The text starts with a capital.
    /// </summary>
    public static string WriteDate(this DateTime date, string patternKey, params DateTimeInfo[] pieces) =>
        Write(date, patternKey, pieces, []);

    /// <summary>
    /// Writes a date and its time of day as <see cref="WriteDate"/> does: the placeholder that follows the date's
    /// pieces takes the time, as <see cref="Writing.Time"/> or <see cref="Writing.DeviceTime"/> wrote it.
    /// </summary>
    public static string WriteDateAt(
        this DateTime date,
        string patternKey,
        string time,
        params DateTimeInfo[] pieces
    ) => Write(date, patternKey, pieces, [time]);

    /// <summary>
    /// A short date line with the time: "Mo, Mar 05, 3:07 PM" in English, "Lun, 5 mar, 15:07" in Spanish. The weekday
    /// takes as many letters as keep the seven apart in English and the language's abbreviation elsewhere; the time is
    /// the device's short time in English.
    /// </summary>
    public static string WriteShortDateLine(this DateTime local, int weekdayLetters) =>
        $"{WeekdayNames.Short(local.DayOfWeek, weekdayLetters)}, "
        + local.WriteDateAt(
            Keys.date_note,
            Writing.DeviceTime(local),
            DateTimeInfo.ShortMonthName,
            DateTimeInfo.TwoDigitDay
        );

    /// <summary>The nearest date, earlier or later, that falls on a weekday. The time of day is kept.</summary>
    public static DateTime GetClosestWeekDay(this DateTime date, DayOfWeek weekday)
    {
        if (!Enum.IsDefined(weekday))
            return date;

        var ahead = (weekday - date.DayOfWeek + DaysPerWeek) % DaysPerWeek;
        return date.AddDays(ahead <= DaysPerWeek / 2 ? ahead : ahead - DaysPerWeek);
    }

    /// <summary>What the device's clock shows at a time in UTC.</summary>
    public static DateTime ToLocal(this DateTime utc) =>
        TimeZoneInfo
            .ConvertTime(new DateTimeOffset(utc.Ticks, TimeSpan.Zero), Host.Current.Clock.LocalTimeZone)
            .DateTime;

    /// <summary>The UTC hour, 0 to 23, of a local hour. Only the whole hours of the present offset count.</summary>
    public static int ToUtcHour(int localHour) =>
        ((localHour - Host.Current.Clock.GetLocalNow().Offset.Hours) % HoursPerDay + HoursPerDay)
        % HoursPerDay;

    private static object Piece(DateTime date, DateTimeInfo piece) =>
        piece switch
        {
            DateTimeInfo.AmPm => date.Hour >= Noon ? "pm" : "am",
            DateTimeInfo.Minute => date.Minute,
            DateTimeInfo.TwoDigitMinute => $"{date.Minute:00}",
            DateTimeInfo.Hour12 => Hour12(date),
            DateTimeInfo.TwoDigitHour12 => $"{Hour12(date):00}",
            DateTimeInfo.Hour24 => date.Hour,
            DateTimeInfo.TwoDigitHour24 => $"{date.Hour:00}",
            DateTimeInfo.Time => $"{Hour12(date)}:{date.Minute}",
            DateTimeInfo.TwoDigitTime => $"{Hour12(date):00}:{date.Minute:00}",
            DateTimeInfo.Day => date.Day,
            DateTimeInfo.OrdinalDay => date.Day + ordinalEndings.GetValueOrDefault(date.Day, "th"),
            DateTimeInfo.TwoDigitDay => $"{date.Day:00}",
            DateTimeInfo.DayName => DayName(date),
            DateTimeInfo.ShortDayName => WeekdayNames.Short(date.DayOfWeek, ShortNameLength),
            DateTimeInfo.Month => date.Month,
            DateTimeInfo.TwoDigitMonth => $"{date.Month:00}",
            DateTimeInfo.MonthName => MonthName(date),
            DateTimeInfo.ShortMonthName => Shorten(MonthName(date)),
            DateTimeInfo.Year => date.Year,
            _ => "",
        };

    private static string Write(DateTime date, string patternKey, DateTimeInfo[] pieces, object[] more)
    {
        var culture = Writing.Culture;
        var lowerNames = WritesNamesInLowerCase(culture);
        var text = string.Format(
            CultureInfo.InvariantCulture,
            i18n.Translate(patternKey),
            [.. pieces.Select(piece => Written(date, piece, culture, lowerNames)), .. more]
        );
        return text.Length == 0 ? text : char.ToUpper(text[0], culture) + text[1..];
    }

    /// <summary>Only English adds endings to an ordinal day or pads a day with a zero.</summary>
    private static object Written(DateTime date, DateTimeInfo piece, CultureInfo culture, bool lowerNames) =>
        piece switch
        {
            DateTimeInfo.OrdinalDay
            or DateTimeInfo.TwoDigitDay when culture.TwoLetterISOLanguageName != English => date.Day,
            DateTimeInfo.DayName
            or DateTimeInfo.ShortDayName
            or DateTimeInfo.MonthName
            or DateTimeInfo.ShortMonthName when lowerNames => culture.TextInfo.ToLower(
                (string)Piece(date, piece)
            ),
            _ => Piece(date, piece),
        };

    /// <summary>Spanish and Portuguese write "marzo" and "quarta" in lower case inside a date; English does not.</summary>
    private static bool WritesNamesInLowerCase(CultureInfo culture) =>
        culture.DateTimeFormat.MonthNames[0] is [var first, ..] && char.IsLower(first);

    private static int Hour12(DateTime date) => date.Hour % Noon == 0 ? Noon : date.Hour % Noon;

    private static string DayName(DateTime date) => i18n.Translate(days[(int)date.DayOfWeek]);

    private static string MonthName(DateTime date) => i18n.Translate(months[date.Month - 1]);

    private static string Shorten(string name) => name[..Math.Min(name.Length, ShortNameLength)];
}
