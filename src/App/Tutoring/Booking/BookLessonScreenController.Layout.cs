/*
 * Lays out the screen on which a learner picks a day, a start time and a subject for a lesson. The
 * constructor builds the page once and keeps the nodes that change later; choosing a date in the
 * calendar runs ShowHours. The grid of hours and the notice for having none share the scrolling
 * body, while the subjects panel is docked at the bottom.
 */
namespace Core.Tutoring;

public sealed partial class BookLessonScreenController
{
    /// <summary>
    /// The width of the hour grid: seven hours would fill rows of 3, 3 and 1.
    /// </summary>
    private const int HoursPerRow = 3;

    private readonly ITemplate<HourItem> hourItemTemplate = Template(row => new HourItem(row));
    private readonly SimpleTopBar topBar;
    private readonly ImagePlayer image;
    private readonly Label tutorName;
    private readonly Calendar calendar;
    /// <summary>
    /// Starts hidden in a stack of fixed height, so showing it does not push the hours below it
    /// down.
    /// </summary>
    private readonly Label yourLocalTimeZone;
    private readonly ScrollView contentCanvas;
    private readonly Node content;
    /// <summary>
    /// Hidden at first, so that a page whose hours are not filled in yet does not claim that there
    /// are none.
    /// </summary>
    private readonly EmptyItem emptyItem;
    private readonly Node subjects;
    /// <summary>
    /// Separate from the panel's heading and close button, so its entries can change without
    /// touching those.
    /// </summary>
    private readonly Node subjectsContent;

    public BookLessonScreenController(Node node)
        : base(node)
    {
        // Created ahead of the page, because the layout below places its View.
        calendar = new Calendar(new Node("Days"));
        calendar.OnDateSelected.Bind(ShowHours);
        node.Add(
            Page(
                topBar = FadingTitleBar(Back),
                Column(
                    Space.L,
                    Row(
                            Space.L,
                            image = Portrait(150),
                            Column(
                                    Space.XS,
                                    tutorName = Strong().Plain().OneLine(),
                                    Note(Keys.lessons_duration)
                                )
                                .Share()
                        )
                        .Padded(Space.Gutter, 0),
                    calendar.View,
                    Column(
                            Space.XS,
                            Heading(Keys.select_a_time),
                            Stack(yourLocalTimeZone = Caption(Keys.your_local_time_zone).Hidden())
                                .High(Space.XL)
                        )
                        .Padded(new Insets(Space.Gutter, Space.S, Space.Gutter))
                ),
                contentCanvas = PageBody(
                    content = Grid(HoursPerRow, Space.M),
                    emptyItem = EmptyState(Mascot.Sleeping, Keys.no_lessons_to_book).Hidden()
                ),
                subjects = Column(
                        Space.M,
                        Row(
                            Heading(Keys.select_a_subject).Share(),
                            IconButton(Icons.Dismiss, () => HideSubjects()).Named("Close")
                        ),
                        subjectsContent = Column(Space.M)
                    )
                    .Padded(new Insets(Space.Gutter, Space.L, Space.Gutter, Space.Gutter))
                    .Filled(Tone.Card, new Corners(Radius.Dialog, 0))
                    .Outlined(Tone.Outline)
                    .DockedBottom()
            )
        );
    }
}
