namespace Core.Tutoring;

/// <summary>The toggle of one weekday in the tutor filter.</summary>
public sealed class DayFilterItem : Component
{
    private const int NameLength = 3;

    private static readonly string[] NameKeys =
    [
        Keys.day_sun,
        Keys.day_mon,
        Keys.day_tue,
        Keys.day_wed,
        Keys.day_thu,
        Keys.day_fri,
        Keys.day_sat,
    ];

    public DayFilterItem(ToggleNiceButton toggle, FilterTutorsScreenController screen, DayOfWeek day)
        : base(toggle.Node)
    {
        (this.toggle, this.day) = (toggle, day);
        toggle.OnSelected.Bind(() => screen.SetDayOfWeek(day));
        toggle.OnDeselected.Bind(() => screen.RemoveDay(day));
    }

    public ToggleNiceButton toggle { get; }

    public DayOfWeek day { get; }

    public void SetText() =>
        toggle.text.Text = string.Concat(i18n.Translate(NameKeys[(int)day]).Take(NameLength));
}
