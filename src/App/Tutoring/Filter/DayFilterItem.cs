/*
 * Passes one weekday's toggle on to the filter screen: selecting adds the day to the screen's list
 * and deselecting removes it.
 */
namespace Core.Tutoring;

/// <summary>The toggle of one weekday in the tutor filter.</summary>
public sealed class DayFilterItem : Component
{
    private const int NameLength = 3;

    public DayFilterItem(ToggleNiceButton toggle, FilterTutorsScreenController screen, DayOfWeek day)
        : base(toggle.Node)
    {
        (this.toggle, this.day) = (toggle, day);
        toggle.OnSelected.Bind(() => screen.SetDayOfWeek(day));
        toggle.OnDeselected.Bind(() => screen.RemoveDay(day));
    }

    public ToggleNiceButton toggle { get; }

    public DayOfWeek day { get; }

    /// <summary>
    /// The screen calls this at each opening, since the constructor sets no label.
    /// </summary>
    public void SetText() => toggle.text.Text = WeekdayNames.Short(day, NameLength);
}
