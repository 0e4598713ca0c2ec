/*
 * Tests the horizontal day strip, the month heading above it and the booking screen that lists a
 * day's hours. The clock is set to a fixed Wednesday in December, so that the strip's first day
 * and the turn of the year are known. Each test selects or swipes, steps time until the movement
 * has settled, then compares cell positions on the canvas with the expected dates.
 */
namespace Core.Tests;

public sealed class DayPickingTests : UiTest
{
    private static readonly DateTime Wednesday = new(2026, 12, 16);

    public DayPickingTests() =>
        HeadlessHost.Clock.Set(new DateTimeOffset(Wednesday.AddHours(6), TimeSpan.Zero));

    [Fact]
    public void TheStripReachesAFarDayAndAnnouncesItOnlyWhenAsked()
    {
        var calendar = ShowCalendar();
        var far = Wednesday.AddDays(60);
        List<DateTime> announced = [];
        calendar.OnDateSelected.Add(announced.Add);

        // The first call announces the day because it is new. The same call repeated after the
        // strip has settled adds nothing, and only forceSelect announces a day that is already
        // selected.
        calendar.SelectDay(far, forceSelect: false);
        StepSeconds(1.5f);
        calendar.SelectDay(far, forceSelect: false);
        Assert.Equal([far], announced);
        Assert.Equal(
            calendar.Node.CanvasRect.Center.X,
            calendar.items.Single(cell => cell.Selected).Node.CanvasRect.Center.X,
            1f
        );

        calendar.SelectDay(far, forceSelect: true);
        Assert.Equal([far, far], announced);
    }

    [Fact]
    public void TheStripIsPulledBackFromThePast()
    {
        var calendar = ShowCalendar();
        calendar.leftTopDate = Wednesday;

        // Dragging to the right would bring earlier days into view. The strip has to return to
        // leftTopDate by itself, and any cells dated before it must not take the pointer.
        Swipe(calendar, new Vector2(900, 0), frames: 8);
        StepSeconds(2);

        Assert.Equal(Wednesday, DaysInView(calendar)[0]);
        Assert.All(calendar.items, cell => Assert.Equal(cell.date >= Wednesday, cell.Node.TakesPointer));
    }

    /// <summary>
    /// Seven days fit, so the centre is place 3. A day less than three ahead can't be centred
    /// without showing days before the first, so the strip stays at its start and the place equals
    /// daysAhead; 9 days ahead lands on 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(9, 3)]
    public void TheStripStartsWithItsFirstDayAndCentresAnyLaterOne(int daysAhead, int place)
    {
        var calendar = ShowCalendar();
        calendar.leftTopDate = Wednesday.AddHours(6);
        StepSeconds(1.5f);

        calendar.SelectDay(Wednesday.AddDays(daysAhead), forceSelect: true);
        StepSeconds(1.5f);

        var days = DaysInView(calendar);
        Assert.Equal(7, days.Count);
        Assert.Equal(Wednesday.AddDays(daysAhead), days[place]);
        Assert.Equal(Wednesday.AddDays(daysAhead), calendar.selectedDay.Date);
    }

    [Fact]
    public void AMonthThatCutsAChangeOfYearShortStillShowsTheNewYear()
    {
        var heading = Show(new MonthHeading(new Node()));
        heading.Show(Wednesday);

        heading.SlideTo(Wednesday.AddMonths(1), 0.5f);
        StepSeconds(0.1f);
        // This slide starts 0.1 s into one that lasts 0.5 s and crosses from 2026 to 2027. The
        // year must still end up changed and fully opaque, though the second slide itself stays
        // within 2027.
        heading.SlideTo(Wednesday.AddMonths(2), 0.5f);
        StepSeconds(1);

        Assert.Equal(
            ("February", "2027", 1f),
            (heading.month.Text, heading.year.Text, heading.year.Node.Alpha)
        );
    }

    [Theory]
    [InlineData(1, 0.1f)]
    [InlineData(60, 1f)]
    public void TheBookingScreenAlwaysListsTheSelectedDay(int detourDays, float detourSeconds)
    {
        var booking = Screens.BookLesson;
        booking.Open(
            new TutorProfileViewModel
            {
                calendar = new() { wed = 0b11L << 18, thu = 0b11L << 30 },
            }
        );
        StepSeconds(1);

        // One day on is Thursday, which has hours of its own; 60 days on is a Sunday, which has
        // none. After 0.1 s the way back begins early, and neither detour may leave its hours in
        // Wednesday's list.
        booking.ShowHours(Wednesday.AddDays(detourDays));
        StepSeconds(detourSeconds);
        booking.ShowHours(Wednesday);
        StepSeconds(1);
        // Asking again for the day already shown must neither empty the list nor double its one
        // item at 9:00.
        booking.ShowHours(Wednesday);

        Assert.Equal(Wednesday.AddHours(9), Assert.Single(booking.Node.FindAllBelow<HourItem>()).localDate);
        Assert.Contains(
            booking.Node.FindAllBelow<Label>(),
            label => label.Text == i18n.Translate(Keys.your_local_time_zone)
        );
    }

    /// <summary>
    /// The strip runs from December 29 in all three cases. Two days on is still December 31, three
    /// is January 1, so the heading must follow the picked day and not the leftmost one.
    /// </summary>
    [Theory]
    [InlineData(0, 12)]
    [InlineData(2, 12)]
    [InlineData(3, 1)]
    public void AtItsStartTheStripIsHeadedByThePickedDaysMonth(int daysAfterStart, int month)
    {
        var calendar = ShowCalendar();
        var start = new DateTime(2026, 12, 29);
        calendar.leftTopDate = start.AddHours(6);
        StepSeconds(1.5f);

        calendar.SelectDay(start.AddDays(daysAfterStart), forceSelect: true);
        StepSeconds(1.5f);

        Assert.Equal(start, DaysInView(calendar)[0]);
        Assert.Equal(month, calendar.View.FindBelow<MonthHeading>()?.currentMonth);
    }

    /// <summary>The days whose cells stand wholly within the strip, from the left.</summary>
    private static List<DateTime> DaysInView(Calendar calendar)
    {
        // One unit of slack on either side keeps rounding from dropping a cell that stands at the
        // edge.
        var view = calendar.Node.CanvasRect;
        return
        [
            .. calendar
                .items.Where(cell =>
                    cell.Node.CanvasRect.Left >= view.Left - 1 && cell.Node.CanvasRect.Right <= view.Right + 1
                )
                .OrderBy(cell => cell.Node.CanvasRect.Left)
                .Select(cell => cell.date.Date),
        ];
    }

    private Calendar ShowCalendar()
    {
        var calendar = new Calendar(new Node());
        Show(calendar.View);
        return calendar;
    }
}
