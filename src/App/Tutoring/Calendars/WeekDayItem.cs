namespace Core.Tutoring;

/// <summary>One day of the month calendar.</summary>
public sealed class WeekDayItem : ToggleItem, InfinityScrollItem<WeekDayItem>, IClickHandler
{
    public const float Width = 134;

    /// <summary>Six rows of a month must leave the list below them room for an open session.</summary>
    public const float Height = Sizes.Target;

    private const float MarkSize = Height - Space.XS;

    private const float MarkerSize = 14;

    private readonly MonthCalendar monthCalendar;
    private readonly Label dayNumber;
    private readonly Node bussy;
    private readonly Node selected;
    private readonly Node today;
    private readonly Node face;

    public WeekDayItem(Node node, MonthCalendar monthCalendar)
        : base(node)
    {
        this.monthCalendar = monthCalendar;
        // Today is tinted and the selected day ringed, so that a day that is both shows both.
        face = Stack(
                selected = Patch(Tone.Card, Radius.Control).Outlined(Tone.Primary).Sized(MarkSize).Node,
                today = Patch(Tone.PrimarySlight, Radius.Control - Sizes.Outline)
                    .Sized(MarkSize - 2 * Sizes.Outline)
                    .Node,
                dayNumber = Strong().Centered(),
                bussy = Patch(Tone.Accent, Radius.Round)
                    .Sized(MarkerSize)
                    .Pinned(0.5f, 0, new Vector2(0, Space.S + Space.XS / 2))
                    .Node
            )
            .Sized(Width, Height);
        // The face fades with its month; the focus ring beside it keeps its full strength.
        node.Holds(face).Sized(Width, Height);
        // The row of days clips to their height, so the ring stands within the cell.
        _ = new KeyStop(node, Pick, Radius.Control, enterPresses: true, () => face.Alpha > 0)
        {
            RingsWithin = true,
        };
    }

    public DateTime date { get; private set; }

    /// <summary>How strongly the day is drawn, from 0 to 1.</summary>
    public float alpha => face.Alpha;

    public bool IsMarked => bussy.Active;

    public Node Rect => Node;

    public void Init(DateTime date)
    {
        this.date = date.Date;
        dayNumber.Text = Writing.DayNumber(date, twoDigitsInEnglish: true);
        monthCalendar.SetDayProperties(this);
    }

    public void SetSelected(bool set) => selected.Active = Selected = set;

    /// <summary>The number takes the primary shade that reads on the card in the theme.</summary>
    public void SetToday(bool set)
    {
        today.Active = set;
        dayNumber.Tinted(set ? Tone.PrimaryText : Tone.Text);
    }

    public void SetNotEmpty(bool set) => bussy.Active = set;

    public void SetAlpha(float val) => face.Alpha = Maths.Clamp01(val);

    public void ResetProperties()
    {
        SetSelected(false);
        SetToday(false);
    }

    public void ShowDay() => Log.Info(date.ToString("D", Host.Current.Culture));

    public void OnPointerClick(PointerEvent e) => Pick();

    public void MoveItemToLeftSide(LinkedList<WeekDayItem> items) => Init(items.First().date.AddDays(-1));

    public void MoveItemToRightSide(LinkedList<WeekDayItem> items) => Init(items.Last().date.AddDays(1));

    private void Pick() => monthCalendar.selectedDate = date;
}
