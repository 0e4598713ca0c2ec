/*
 * Builds the calendar page: a title bar, the month with the state filter below it, the scrolling
 * list of sessions, and a footer with two ways to the tutors. The constructor only wires the
 * controls. The filter's handler later fills sessionsContent from the two templates, with a card
 * for each session or one notice.
 */
namespace Core.Tutoring;

public sealed partial class CalendarScreenController
{
    private readonly ITemplate<CalendarEventItem> sessionItem = Template(row => new CalendarEventItem(row));
    private readonly ITemplate<EmptyItem> emptyItemTemplate = Template(_ => EmptyState(Mascot.Sleeping));
    private readonly SimpleTopBar topBar;
    /// <summary>
    /// Holds everything below the title bar, so one opacity fades the month, the filter, the list
    /// and the footer together.
    /// </summary>
    private readonly Node canvasG;
    /// <summary>
    /// Created with the field, so its node already exists when the constructor places it in the
    /// tree.
    /// </summary>
    private readonly MonthCalendar monthCalendar = new(new Node("Weeks"));
    private readonly NiceDropdown sessionsDropdown;
    private readonly ScrollView list;
    private readonly Node sessionsContent;
    private readonly NiceButton myTutors;
    private readonly NiceButton findTutors;

    public CalendarScreenController(Node node)
        : base(node) =>
        node.Add(
            Page(
                topBar = FadingTitleBar(Back),
                canvasG = Column(
                        Column(
                                Space.M,
                                monthCalendar.rect,
                                sessionsDropdown = Dropdown(SessionDropdownOnValueChangedHandler)
                            )
                            .Padded(new Insets(Space.Gutter, 0, Space.Gutter, Space.S)),
                        list = Scroll(sessionsContent = Column(Space.M).Padded(Space.Gutter, Space.S)),
                        Footer(
                            Row(
                                Space.M,
                                myTutors = Button(Keys.my_tutors, GoToMyTutors, NiceButton.Style.Neutral)
                                    .Share(),
                                findTutors = Button(Keys.find_tutors, GoToFindTutors).Share()
                            )
                        )
                    )
                    .Grow()
            )
        );
}
