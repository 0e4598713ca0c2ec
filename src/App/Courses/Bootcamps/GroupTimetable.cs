namespace Core.Courses;

/// <summary>Reads a group's weekly classes off its calendar, and puts their days and hours into words.</summary>
public static class GroupTimetable
{
    private const int SlotsPerDay = 48;
    private const int SlotsPerWeek = 7 * SlotsPerDay;
    private const int SlotMinutes = 30;

    /// <summary>This week's classes in local time. A class is an unbroken run of half hours, even across midnight.</summary>
    public static (DateTime From, DateTime To)[] Classes(TutorCalendarViewModel week)
    {
        long[] masks = [week.sun, week.mon, week.tue, week.wed, week.thu, week.fri, week.sat];
        var today = Host.Current.UtcNow.Date;
        var sunday = today.AddDays(-(int)today.DayOfWeek);
        return
        [
            .. Enumerable
                .Range(0, SlotsPerWeek)
                .Where(slot => IsTaken(slot) && !IsTaken(slot + SlotsPerWeek - 1))
                .Select(slot => (TimeOf(slot), TimeOf(Enumerable.Range(slot, SlotsPerWeek).First(IsFree)))),
        ];

        bool IsTaken(int slot) => (masks[slot % SlotsPerWeek / SlotsPerDay] >> (slot % SlotsPerDay) & 1) != 0;

        bool IsFree(int slot) => !IsTaken(slot);

        DateTime TimeOf(int slot) => sunday.AddMinutes(slot * SlotMinutes).ToLocal();
    }

    /// <summary>"Mon, Wed and Fri".</summary>
    public static string DaysText(IEnumerable<DateTime> days)
    {
        string[] names = [.. days.Select(day => day.GetFormatedDate("{0}", DateTimeInfo.ShortDayName))];
        return names.Length < 2
            ? string.Concat(names)
            : $"{string.Join(", ", names[..^1])} {i18n.Translate(Keys.and)} {names[^1]}";
    }

    /// <summary>"12:05am - 1:30pm".</summary>
    public static string HoursText(DateTime from, DateTime to) => $"{ClockText(from)} - {ClockText(to)}";

    private static string ClockText(DateTime time) => Writing.Time(time, "{0}:{1}{2}");
}
