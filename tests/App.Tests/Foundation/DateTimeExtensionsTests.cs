/*
 * Checks how dates are written as text and how weekdays and hours are shifted, on fixed dates in
 * March 2026. A pattern's placeholders are filled by DateTimeInfo pieces in the order in which
 * they are passed. Tests whose wording depends on the language set DataManager.UserLang before
 * they format, while the UTC test first gives the headless clock a zone.
 */
using static Core.DateTimeInfo;

namespace Core.Tests;

public class DateTimeExtensionsTests : AppTest
{
    /// <summary>
    /// Midnight and noon both read 12 on this dial. Time pads neither part (12:5), while
    /// TwoDigitTime pads both (01:07).
    /// </summary>
    [Theory]
    [InlineData(0, 5, "12:5 12:05 am 00")]
    [InlineData(11, 59, "11:59 11:59 am 11")]
    [InlineData(12, 0, "12:0 12:00 pm 12")]
    [InlineData(13, 7, "1:7 01:07 pm 13")]
    public void Times_are_written_on_a_twelve_hour_dial(int hour, int minute, string expected) =>
        Assert.Equal(
            expected,
            new DateTime(2026, 3, 1, hour, minute, 0).GetFormatedDate(
                "{0} {1} {2} {3}",
                DateTimeInfo.Time,
                TwoDigitTime,
                AmPm,
                TwoDigitHour24
            )
        );

    [Theory]
    [InlineData(1, "Domingo Dom 1st Marzo Mar 2026")]
    [InlineData(11, "Miércoles Mié 11th Marzo Mar 2026")]
    [InlineData(23, "Lunes Lun 23rd Marzo Mar 2026")]
    public void Names_are_in_the_interface_language(int day, string expected)
    {
        // Index 1 gives Spanish names, yet the ordinal endings stay English: 1st, 11th, 23rd.
        DataManager.UserLang = 1;
        DateTimeInfo[] pieces = [DayName, ShortDayName, OrdinalDay, MonthName, ShortMonthName, Year];

        Assert.Equal(expected, new DateTime(2026, 3, day).GetFormatedDate("{0} {1} {2} {3} {4} {5}", pieces));
    }

    [Theory]
    [InlineData(0, "Mar 1st, 2026", "Wednesday, 11 March, 2:30 pm")]
    [InlineData(1, "1 mar 2026", "Miércoles, 11 de marzo, 2:30 pm")]
    [InlineData(2, "1 mar 2026", "Quarta, 11 de março, 2:30 pm")]
    public void Dates_in_a_sentence_follow_the_interface_language(int language, string review, string lesson)
    {
        // The translated pattern decides the order, so the same three pieces give "Mar 1st, 2026"
        // or "1 mar 2026".
        DataManager.UserLang = language;

        Assert.Equal(
            review,
            new DateTime(2026, 3, 1).WriteDate(Keys.date_review, ShortMonthName, OrdinalDay, Year)
        );
        Assert.Equal(
            lesson,
            new DateTime(2026, 3, 11, 14, 30, 0).WriteDateAt(
                Keys.date_lesson,
                "2:30 pm",
                DayName,
                Day,
                MonthName
            )
        );
    }

    /// <summary>
    /// From Wednesday the 11th, Sunday is three days back and Saturday three ahead. The value 9
    /// names no weekday and leaves the date as it was.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Sunday, 8)]
    [InlineData(DayOfWeek.Wednesday, 11)]
    [InlineData(DayOfWeek.Saturday, 14)]
    [InlineData((DayOfWeek)9, 11)]
    public void The_closest_weekday_may_lie_either_way(DayOfWeek weekday, int day) =>
        Assert.Equal(
            new DateTime(2026, 3, day, 9, 30, 0),
            new DateTime(2026, 3, 11, 9, 30, 0).GetClosestWeekDay(weekday)
        );

    /// <summary>
    /// 1 - 2 wraps to 23 and 22 + 5 to 3. An offset of -3.5 counts as -3, so 10 becomes 13.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 23)]
    [InlineData(22, -5, 3)]
    [InlineData(10, -3.5, 13)]
    public void Utc_hours_wrap_and_ignore_the_offsets_minutes(int local, double offset, int expected)
    {
        HeadlessHost.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone(
            "Here",
            TimeSpan.FromHours(offset),
            null,
            null
        );

        Assert.Equal(expected, DateTimeExtensions.ToUtcHour(local));
    }
}
