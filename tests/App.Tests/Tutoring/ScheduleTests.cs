/*
 * Checks how weekly half-hour masks become bookable start times. A day is a long whose bit n
 * stands for the half hour starting n × 30 minutes after midnight UTC, and a week is seven of them
 * indexed by DayOfWeek, Sunday first. Some tests hand such masks straight to Schedule, others go
 * through BookableHours, which also depends on the current time. Zone and time come from
 * HeadlessHost.Clock, so a test sets them before it asks for hours.
 */
using System.Globalization;

namespace Core.Tests;

public sealed class ScheduleTests : AppTest
{
    /// <summary>
    /// Bits 18 to 21, that is 09:00, 09:30, 10:00 and 10:30, so the free time ends at 11:00.
    /// </summary>
    private const long NineToEleven = 0b1111L << 18;
    private const long WholeDay = (1L << 48) - 1;

    private static readonly DateTime Monday = new(2026, 3, 16);

    /// <summary>
    /// A start is listed when its own half hour and the next are both free: four bits from 09:00
    /// give three starts, and 0b10101 gives none. Bit 48 counts as the half hour after 23:30, which
    /// is why 0b11 &lt;&lt; 47 lists 23:30. In Madrid 01:00 UTC becomes 03:00 in March, while in
    /// October 02:00 and 02:30 come twice.
    /// </summary>
    [Theory]
    [InlineData("UTC", "2026-03-16", NineToEleven, "16 09:00, 16 09:30, 16 10:00")]
    [InlineData("UTC", "2026-03-16", 0b10101L, "")]
    [InlineData("UTC", "2026-03-16", 0b111L << 45, "16 22:30, 16 23:00")]
    [InlineData("UTC", "2026-03-16", 0b11L << 47, "16 23:30")]
    [InlineData("Asia/Kolkata", "2026-03-16", NineToEleven, "16 14:30, 16 15:00, 16 15:30")]
    [InlineData("Asia/Kathmandu", "2026-03-16", NineToEleven, "16 14:45, 16 15:15, 16 15:45")]
    [InlineData("America/Bogota", "2026-03-16", 0b11L, "15 19:00")]
    [InlineData("America/St_Johns", "2026-03-16", 0b111L << 4, "15 23:30, 16 00:00")]
    [InlineData("Pacific/Kiritimati", "2026-03-16", NineToEleven, "16 23:00, 16 23:30, 17 00:00")]
    [InlineData("Europe/Madrid", "2026-03-29", 0b1111L, "29 01:00, 29 01:30, 29 03:00")]
    [InlineData("Europe/Madrid", "2026-10-25", 0b11111L, "25 02:00, 25 02:30, 25 02:00, 25 02:30")]
    public void FreeHoursFallOnTheirLocalDates(string zone, DateTime day, long mask, string expected)
    {
        HeadlessHost.Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        var week = new long[7];
        week[(int)day.DayOfWeek] = mask;
        var schedule = new Schedule(week, day.AddDays(-1), day.AddDays(1), null);

        // The zone can push a UTC slot onto the date before or after, so three local dates are
        // read. The UTC comparison below proves that no instant is listed under two of them, even
        // where local times repeat.
        var listed = new[] { -1, 0, 1 }
            .Select(offset => day.AddDays(offset))
            .SelectMany(date => schedule.GetDayTimes(date).Select(start => (date.Day, Start: start)))
            .ToList();

        Assert.Equal(expected, string.Join(", ", listed.Select(each => $"{each.Day} {Clock(each.Start)}")));
        Assert.Distinct(listed.Select(each => each.Start.UtcDateTime));
    }

    /// <summary>
    /// Extra adds its hours, while Cancelation and Session take them away, in the order given:
    /// cancelling and then adding leaves the hours free. The undefined motive 3 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, NineToEleven, ScheduleMotive.Extra)]
    [InlineData(NineToEleven, 0, ScheduleMotive.Cancelation)]
    [InlineData(NineToEleven, NineToEleven, ScheduleMotive.Cancelation, ScheduleMotive.Extra)]
    [InlineData(0, 0, ScheduleMotive.Extra, ScheduleMotive.Session)]
    [InlineData(NineToEleven, NineToEleven, (ScheduleMotive)3)]
    public void ExceptionsApplyInOrderToTheirDateAlone(
        long usual,
        long expected,
        params ScheduleMotive[] motives
    )
    {
        var exceptions = Array.ConvertAll(
            motives,
            motive => new TutorScheduleViewModel
            {
                date = Monday.AddHours(17),
                hours = NineToEleven,
                motive = motive,
            }
        );

        var schedule = new Schedule([0, usual, 0, 0, 0, 0, 0], Monday, Monday.AddDays(30), exceptions);

        Assert.Equal(
            (expected, usual),
            (schedule.GetFreeHours(Monday), schedule.GetFreeHours(Monday.AddDays(7)))
        );
    }

    /// <summary>
    /// A time inside a half hour falls back to its start: 14:45 gives 14 × 2 + 1 = 29. From 23:30
    /// the second bit is 48, above the day's own bits.
    /// </summary>
    [Theory]
    [InlineData("00:00", 0)]
    [InlineData("14:45", 29)]
    [InlineData("23:30", 47)]
    public void ABookedHourIsTwoBits(string time, int slot) =>
        Assert.Equal(
            3L << slot,
            Schedule.GetLongSchedule(Monday + TimeSpan.Parse(time, CultureInfo.InvariantCulture), 2)
        );

    [Fact]
    public void DaysAreMarkedByTheDelayButListedByHalfAnHour()
    {
        HeadlessHost.Clock.Set(new DateTimeOffset(Monday.AddHours(9), TimeSpan.Zero));
        var hours = new BookableHours(new() { calendar = new() { mon = NineToEleven } });

        // With 120 minutes of delay the earliest start would be 11:00, but the last one is 10:00,
        // so this Monday is passed over.
        Assert.Equal(Monday.AddDays(7), hours.MarkedDays(30, delayMinutes: 120)[0]);
        // 09:30 is exactly half an hour away and is left out, so a start has to be later than
        // that.
        Assert.Equal(["10:00"], hours.ListedOn(Monday).Select(Clock));
    }

    [Fact]
    public void NothingIsListedOutsideTheWindowOrWithoutACalendar()
    {
        HeadlessHost.Clock.Set(new DateTimeOffset(Monday.AddHours(23).AddMinutes(40), TimeSpan.Zero));
        var hours = new BookableHours(
            new()
            {
                calendar = new() { mon = WholeDay, tue = WholeDay },
            }
        );
        var bare = Json.Read<TutorProfileViewModel>("""{ "calendar": null, "schedules": null }""");

        Assert.Empty(hours.ListedOn(Monday));
        // Half an hour after 23:40 is 00:10, so 00:00 is too soon and 00:30 comes first.
        Assert.Equal("00:30", Clock(hours.ListedOn(Monday.AddDays(1))[0]));
        // This is a Monday too, so its weekly mask has free hours and only the window keeps it
        // empty.
        Assert.Empty(hours.ListedOn(Monday.AddDays(35)));
        Assert.Empty(new BookableHours(Assert.IsType<TutorProfileViewModel>(bare)).MarkedDays(30, 0));
    }

    private static string Clock(DateTimeOffset time) => time.ToString("HH:mm", CultureInfo.InvariantCulture);
}
