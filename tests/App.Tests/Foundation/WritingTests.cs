/*
 * Checks the text that Writing, FormatPoints, the date extensions and i18n give for times, dates,
 * numbers, prices and units. DataManager.UserLang picks the language (0 English, 1 Spanish, 2
 * Portuguese), and HeadlessHost.UserCulture sets the device's culture where a test needs it. Most
 * tests join their results with a bar and compare them as one string, so the order of the calls
 * must match the order in the expected text. Spaced first turns unbreakable spaces into plain
 * ones.
 */
using System.Globalization;
using Core.Tutoring;

namespace Core.Tests;

/// <summary>Each kind of figure, as each of the three languages writes it.</summary>
public sealed class WritingTests : AppTest
{
    /// <summary>
    /// An afternoon hour and a one-digit day make the 12-hour clock, its marker and the leading
    /// zero visible in the results.
    /// </summary>
    private static readonly DateTime wednesday = new(2026, 3, 4, 14, 5, 0);

    /// <summary>
    /// The last row expects the same text as the es-ES row, which shows that the chosen language
    /// decides and not the device.
    /// </summary>
    [Theory]
    [InlineData(0, "en-US", "2:05 pm|2:05pm|2:05 PM|9 am - 12 pm|12 am|4|04")]
    [InlineData(1, "es-ES", "14:05|14:05|14:05|9:00 - 12:00|0:00|4|4")]
    [InlineData(2, "pt-BR", "14:05|14:05|14:05|09:00 - 12:00|00:00|4|4")]
    [InlineData(1, "en-US", "14:05|14:05|14:05|9:00 - 12:00|0:00|4|4")] // Spanish on an English device
    public void Times_and_days_follow_the_language(int language, string device, string expected)
    {
        HeadlessHost.UserCulture = new CultureInfo(device);
        DataManager.UserLang = language;

        // Hour 24 wraps round to midnight. The custom pattern, which drops the space before "pm",
        // and twoDigitsInEnglish change the English text alone.
        string[] written =
        [
            Writing.Time(wednesday),
            Writing.Time(wednesday, "{0}:{1}{2}"),
            Writing.DeviceTime(wednesday, "h:mm tt"),
            Writing.HourRange(9, 12),
            Writing.Hour(24),
            Writing.DayNumber(wednesday),
            Writing.DayNumber(wednesday, twoDigitsInEnglish: true),
        ];

        Assert.Equal(expected, Spaced(string.Join('|', written)));
    }

    [Theory]
    [InlineData(0, "We, Mar 04, 2:05 PM|Wednesday, 4 March, 2:05 pm|Wednesday, March 4, 2026")]
    [InlineData(1, "Mié, 4 mar, 14:05|Miércoles, 4 de marzo, 14:05|Miércoles, 4 de marzo de 2026")]
    [InlineData(2, "Qua, 4 mar, 14:05|Quarta, 4 de março, 14:05|Quarta-feira, 4 de março de 2026")]
    public void Date_lines_put_the_day_before_the_month_where_the_language_does(int language, string expected)
    {
        HeadlessHost.UserCulture = new CultureInfo("en-US");
        DataManager.UserLang = language;

        // Two is the least length of the day's name: English can use "We", while Spanish and
        // Portuguese need three letters.
        var line = wednesday.WriteShortDateLine(2);
        // The parts are passed in one order for all the languages, and the translation of
        // date_lesson puts them in place, so English too has the day before the month here.
        var lesson = wednesday.WriteDateAt(
            Keys.date_lesson,
            Writing.Time(wednesday),
            DateTimeInfo.DayName,
            DateTimeInfo.Day,
            DateTimeInfo.MonthName
        );

        // LongDate takes Unix milliseconds, so the sample is read as UTC to make them.
        var chatDay = ChatWording.LongDate(
            new DateTimeOffset(wednesday, TimeSpan.Zero).ToUnixTimeMilliseconds()
        );

        Assert.Equal(expected, Spaced($"{line}|{lesson}|{chatDay}"));
    }

    /// <summary>
    /// Whole groups its thousands in English but Count does not, so 2000 gives "2,000" and 6200
    /// stays "6200". A price range drops its decimals: 38.5 becomes $38. Dollars writes two
    /// decimals and groups, while Price leaves 1161.62 ungrouped in English.
    /// </summary>
    [Theory]
    [InlineData(0, "4.7|5|10.52k|123.5k|1.23m|2,000|6200|$1 - $38|$ 25|$9.99|$1161.62|$1,234.50")]
    [InlineData(1, "4,7|5|10,52 mil|123,5 mil|1,23 M|2.000|6.200|$1 - $38|$25|$9,99|$1.161,62|$1.234,50")]
    [InlineData(2, "4,7|5|10,52 mil|123,5 mil|1,23 mi|2.000|6.200|$1 - $38|$25|$9,99|$1.161,62|$1.234,50")]
    public void Numbers_take_the_languages_separators_and_prices_one_form(int language, string expected)
    {
        HeadlessHost.UserCulture = new CultureInfo("en-US");
        DataManager.UserLang = language;

        string[] written =
        [
            Writing.Stars(4.66),
            Writing.Stars(5),
            10_520.FormatPoints(),
            123_456.FormatPoints(),
            1_234_567.FormatPoints(),
            Writing.Whole(2000),
            Writing.Count(6200),
            Writing.PriceRange(1.4f, 38.5f),
            Writing.Price(25, spacedInEnglish: true),
            Writing.Price(9.99),
            Writing.Price(1161.62),
            Writing.Dollars(1234.5),
        ];

        Assert.Equal(expected, Spaced(string.Join('|', written)));
    }

    /// <summary>
    /// English keeps the unit after rounding, so 999,999 is "1000k", while Spanish and Portuguese
    /// move on to the next one. Spanish says a thousand million as "1 mil M", where Portuguese has
    /// "1 bi".
    /// </summary>
    [Theory]
    [InlineData(0, "5k|999|1000k|1000m")]
    [InlineData(1, "5 mil|999|1 M|1 mil M")]
    [InlineData(2, "5 mil|999|1 mi|1 bi")]
    public void Short_counts_say_units_that_the_language_reads(int language, string expected)
    {
        DataManager.UserLang = language;

        int[] counts = [5_000, 999, 999_999, 999_999_999];

        Assert.Equal(expected, Spaced(string.Join('|', counts.Select(count => count.FormatPoints()))));
    }

    /// <summary>
    /// Title would give "Tentar De Novo" and Lower "marcar como lidas" if they touched Portuguese,
    /// so those rows prove that the translation passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, "Try Again|mark all as read|FREE")]
    [InlineData(1, "Reintentar|Marcar como leídas|GRATIS")]
    [InlineData(2, "Tentar de novo|Marcar como lidas|GRÁTIS")]
    public void Only_english_recases_a_translation(int language, string expected)
    {
        DataManager.UserLang = language;

        string[] written =
        [
            Writing.Title(i18n.Translate(Keys.try_again)),
            Writing.Lower(i18n.Translate(Keys.mark_all_as_read)),
            Writing.Capitals(i18n.Translate(Keys.free)),
        ];

        Assert.Equal(expected, string.Join('|', written));
    }

    /// <summary>
    /// The arguments are the same for all languages, but the sentence round them may differ: the
    /// wait of 29 seconds is a bare "29..." in English and a full phrase in the others.
    /// </summary>
    [Theory]
    [InlineData(0, "Round 2|17 of 34 VCards|$25/H|29...")]
    [InlineData(1, "Ronda 2|17 de 34 tarjetas|$25/h|Reenviar en 29 s")]
    [InlineData(2, "Rodada 2|17 de 34 cartões|$25/h|Reenviar em 29 s")]
    public void Units_are_said_in_the_language(int language, string expected)
    {
        DataManager.UserLang = language;

        string[] written =
        [
            i18n.Translate(Keys.round_number, 2),
            i18n.Translate(Keys.of, 17, 34) + " " + i18n.Translate(Keys.v_cards_unit),
            Writing.HourlyPrice("25"),
            i18n.Translate(Keys.resend_in, 29),
        ];

        Assert.Equal(expected, Spaced(string.Join('|', written)));
    }

    /// <summary>The cultures part a time from its marker, and an amount from its sign, by spaces that do not break.</summary>
    private static string Spaced(string text) => text.Replace('\u00A0', ' ').Replace('\u202F', ' ');
}
