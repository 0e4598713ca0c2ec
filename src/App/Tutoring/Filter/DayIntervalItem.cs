namespace Core.Tutoring;

/// <summary>The toggle of one range of local hours in the tutor filter.</summary>
public sealed class DayIntervalItem : Component
{
    public DayIntervalItem(ToggleNiceButton toggle, FilterTutorsScreenController screen, int from, int to)
        : base(toggle.Node)
    {
        (this.toggle, this.from, this.to) = (toggle, from, to);
        toggle.text.Text = Writing.HourRange(from, to);
        toggle.OnSelected.Bind(() => screen.SelectHourRange(from, to));
    }

    public ToggleNiceButton toggle { get; }

    public int from { get; }

    public int to { get; }

    /// <summary>An hour from 0 to 24; in English on the twelve-hour clock, where both ends of the day are "12 am".</summary>
    public static string FormatHour(int hour) => Writing.Hour(hour);
}
