/*
 * Shows one start in the local time zone and passes a tap to the screen, which highlights the
 * chosen row and resets the others.
 */
namespace Core.Tutoring;

/// <summary>The button of one start time.</summary>
public sealed class HourItem : Component
{
    private readonly NiceButton button;

    public HourItem(Node node)
        : base(node) => node.Holds(button = Button(null, null, NiceButton.Style.PrimaryOptional));

    public DateTime utcDate { get; private set; }

    public DateTime localDate { get; private set; }

    /// <summary>Fades in after the delay, and takes clicks only from then on.</summary>
    public void Init(DateTimeOffset date, Action onClick, float showDelay = 0)
    {
        (utcDate, localDate) = (
            date.UtcDateTime,
            TimeZoneInfo.ConvertTime(date, Host.Current.Clock.LocalTimeZone).DateTime
        );
        // A start at 18:00 UTC reads as 20:00 in a zone two hours ahead.
        button.text.Text = Writing.Time(localDate);
        Node.Alpha = 0;
        // Each call adds a handler, so an item is to be initialised once.
        Node.FadeTo(1, Motion.Entrance).Delayed(showDelay).OnComplete(() => button.onClick.Add(onClick));
    }

    public void Highlight(bool isChosen)
    {
        button.style = isChosen ? NiceButton.Style.AccentOptional : NiceButton.Style.PrimaryOptional;
        Themed(button);
    }
}
