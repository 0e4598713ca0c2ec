namespace Core.Tutoring;

/// <summary>
/// Which weeks the month calendar's grid shows: six rows from Sunday to Saturday, the first holding the 1st, which
/// is enough for any month. Rows are named by their Wednesday, the day that also tells which month a row belongs to.
/// </summary>
public static class MonthWeeks
{
    public const int Rows = 6;

    /// <summary>The row that the scroll holds at its centre while the grid shows a whole month: the fourth.</summary>
    public const int MiddleRow = Rows / 2;

    public const DayOfWeek FirstDay = DayOfWeek.Sunday;

    private const int DaysPerWeek = 7;
    private const int WednesdayOffset = DayOfWeek.Wednesday - FirstDay;

    /// <summary>The Sunday that opens the row holding a date.</summary>
    public static DateTime StartOfWeek(DateTime date) =>
        date.Date.AddDays(-(((date.DayOfWeek - FirstDay) % DaysPerWeek + DaysPerWeek) % DaysPerWeek));

    /// <summary>The Wednesday of the row holding a date.</summary>
    public static DateTime WednesdayOf(DateTime date) => StartOfWeek(date).AddDays(WednesdayOffset);

    /// <summary>The Sunday that opens each of the six rows of a date's month.</summary>
    public static IEnumerable<DateTime> Weeks(DateTime month) =>
        Enumerable.Range(0, Rows).Select(row => FirstWeek(month).AddDays(row * DaysPerWeek));

    /// <summary>The row, from 0, in which a date stands on the grid of a month; -1 for a date that is not on it.</summary>
    public static int RowOf(DateTime date, DateTime month)
    {
        var row = (StartOfWeek(date) - FirstWeek(month)).Days / DaysPerWeek;
        return date.Date >= FirstWeek(month) && row < Rows ? row : -1;
    }

    /// <summary>The Wednesday of the row that stands at the centre while a date's month is shown.</summary>
    public static DateTime MiddleOf(DateTime month) =>
        FirstWeek(month).AddDays(MiddleRow * DaysPerWeek + WednesdayOffset);

    private static DateTime FirstWeek(DateTime month) =>
        StartOfWeek(new DateTime(month.Year, month.Month, 1));
}
