namespace Core.Tutoring;

/// <summary>Which of a tutor's free hours are still far enough ahead to be offered.</summary>
public sealed class BookableHours
{
    public const int DaysAhead = 30;

    private const int NoticeMinutes = 30;

    public BookableHours(TutorProfileViewModel tutor)
    {
        var (week, now) = (tutor.calendar, Host.Current.LocalNow);
        schedule = new Schedule(
            [week.sun, week.mon, week.tue, week.wed, week.thu, week.fri, week.sat],
            now,
            now.AddDays(DaysAhead),
            tutor.schedules
        );
    }

    public Schedule schedule { get; }

    /// <summary>Of so many days from today, those with a start that is more than the delay away.</summary>
    public List<DateTime> MarkedDays(int days, int delayMinutes)
    {
        var now = Host.Current.Clock.GetLocalNow();
        return
        [
            .. Enumerable
                .Range(0, days)
                .Select(day => now.Date.AddDays(day))
                .Where(day => schedule.GetDayTimes(day).Any(start => start > now.AddMinutes(delayMinutes))),
        ];
    }

    /// <summary>The starts that a day lists. They need a fixed notice, whatever delay marks the days.</summary>
    public DateTimeOffset[] ListedOn(DateTime date)
    {
        var earliest = Host.Current.Clock.GetLocalNow().AddMinutes(NoticeMinutes);
        var isInWindow = (date.Date - earliest.Date).Days is >= 0 and <= DaysAhead;
        return isInWindow ? Array.FindAll(schedule.GetDayTimes(date), start => start > earliest) : [];
    }
}
