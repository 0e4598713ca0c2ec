/*
 * Exercises the month calendar in its two forms, a single collapsed week and a grid of six rows,
 * with HandleButton switching between them. Tests move it by swipes, taps and CenterDay, step
 * frames until it rests, then read dates, fading and positions from the week rows. Expected rows
 * come from MonthWeeks, and a row is identified by its Wednesday, which centerDate holds. Several
 * checks run on every frame, because a row that jumps or blinks on the way would still end up
 * right.
 */
namespace Core.Tests;

public sealed class MonthCalendarTests : UiTest
{
    /// <summary>
    /// This week straddles the year: its Wednesday is December 30, 2026 and its Friday January 1,
    /// 2027. Tapping Friday therefore changes both month and year.
    /// </summary>
    private static readonly DateTime Sunday = new(2026, 12, 27);

    private readonly MonthCalendar calendar;

    public MonthCalendarTests()
    {
        HeadlessHost.Clock.Set(new DateTimeOffset(Sunday.AddHours(12), TimeSpan.Zero));
        calendar = new MonthCalendar(new Node("Weeks"));
        Show(calendar.rect);
    }

    /// <summary>
    /// Covers every row the calendar holds, including those outside the visible grid.
    /// </summary>
    private IEnumerable<WeekDayItem> Days => calendar.items.SelectMany(week => week.items);

    [Fact]
    public void Every_day_stays_under_its_own_name()
    {
        // The order matters: the first HandleButton unfolds the grid for the vertical swipe and
        // the second folds it again, so CenterToday acts on a single week.
        Action[] moves =
        [
            () => Swipe(calendar, new Vector2(-430, 0), frames: 5),
            () => calendar.CenterDay(Sunday.AddDays(60)),
            calendar.HandleButton,
            () => Swipe(calendar, new Vector2(0, 200), frames: 5),
            () => calendar.CenterDay(Sunday.AddDays(-200)),
            calendar.HandleButton,
            calendar.CenterToday,
        ];
        foreach (var move in moves)
        {
            move();
            StepSeconds(2);
            var names = calendar.rect.FindAllBelow<DayNameItem>();
            foreach (var day in calendar.centerWeek.items)
                Assert.Equal(
                    day.date.DayOfWeek,
                    Assert.Single(names, name => Math.Abs(X(name) - X(day)) < 1).date
                );
        }
        // Collapsed, the week has today in its middle cell, so it need not run from Sunday; this
        // is why the day names are matched by position and not by index.
        Assert.Equal(Sunday, calendar.centerWeek.Center.date);

        static float X(Component cell) => cell.Node.CanvasRect.Center.X;
    }

    [Fact]
    public void The_grid_runs_from_Sunday_fades_other_months_takes_taps_but_not_drags_and_folds_to_the_chosen_week()
    {
        calendar.HandleButton();
        // This second press comes before any frame has run and must not undo the first: the grid
        // is open afterwards.
        calendar.HandleButton();
        StepSeconds(1);
        Assert.Equal(WednesdaysOf(Sunday), ShownWeeks().Select(week => week.centerDate));
        Assert.All(Days, day => Assert.Equal(day.date.Month == 12 ? 1 : 0.2f, day.alpha, 0.01f));

        var friday = Days.Single(day => day.date == Sunday.AddDays(5));
        Tap(friday);
        Swipe(calendar, new Vector2(0, 250), frames: 20);
        StepSeconds(2);
        Assert.Equal(Sunday.AddDays(5), calendar.selectedDate);
        // Picking January 1 turns the fading round, so January is now opaque and December's days
        // drop to 0.2. The drag after the tap must not alter this.
        Assert.All(Days, day => Assert.Equal(day.date.Month == 1 ? 1 : 0.2f, day.alpha, 0.01f));
        Assert.Equal("2027", calendar.rect.FindBelow<MonthHeading>()?.year.Text);

        // A day picked after the calendar was brought elsewhere is the one whose week the grid folds to.
        calendar.CenterDay(Sunday.AddDays(14));
        StepSeconds(2);
        Tap(Days.Single(day => day.date == Sunday.AddDays(5)));
        Step();
        var chosen = Assert.Single(ShownWeeks(), week => week.ContainsDateOnWeek(calendar.selectedDate));
        // The tapped week is off the middle row, so folding has to make it the centre week instead
        // of keeping the one that CenterDay put there.
        Assert.NotEqual(calendar.centerWeek, chosen);
        Assert.Contains(chosen.items, day => day.alpha < 1);
        calendar.HandleButton();
        Step();
        // A collapsed week shows all its days in full, so the faded ones must be opaque from the
        // first frame of folding.
        Assert.All(chosen.items, day => Assert.Equal(1, day.alpha));
        for (var frame = 0; frame < 60; frame++, Step())
            Assert.Equal(1, chosen.Node.Alpha);
        Assert.Equal(chosen, calendar.centerWeek);
        Assert.Equal(Sunday.AddDays(3), chosen.centerDate);
        Assert.Equal(Grid.CanvasRect.Center.Y, chosen.Node.CanvasRect.Center.Y, 0.5f);
        Assert.All(calendar.items.Except([chosen]), week => Assert.Equal(0, week.Node.Alpha));
    }

    [Theory]
    [InlineData("2027-01-30")] // the fifth row, with the 31st in the sixth
    [InlineData("2027-01-31")] // a Sunday, whose week is the first of February
    [InlineData("2027-02-14")] // four rows of February and two of March
    [InlineData("2026-05-05")] // far enough back that every row is dated anew
    public void The_grid_opens_on_the_week_of_the_1st_and_the_collapsed_week_stays_in_view_as_it_unfolds(
        string day
    )
    {
        var date = DateTime.Parse(day);
        calendar.CenterDay(date);
        StepSeconds(2);
        // Taken before the button is pressed, since unfolding may make another row the centre
        // week.
        var collapsed = calendar.centerWeek;
        calendar.HandleButton();
        // From the top of the grid, the row moves steadily down to its place in the month.
        var depth = Depth(collapsed);
        for (var frame = 0; frame < 60; frame++, Step())
        {
            Assert.Equal(1, collapsed.Node.Alpha);
            // The row may sink by at most a third of a day's height per frame, and the 0.01 below
            // zero only allows for rounding, not for moving back up.
            Assert.InRange(Depth(collapsed) - depth, -0.01f, WeekDayItem.Height / 3);
            depth = Depth(collapsed);
        }

        // A week belongs to the month of its Wednesday.
        var month = MonthWeeks.WednesdayOf(date);
        // For January 31 the Wednesday is February 3, so the rows are February's, with Wednesdays
        // from February 3 to March 10, and the day itself stands in row 0.
        Assert.Equal(WednesdaysOf(month), ShownWeeks().Select(week => week.centerDate));
        Assert.Contains(ShownWeeks()[MonthWeeks.RowOf(date, month)].items, cell => cell.date == date);

        // Brought to a day, the grid centres its week, and folds to that week even with the selected day in view.
        var earlier = date.AddMonths(-1);
        calendar.CenterDay(earlier);
        StepSeconds(2);
        Assert.Equal(WeeksAround(earlier), ShownWeeks().Select(week => week.centerDate));
        calendar.HandleButton();
        StepSeconds(2);
        Assert.True(calendar.centerWeek.ContainsDateOnWeek(earlier));
        Assert.Contains(calendar.centerWeek.items, cell => cell.date == earlier);
    }

    [Fact]
    public void A_focused_day_s_ring_lies_whole_within_its_row_which_clips_to_the_days_height()
    {
        calendar.HandleButton();
        StepSeconds(1);
        var week = calendar.centerWeek;
        var day = week.items.Single(cell => cell.date == Sunday);
        (
            day.Node.Get<KeyStop>() ?? throw new InvalidOperationException("A day is no stop of Tab.")
        ).OnFocus();
        Step();

        // The ring is looked up only after OnFocus and one frame, and is compared with the row's
        // rectangle because whatever leaves the row would be cut off. Half a unit is allowed for
        // rounding.
        var ring = Assert.Single(day.Node.Children, child => child.Name == "FocusRing");
        var (row, drawn) = (week.Node.CanvasRect, ring.CanvasRect);
        Assert.True(ring.Active);
        Assert.InRange(drawn.Min.Y, row.Min.Y - 0.5f, row.Max.Y);
        Assert.InRange(drawn.Max.Y, row.Min.Y, row.Max.Y + 0.5f);
        Assert.InRange(drawn.Min.X, row.Min.X - 0.5f, row.Max.X);
    }

    /// <summary>The Wednesdays of the six rows that show a day's week at the grid's centre.</summary>
    private static IEnumerable<DateTime> WeeksAround(DateTime day) =>
        Enumerable
            .Range(-MonthWeeks.MiddleRow, MonthWeeks.Rows)
            .Select(row => MonthWeeks.WednesdayOf(day).AddDays(7 * row));

    /// <summary>
    /// Y grows upwards on the canvas, so this is the distance from the grid's top edge down to the
    /// middle of the row.
    /// </summary>
    private float Depth(WeekItem week) => Grid.CanvasRect.Max.Y - week.Node.CanvasRect.Center.Y;

    private Node Grid =>
        calendar.Node.Parent ?? throw new InvalidOperationException("The rows hang nowhere.");

    /// <summary>
    /// Three days on from a row's Sunday is its Wednesday, which can be compared directly with
    /// centerDate.
    /// </summary>
    private static IEnumerable<DateTime> WednesdaysOf(DateTime month) =>
        MonthWeeks.Weeks(month).Select(sunday => sunday.AddDays(3));

    /// <summary>The rows whose middle the grid shows, from the top.</summary>
    private List<WeekItem> ShownWeeks() =>
        [
            .. calendar
                .items.Where(week => Grid.CanvasRect.Contains(week.Node.CanvasRect.Center))
                .OrderByDescending(week => week.Node.CanvasRect.Center.Y),
        ];

    [Fact]
    public void New_marks_replace_the_old_and_fall_on_local_days()
    {
        HeadlessHost.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5.5), "", "");
        calendar.ShowMarkedDays([Sunday, Sunday.AddDays(9)]);
        // Sunday 23:30 plus 5.5 hours is Monday 05:00, so the mark belongs on Monday. The two days
        // marked before must be gone.
        calendar.ShowMarkedDays([Sunday.AddHours(23.5).ToLocal()]);

        Assert.Equal([Sunday.AddDays(1)], Days.Where(day => day.IsMarked).Select(day => day.date).Distinct());
    }
}
