using System.Globalization;

namespace Core;

/// <summary>
/// Writes the figures of the interface as the learner's language writes them: times, day numbers, ratings, prices
/// and the casing of translated words. English keeps the app's own forms ("9:30 am", "Book A Lesson"); Spanish and
/// Portuguese take their culture's clock and separators, and their translations keep the casing they were written in.
/// </summary>
public static class Writing
{
    private const string English = "en";
    private const string Dollar = "$";
    private const string Dash = " - ";
    private const string ShortTime = "t";
    private const string Rating = "0.#";
    private const string ShortFigure = "0.##";
    private const int SignBefore = 0;
    private const int MinusThenSign = 1;
    private const int Thousand = 1_000;
    private const int HundredThousands = 100_000;
    private const int Million = 1_000_000;
    private const int HundredMillions = 100_000_000;

    /// <summary>The units of a short count, smallest first; the division is in single precision.</summary>
    private static readonly ShortUnit[] shortUnits =
    [
        new(Keys.count_thousands, 1e3f, 2, Next: 1),
        new(Keys.count_millions, 1e6f, 2, Next: 2),
        new(Keys.count_billions, 1e9f, 2, Next: null),
    ];

    private static Choice? chosen;

    /// <summary>Whether the interface speaks English, as it does before any language is loaded.</summary>
    public static bool InEnglish => i18n.currentLang is "" or English;

    /// <summary>
    /// The culture of the interface language: the device's own when it speaks that language, so that its region
    /// still counts, else the language's usual one.
    /// </summary>
    public static CultureInfo Culture
    {
        get
        {
            var language = i18n.currentLang is "" ? English : i18n.currentLang;
            var device = Host.Current.Culture;
            if (chosen is { } last && last.Language == language && last.Device == device)
                return last.Culture;
            var culture =
                device.TwoLetterISOLanguageName == language && !device.IsNeutralCulture
                    ? device
                    : UsualCulture(language);
            chosen = new Choice(language, device, culture);
            return culture;
        }
    }

    /// <summary>
    /// The culture that reads the device's own patterns ("h:mm tt", "D"): the device's in English, else the
    /// interface language's, so that a Spanish screen never shows an English month on an English device.
    /// </summary>
    public static CultureInfo PatternCulture => InEnglish ? Host.Current.Culture : Culture;

    /// <summary>
    /// A time of day. English fills <paramref name="englishFormat"/> with the twelve-hour hour, the two-digit minute
    /// and "am" or "pm"; the other languages write their culture's short time ("14:30").
    /// </summary>
    public static string Time(DateTime time, string englishFormat = "{0}:{1} {2}") =>
        InEnglish
            ? time.GetFormatedDate(
                englishFormat,
                DateTimeInfo.Hour12,
                DateTimeInfo.TwoDigitMinute,
                DateTimeInfo.AmPm
            )
            : InLanguage(time);

    /// <summary>
    /// A time of day where English writes it with a pattern of the device's culture ("h:mm tt" gives "3:07 PM");
    /// the other languages write their culture's short time, as <see cref="Time"/> does.
    /// </summary>
    public static string DeviceTime(DateTime time, string englishPattern = ShortTime) =>
        InEnglish ? time.ToString(englishPattern, PatternCulture) : InLanguage(time);

    /// <summary>
    /// A whole hour from 0 to 24, as the end of a range of hours: "6 am" and "12 am" in English, "6:00" and "0:00"
    /// in the other languages.
    /// </summary>
    public static string Hour(int hour) =>
        InEnglish
            ? $"{(hour % 12 == 0 ? 12 : hour % 12)} {(hour / 12 == 1 ? "pm" : "am")}"
            : InLanguage(DateTime.UnixEpoch.AddHours(hour % 24));

    /// <summary>Two whole hours joined by a dash.</summary>
    public static string HourRange(int from, int to) => Hour(from) + Dash + Hour(to);

    /// <summary>
    /// The day of the month. Spanish and Portuguese write no leading zero; English pads it to two digits where
    /// <paramref name="twoDigitsInEnglish"/> asks.
    /// </summary>
    public static string DayNumber(DateTime date, bool twoDigitsInEnglish = false) =>
        InEnglish && twoDigitsInEnglish
            ? date.Day.ToString("00", CultureInfo.InvariantCulture)
            : date.Day.ToString(CultureInfo.InvariantCulture);

    /// <summary>A rating to at most one decimal, halves to even, with the language's decimal mark: "4.7", "4,7".</summary>
    public static string Stars(double stars) =>
        Math.Round(stars, 1, MidpointRounding.ToEven).ToString(Rating, Culture);

    /// <summary>A whole number with the language's group separator: "2,000", "2.000".</summary>
    public static string Whole(int value) => value.ToString("#,0", Culture);

    /// <summary>
    /// A whole number that English writes in bare digits ("6200") and Spanish and Portuguese with their group
    /// separator ("6.200"), as their readers expect of any figure past a thousand.
    /// </summary>
    public static string Count(int value) =>
        InEnglish ? value.ToString(CultureInfo.InvariantCulture) : Whole(value);

    /// <summary>
    /// A price in dollars, the sign straight before the amount in every language: "$18", "$9,99", "$1.161,62". Some
    /// English screens write a blank after the sign ("$ 18"), which <paramref name="spacedInEnglish"/> asks for;
    /// Spanish and Portuguese write every price of the app alike, beside the rates' "$18/h".
    /// </summary>
    public static string Price(double dollars, bool spacedInEnglish = false) =>
        (spacedInEnglish && InEnglish ? Dollar + " " : Dollar) + Money.Written(dollars);

    /// <summary>
    /// An amount of dollars with cents and the language's separators: "$1,234.50", "$1.234,50". Whatever the
    /// device's currency, the sign is the dollar's, and it stands straight before the amount as in every other
    /// price of the app, where a culture would put it after or leave a blank.
    /// </summary>
    public static string Dollars(double dollars)
    {
        var format = (NumberFormatInfo)Culture.NumberFormat.Clone();
        format.CurrencySymbol = Dollar;
        format.CurrencyPositivePattern = SignBefore;
        format.CurrencyNegativePattern = MinusThenSign;
        return dollars.ToString("C", format);
    }

    /// <summary>
    /// A count in short form, as points and sizes are shown: English writes "999", "1.5k", "1000k", "1.23m"; Spanish
    /// and Portuguese write their own units after a blank ("1,5 mil", "1,23 M", "1,23 mi"), and a figure that rounds
    /// to a thousand of its unit in the next one up ("1 M" for 999,999), as their readers expect.
    /// </summary>
    public static string Points(int points)
    {
        if (points < Thousand)
            return points.ToString(CultureInfo.InvariantCulture);
        var step = points switch
        {
            >= HundredMillions => shortUnits[1] with { Decimals = 1 },
            >= Million => shortUnits[1],
            >= HundredThousands => shortUnits[0] with { Decimals = 1 },
            _ => shortUnits[0],
        };
        var figure = Math.Round(points / step.Size, step.Decimals, MidpointRounding.ToEven);
        if (!InEnglish && figure >= Thousand && step.Next is { } larger)
            (step, figure) = (
                shortUnits[larger],
                Math.Round(points / shortUnits[larger].Size, 2, MidpointRounding.ToEven)
            );
        // English writes a point whatever the device's own culture would put there ("1.5k" on any English device).
        var mark = InEnglish ? CultureInfo.InvariantCulture : Culture;
        return i18n.Translate(step.Key, figure.ToString(ShortFigure, mark));
    }

    /// <summary>
    /// A tutor's rate as the server gives it, per hour: "$25/H" in English, where the capital is the app's own, and
    /// "$25/h" in Spanish and Portuguese, which write the hour's symbol in lower case.
    /// </summary>
    public static string HourlyPrice(string dollars) => Dollar + dollars + (InEnglish ? "/H" : "/h");

    /// <summary>A range of whole dollars, halves to even: "$1 - $38", with no padding and no blank after the sign.</summary>
    public static string PriceRange(float from, float to) =>
        Price(MathF.Round(from, MidpointRounding.ToEven))
        + Dash
        + Price(MathF.Round(to, MidpointRounding.ToEven));

    /// <summary>
    /// A translated text in title case. Only English capitalises every word; Spanish and Portuguese capitalise the
    /// first word alone, so their translations stand as written.
    /// </summary>
    public static string Title(string translated) => InEnglish ? translated.ToTitle() : translated;

    /// <summary>A translated text in lower case, in English; the other languages keep the translation's casing.</summary>
    public static string Lower(string translated) =>
        InEnglish ? translated.ToLower(CultureInfo.GetCultureInfo(English)) : translated;

    /// <summary>A translated text in capitals, as the design draws some labels and buttons in every language.</summary>
    public static string Capitals(string translated) => translated.ToUpper(Culture);

    private static string InLanguage(DateTime time) => time.ToString(ShortTime, Culture);

    private static CultureInfo UsualCulture(string language)
    {
        try
        {
            return CultureInfo.GetCultureInfo(CultureInfo.CreateSpecificCulture(language).Name);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.GetCultureInfo(English);
        }
    }

    /// <summary>A unit of a short count: its text, what it is worth, its decimals, and the unit after it.</summary>
    private sealed record ShortUnit(string Key, float Size, int Decimals, int? Next);

    /// <summary>The culture last chosen, and the language and device that it was chosen for.</summary>
    private sealed record Choice(string Language, CultureInfo Device, CultureInfo Culture);
}
