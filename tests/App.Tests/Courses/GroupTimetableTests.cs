/*
 * Checks how GroupTimetable words class days and hours, and how it turns weekly bit masks into
 * classes with a start and an end.
 */
namespace Core.Tests;

public sealed class GroupTimetableTests : AppTest
{
    /// <summary>
    /// This date is a Monday, so steps of two days give Mon, Wed and Fri.
    /// </summary>
    private static readonly DateTime Monday = new(2026, 3, 9);

    [Theory]
    [InlineData(1, "Mon")]
    [InlineData(2, "Mon and Wed")]
    [InlineData(3, "Mon, Wed and Fri")]
    public void Days_are_joined_as_in_speech(int count, string text) =>
        Assert.Equal(
            text,
            GroupTimetable.DaysText(Enumerable.Range(0, count).Select(i => Monday.AddDays(2 * i)))
        );

    [Theory]
    [InlineData(5, 750, "12:05am - 12:30pm")]
    [InlineData(719, 780, "11:59am - 1:00pm")]
    public void Hours_are_on_the_twelve_hour_clock(int from, int to, string text) =>
        Assert.Equal(text, GroupTimetable.HoursText(Monday.AddMinutes(from), Monday.AddMinutes(to)));

    [Fact]
    public void A_class_over_the_end_of_the_week_is_one_class()
    {
        // Each bit is half an hour from midnight. Bit 47 of Saturday is 23:30 to 24:00 and the two
        // low bits of Sunday run to 1:00, which join into 90 minutes.
        var (from, to) = Assert.Single(GroupTimetable.Classes(new() { sat = 1L << 47, sun = 0b11 }));

        Assert.Equal(TimeSpan.FromMinutes(90), to - from);
        Assert.Equal(from.Date.AddHours(23.5), from);
        Assert.Equal(DayOfWeek.Saturday, from.DayOfWeek);
    }
}
