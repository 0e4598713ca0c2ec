namespace Core.Tests;

public sealed class CalendarRulesTests
{
    [Theory]
    [InlineData("2026-02-01", "2026-02-01", "2026-02-28", 3)] // opens on a Sunday and fills four rows exactly
    [InlineData("2026-03-11", "2026-03-01", "2026-03-31", 4)]
    [InlineData("2026-05-20", "2026-04-26", "2026-05-31", 5)] // the 31st on a Sunday needs the sixth row
    [InlineData("2026-08-01", "2026-07-26", "2026-08-31", 5)] // the 1st on a Saturday
    [InlineData("2027-01-15", "2026-12-27", "2027-01-31", 5)] // the first row begins in the year before
    public void A_month_opens_on_the_Sunday_of_its_first_and_ends_within_six_rows(
        string inMonth,
        string firstSunday,
        string lastDay,
        int lastRow
    )
    {
        var month = DateTime.Parse(inMonth);
        var weeks = MonthWeeks.Weeks(month).ToList();

        Assert.Equal(MonthWeeks.Rows, weeks.Count);
        Assert.Equal(DateTime.Parse(firstSunday), weeks[0]);
        Assert.Equal(lastRow, MonthWeeks.RowOf(DateTime.Parse(lastDay), month));
    }

    [Theory]
    [InlineData("2026-01-31", -1)] // the day before a month that opens on a Sunday
    [InlineData("2026-03-01", 4)] // the next month's first days fill the rows that are left
    [InlineData("2026-03-07", 4)]
    [InlineData("2026-03-08", 5)]
    [InlineData("2026-03-14", 5)]
    [InlineData("2026-03-15", -1)]
    public void Days_of_other_months_have_a_row_only_while_they_are_in_the_six(string date, int row) =>
        Assert.Equal(row, MonthWeeks.RowOf(DateTime.Parse(date), new DateTime(2026, 2, 1)));

    [Fact]
    public void Every_day_of_every_month_has_a_row_under_its_weekday_and_the_middle_row_is_in_the_month()
    {
        for (var month = new DateTime(2024, 1, 1); month.Year < 2032; month = month.AddMonths(1))
        {
            var weeks = MonthWeeks.Weeks(month).ToList();
            for (var day = month; day.Month == month.Month; day = day.AddDays(1))
            {
                var row = MonthWeeks.RowOf(day.AddHours(23), month);
                Assert.InRange(row, 0, MonthWeeks.Rows - 1);
                Assert.Equal(weeks[row].AddDays((int)day.DayOfWeek), day);
            }
            var middle = MonthWeeks.MiddleOf(month.AddDays(20));
            Assert.Equal(
                (month.Year, month.Month, DayOfWeek.Wednesday),
                (middle.Year, middle.Month, middle.DayOfWeek)
            );
            Assert.Equal(weeks[MonthWeeks.MiddleRow].AddDays(3), middle);
        }
    }
}
