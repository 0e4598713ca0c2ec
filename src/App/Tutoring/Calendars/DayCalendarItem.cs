/*
 * Draws a day as a card with its name, its number, a border when selected and a dot when marked.
 * The strip reuses its cells: one that is taken round to the other end gets the date next to the
 * cell there. Only the date and the texts change with it, so Calendar then has to set the today
 * colour, visibility, selection and dot anew.
 */
namespace Core.Tutoring;

/// <summary>One day of the <see cref="Calendar"/> strip.</summary>
public sealed class DayCalendarItem : ToggleItem, InfinityScrollItem<DayCalendarItem>
{
    public const float Width = 112;
    public const float Height = 184;

    private const float MarkerSize = 16;
    private const Tone normal = Tone.Text;

    private readonly Label dayNumber;
    private readonly Label dayName;
    private readonly Node border;
    private readonly Node busy;

    public DayCalendarItem(Node node)
        : base(node)
    {
        toggleWhenSelect = false;
        node.Holds(
                border = Patch(Tone.PrimarySlight, Radius.Control).Outlined(Tone.Primary).Hidden().Node,
                Column(
                        Space.XS,
                        dayName = Caption().Centered(),
                        dayNumber = Heading().Centered(),
                        Stack(busy = Patch(Tone.Green, Radius.Round).Sized(MarkerSize).Node).High(MarkerSize)
                    )
                    .Aligned(y: Align.Center)
            )
            .OnCard(Radius.Control, raised: false)
            .Sized(Width, Height)
            .OnClick(Toggle)
            .TabStop(Radius.Control);
        OnToggle.Bind(selected => border.Active = selected);
    }

    public DateTime date { get; private set; }

    public Node Rect => Node;

    public void SetDay(DateTime date)
    {
        this.date = date;
        dayNumber.Text = Writing.DayNumber(date);
        dayName.Text = DayNameItem.NameOf(date.DayOfWeek);
    }

    public void SetNextDay() => SetDay(date.AddDays(1));

    public void SetPreviousDay() => SetDay(date.AddDays(-1));

    public void SetToday() => Ink(Tone.PrimaryText);

    /// <summary>
    /// Undoes SetToday, whose colour a reused cell may still carry.
    /// </summary>
    public void SetNormal() => Ink(normal);

    /// <summary>
    /// Transparent rather than inactive, so a hidden day keeps its place in the strip.
    /// </summary>
    public void SetHide(bool hide) => (Node.Alpha, Node.TakesPointer) = (hide ? 0 : 1, !hide);

    /// <summary>
    /// The dot's holder keeps its height, so the texts stay put when the dot goes.
    /// </summary>
    public void SetBusy(bool busy) => this.busy.Active = busy;

    /// <summary>
    /// The list must still begin with the new neighbour, not this cell: if it starts on the 10th,
    /// this becomes the 9th.
    /// </summary>
    public void MoveItemToLeftSide(LinkedList<DayCalendarItem> items) =>
        SetDay(items.First().date.Date.AddDays(-1));

    public void MoveItemToRightSide(LinkedList<DayCalendarItem> items) =>
        SetDay(items.Last().date.Date.AddDays(1));

    private void Ink(Tone tone)
    {
        dayNumber.Tinted(tone);
        dayName.Tinted(tone);
    }
}
