namespace Core.Tutoring;

public sealed partial class Calendar
{
    /// <summary>The days in view: an odd number of whole days, so that the middle one is centred and none is cut.</summary>
    private const int DaysInView = 7;

    private const float DayGap = Space.XS;

    private readonly ITemplate<DayCalendarItem> dayTemplate = Template(cell => new DayCalendarItem(cell));
    private readonly ToggleGroup toggleGroup;
    private readonly MonthHeading heading;
    private readonly Label todayBtn;
    private readonly Label selectedBtn;

    /// <summary>The node becomes the strip alone; <see cref="View"/> is what goes on a page.</summary>
    public Calendar(Node node)
        : base(node, Axis.Horizontal)
    {
        itemsSeparation = DayGap;
        toggleGroup = new ToggleGroup(content);
        View = Column(
            Space.S,
            Row(
                    Space.XS,
                    heading = new MonthHeading(new Node("Month")).Share(),
                    Shortcut(todayBtn = Caption(Keys.today), GoToToday),
                    Shortcut(selectedBtn = Caption(Keys.selected), GoToSelected)
                )
                .Padded(Space.Gutter, 0),
            Row(
                    IconButton(Icons.ChevronLeft, LeftButton).Named("Earlier"),
                    node.Sized(
                        DaysInView * DayCalendarItem.Width + (DaysInView - 1) * DayGap,
                        DayCalendarItem.Height
                    ),
                    IconButton(Icons.ChevronRight, RightButton).Named("Later")
                )
                .Placed(Align.Center)
        );
    }

    /// <summary>The strip with its heading and its buttons.</summary>
    public Node View { get; }

    /// <summary>A small button beside a calendar's heading.</summary>
    internal static Clickable Shortcut(Label label, Action onClick) =>
        Stack(Chip(label.Bold()).Placed(y: Align.Center))
            .High(Sizes.Target)
            .OnClick(onClick)
            .TabStop(Radius.Round);
}
