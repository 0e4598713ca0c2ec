namespace Core.Tutoring;

public sealed partial class MonthCalendar
{
    public const float minHeight = WeekDayItem.Height;
    public const float maxHeight = VisibleWeeks * WeekDayItem.Height;

    private const int VisibleWeeks = 5;

    private readonly MonthHeading heading;
    private readonly DaysNameCalendar dayNames;
    private readonly Picture handleArrow;

    /// <summary>The node becomes the rows alone; <see cref="rect"/> is what goes on a page.</summary>
    public MonthCalendar(Node node)
        : base(node, Axis.Vertical)
    {
        (initialItemsCount, interactable) = (VisibleWeeks + 2, false);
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
                        node.High(minHeight)
                    )
                    .Wide(WeekItem.Width)
                    .Placed(Align.Center),
                Stack(handleArrow = Icon(Icons.ChevronDown, Tone.Disabled))
                    .High(Sizes.Icon + Space.M)
                    .Named("Handle")
                    .OnClick(HandleButton)
            )
            .OnCard();
    }

    /// <summary>The rows with their heading and their buttons, on a card.</summary>
    public Node rect { get; }
}
