using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvel.Driver;

/// <summary>
/// Writes the figures of a journey's English as the run's language writes them: "2:30 pm" and "6 pm" on its own
/// clock, "15,000" with its own separators, a price without the blank that some English screens put after the sign
/// ("$ 18" is "$18"), a weekday's short name ("Su", "Sun") as the language abbreviates it ("Dom"), and a day
/// without the zero that English pads it with.
/// </summary>
public static partial class Figures
{
    private const string English = "en";

    /// <summary>The text with its figures rewritten; the text itself when it has none, or in English.</summary>
    public static string InLanguage(string text, string language)
    {
        if (language == English)
            return text;
        var culture = CultureInfo.CreateSpecificCulture(language);
        if (Weekday(text) is { } day)
            return Abbreviated(day, culture);
        text = Time().Replace(text, match => Clock(match, culture));
        text = Hour().Replace(text, match => Clock(match, culture));
        text = Grouped().Replace(text, match => Whole(match.Value).ToString("#,0", culture));
        text = SpacedPrice().Replace(text, "$");
        return PaddedDay().Replace(text, match => match.Groups[1].Value);
    }

    private static string Clock(Match match, CultureInfo culture)
    {
        var hour = int.Parse(match.Groups["hour"].Value, CultureInfo.InvariantCulture) % 12;
        var minute = match.Groups["minute"].Success
            ? int.Parse(match.Groups["minute"].Value, CultureInfo.InvariantCulture)
            : 0;
        var afternoon = match.Groups["half"].Value.Equals("pm", StringComparison.OrdinalIgnoreCase);
        return DateTime
            .UnixEpoch.AddHours(hour + (afternoon ? 12 : 0))
            .AddMinutes(minute)
            .ToString("t", culture);
    }

    /// <summary>The weekday that a text of two or three English letters shortens, if it is one.</summary>
    private static DayOfWeek? Weekday(string text) =>
        text.Length is 2 or 3
            ? Enum.GetValues<DayOfWeek>()
                .Cast<DayOfWeek?>()
                .FirstOrDefault(day => $"{day}".StartsWith(text, StringComparison.Ordinal))
            : null;

    private static string Abbreviated(DayOfWeek day, CultureInfo culture)
    {
        var name = culture.DateTimeFormat.GetAbbreviatedDayName(day).TrimEnd('.');
        return char.ToUpper(name[0], culture) + name[1..];
    }

    private static int Whole(string grouped) =>
        int.Parse(grouped, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"\b(?<hour>\d{1,2}):(?<minute>\d{2}) ?(?<half>am|pm)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Time();

    [GeneratedRegex(@"\b(?<hour>\d{1,2}) (?<half>am|pm)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Hour();

    [GeneratedRegex(@"\b\d{1,3}(?:,\d{3})+\b")]
    private static partial Regex Grouped();

    [GeneratedRegex(@"\$ (?=\d)")]
    private static partial Regex SpacedPrice();

    [GeneratedRegex(@"^0(\d)$")]
    private static partial Regex PaddedDay();
}
