namespace Core.Profile;

/// <summary>A birthday that is being picked. A part that is 0 is not set.</summary>
public readonly record struct BirthDate(int Year, int Month, int Day)
{
    private const int YearsOffered = 110;

    /// <summary>All of it is set, or none of it.</summary>
    public bool IsValid => this == default || (Year != 0 && Month != 0 && Day != 0);

    public static BirthDate Of(DateTime? date) =>
        date is { } set ? new(set.Year, set.Month, set.Day) : default;

    /// <summary>The years to pick from, beginning with last year.</summary>
    public static int[] YearsBefore(DateTime now) =>
        [.. Enumerable.Range(now.Year - YearsOffered, YearsOffered).Reverse()];

    /// <summary>The length of its month. The present year and month stand in for those that are not set.</summary>
    public int DaysInMonth(DateTime now) =>
        DateTime.DaysInMonth(Year == 0 ? now.Year : Year, Month == 0 ? now.Month : Month);

    /// <summary>Unsets a year that is not offered, and a day that the month lacks.</summary>
    public BirthDate Offered(DateTime now)
    {
        var date = YearsBefore(now).Contains(Year) ? this : this with { Year = 0 };
        return Day > date.DaysInMonth(now) ? date with { Day = 0 } : date;
    }
}
