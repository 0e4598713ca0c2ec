namespace Core.Tutoring;

/// <summary>
/// The times at which a one-hour lesson with a tutor can start, by local date. They keep their offset, so an hour
/// that the clocks repeat is still two different moments.
/// </summary>
public sealed class Schedule
{
    private const int HalfHoursPerDay = 48;
    private const int MinutesPerHalfHour = 30;
    private const long OneHour = 0b11;

    private readonly long[] baseSchedule;
    private readonly ILookup<DateTime, TutorScheduleViewModel> exceptions;
    private readonly ILookup<DateTime, DateTimeOffset> dailyLocalHours;

    /// <param name="baseSchedule">A half-hour mask for each UTC weekday, from Sunday.</param>
    /// <param name="start">The first day, whose date is taken as a UTC date.</param>
    /// <param name="end">The last day, likewise.</param>
    /// <param name="exceptions">Applied in this order.</param>
    public Schedule(long[] baseSchedule, DateTime start, DateTime end, TutorScheduleViewModel[]? exceptions)
    {
        this.baseSchedule = baseSchedule;
        this.exceptions = (exceptions ?? []).ToLookup(exception => exception.date.Date);
        dailyLocalHours = Enumerable
            .Range(0, Math.Max(0, (end.Date - start.Date).Days + 1))
            .SelectMany(day => GetPossibleTimes(start.Date.AddDays(day)))
            .ToLookup(time => time.Date);
    }

    /// <summary>So many half hours, from the one that holds <paramref name="time"/>, which is in UTC.</summary>
    public static long GetLongSchedule(DateTime time, int halfHourCounts) =>
        ((1L << halfHourCounts) - 1) << (2 * time.Hour + time.Minute / MinutesPerHalfHour);

    /// <summary>The starts on a local date, the earliest first.</summary>
    public DateTimeOffset[] GetDayTimes(DateTime date) => [.. dailyLocalHours[date.Date]];

    /// <summary>The starts on a UTC date, in local time. A lesson never runs on into the next day's mask.</summary>
    public DateTimeOffset[] GetPossibleTimes(DateTime date)
    {
        var free = GetFreeHours(date);
        var midnight = new DateTimeOffset(date.Date.Ticks, TimeSpan.Zero);
        return
        [
            .. Enumerable
                .Range(0, HalfHoursPerDay)
                .Where(slot => ((free >> slot) & OneHour) == OneHour)
                .Select(slot => midnight.AddMinutes(slot * MinutesPerHalfHour))
                .Select(start => TimeZoneInfo.ConvertTime(start, Host.Current.Clock.LocalTimeZone)),
        ];
    }

    /// <summary>The mask of a UTC date, after its exceptions.</summary>
    public long GetFreeHours(DateTime date) =>
        exceptions[date.Date].Aggregate(GetDayBaseSchedule(date.DayOfWeek), Apply);

    public long GetDayBaseSchedule(DayOfWeek weekday) => baseSchedule.ElementAtOrDefault((int)weekday);

    private static long Apply(long free, TutorScheduleViewModel exception) =>
        exception.motive switch
        {
            ScheduleMotive.Extra => free | exception.hours,
            ScheduleMotive.Cancelation or ScheduleMotive.Session => free & ~exception.hours,
            _ => free,
        };
}
