namespace Core.Tests;

public sealed class MonthCalendarTests : UiTest
{
    private static readonly DateTime Sunday = new(2026, 12, 27);

    private readonly MonthCalendar calendar;

    public MonthCalendarTests()
    {
        HeadlessHost.Clock.Set(new DateTimeOffset(Sunday.AddHours(12), TimeSpan.Zero));
        calendar = new MonthCalendar(new Node("Weeks"));
        Show(calendar.rect);
    }

    private IEnumerable<WeekDayItem> Days => calendar.items.SelectMany(week => week.items);

    [Fact]
    public void Every_day_stays_under_its_own_name()
    {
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
        Assert.Equal(Sunday, calendar.centerWeek.Center.date);

        static float X(Component cell) => cell.Node.CanvasRect.Center.X;
    }

    [Fact]
    public void The_grid_runs_from_Sunday_fades_other_months_takes_taps_but_not_drags_and_folds_to_one_whole_week()
    {
        calendar.HandleButton();
        calendar.HandleButton();
        StepSeconds(1);
        Assert.Equal(
            Enumerable.Range(-3, 7).Select(week => Sunday.AddDays(3 + 7 * week)),
            calendar.items.Select(week => week.Center.date)
        );
        Assert.All(Days, day => Assert.Equal(day.date.Month == 12 ? 1 : 0.2f, day.alpha, 0.01f));

        var friday = calendar.centerWeek.items.Single(day => day.date == Sunday.AddDays(5));
        Tap(friday);
        Swipe(calendar, new Vector2(0, 100), frames: 20);
        StepSeconds(2);
        Assert.Equal(Sunday.AddDays(5), calendar.selectedDate);
        Assert.All(Days, day => Assert.Equal(day.date.Month == 1 ? 1 : 0.2f, day.alpha, 0.01f));
        Assert.Equal("2027", calendar.rect.FindBelow<MonthHeading>()?.year.Text);

        calendar.CenterDay(Sunday);
        StepSeconds(2);
        Assert.Contains(calendar.centerWeek.items, day => day.alpha < 1);
        calendar.HandleButton();
        Step();
        Assert.All(calendar.centerWeek.items, day => Assert.Equal(1, day.alpha));
        StepSeconds(1);
        Assert.All(calendar.items.Except([calendar.centerWeek]), week => Assert.Equal(0, week.Node.Alpha));
    }

    [Fact]
    public void New_marks_replace_the_old_and_fall_on_local_days()
    {
        HeadlessHost.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5.5), "", "");
        calendar.ShowMarkedDays([Sunday, Sunday.AddDays(9)]);
        calendar.ShowMarkedDays([Sunday.AddHours(23.5).ToLocal()]);

        Assert.Equal([Sunday.AddDays(1)], Days.Where(day => day.IsMarked).Select(day => day.date).Distinct());
    }
}
