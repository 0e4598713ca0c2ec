namespace Core.Tutoring;

/// <summary>The toggle of one range of local hours in the tutor filter.</summary>
public sealed class DayIntervalItem : Component
{
    private const int Noon = 12;

    public DayIntervalItem(ToggleNiceButton toggle, FilterTutorsScreenController screen, int from, int to)
        : base(toggle.Node)
    {
        (this.toggle, this.from, this.to) = (toggle, from, to);
        toggle.text.Text = $"{FormatHour(from)} - {FormatHour(to)}";
        toggle.OnSelected.Bind(() => screen.SelectHourRange(from, to));
    }

    public ToggleNiceButton toggle { get; }

    public int from { get; }

    public int to { get; }

    /// <summary>An hour from 0 to 24 on the twelve-hour clock; both ends of the day are "12 am".</summary>
    public static string FormatHour(int hour) =>
        $"{(hour % Noon == 0 ? Noon : hour % Noon)} {(hour / Noon == 1 ? "pm" : "am")}";
}
