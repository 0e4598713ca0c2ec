namespace Core.Tutoring;

public sealed partial class MonthCalendar
{
    public const float minHeight = WeekDayItem.Height;
    public const float maxHeight = MonthWeeks.Rows * WeekDayItem.Height;

    /// <summary>
    /// The scroll is one row higher than the grid, which shows it from the top: an odd number of rows keeps the
    /// centre row whole, and the grid then opens on the third row above it.
    /// </summary>
    private const float ScrollHeight = (MonthWeeks.Rows + 1) * WeekDayItem.Height;

    /// <summary>The rows in the scroll, and one beyond either end.</summary>
    private const int Weeks = MonthWeeks.Rows + 3;

    private readonly MonthHeading heading;
    private readonly DaysNameCalendar dayNames;
    private readonly Picture handleArrow;
    private readonly Node grid;

    /// <summary>The node becomes the rows alone; <see cref="rect"/> is what goes on a page.</summary>
    public MonthCalendar(Node node)
        : base(node, Axis.Vertical)
    {
        (initialItemsCount, interactable) = (Weeks, false);
        rect = Column(
                Row(
                        Space.XS,
                        heading = new MonthHeading(new Node("Month")).Share(),
                        Calendar.Shortcut(Caption(Keys.today), CenterToday),
                        Calendar.Shortcut(Caption(Keys.selected), CenterSelected)
                    )
                    .Padded(new Insets(Space.L, Space.M, Space.L, Space.XS)),
                Column(
                        dayNames = new DaysNameCalendar(new Node("Names")).High(DayNameItem.Height),
                        grid = Stack(node.High(minHeight).Placed(y: Align.Start)).High(minHeight).Clipped()
                    )
                    .Wide(WeekItem.Width)
                    .Placed(Align.Center),
                Stack(handleArrow = Icon(Icons.ChevronDown, Tone.Disabled))
                    .High(Sizes.Icon + Space.M)
                    .Named("Handle")
                    .OnClick(HandleButton)
                    .TabStop(Radius.Control)
            )
            .OnCard();
    }

    /// <summary>The rows with their heading and their buttons, on a card.</summary>
    public Node rect { get; }
}
