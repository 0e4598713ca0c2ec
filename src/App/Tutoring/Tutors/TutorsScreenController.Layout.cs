/*
 * Builds the tutors screen and wires it to the handlers in the rest of the class. The constructor
 * nests a title bar, the search and filter controls and a scrolling body, catching in fields the
 * parts that are updated later. The body holds the cards, a spinner and an empty notice, which the
 * handlers show or hide as loading goes on. The tutorial clips and the paged list come after the
 * tree, since they take parts that it creates.
 */
namespace Core.Tutoring;

public sealed partial class TutorsScreenController
{
    private const float ChipAlpha = 0.08f;
    private const float PillIconSize = 56;

    private readonly ITemplate<TutorItem> tutorTemplate = Template(card => new TutorItem(card));
    private readonly SimpleTopBar topBar;
    /// <summary>
    /// Setup blanks this before it asks for the balance and fills it from the reply.
    /// </summary>
    private readonly Label creditsText;
    private readonly Clickable creditsButton;
    private readonly Clickable calendarButton;
    private readonly SearchInput searchInput;
    private readonly SubjectPicker subjectPicker;
    private readonly Picture onlyMyTutorsIcon;
    private readonly NiceButton filterButton;
    /// <summary>
    /// The chips get their captions and their on or off state from RefreshChips. They have no
    /// handlers of their own here: the row that holds them carries the click that opens the filter
    /// screen.
    /// </summary>
    private readonly FilterItem priceChip;
    private readonly FilterItem hoursChip;
    private readonly FilterItem daysChip;
    private readonly FilterItem sortingChip;
    private readonly FilterItem freeTrialChip;
    private readonly Node content;
    /// <summary>
    /// Up from the start of Setup until the first Reload, which switches it off before asking for a
    /// page.
    /// </summary>
    private readonly Node waiting;
    private readonly EmptyItem empty;
    private readonly PagedList<TutorModel> list;
    private readonly TutorialSceneClips tutorialClips;

    public TutorsScreenController(Node node)
        : base(node)
    {
        node.Add(
            Page(
                topBar = FadingTitleBar(
                    GoToTopics,
                    creditsButton = Pill(
                        Tone.YellowSlight,
                        GoToBuyCredits,
                        Illustration(Icons.Colored.CoinMultiple, PillIconSize),
                        creditsText = Subheading().Tinted(Tone.YellowText)
                    ),
                    calendarButton = Pill(
                        Tone.PrimarySlight,
                        GoToCalendar,
                        Illustration(Icons.Colored.Calendar, PillIconSize)
                    ),
                    IconButton(Icons.QuestionCircle, () => Screens.TutoringFaqs.Open()).Named("Help")
                ),
                Column(
                        Space.M,
                        Row(
                            Space.M,
                            searchInput = SearchBox(_ => SearchButtonClick()).Share(),
                            Raised(
                                    Stack(onlyMyTutorsIcon = Icon(Icons.PersonHeart, size: 68)),
                                    OnlyMyTutorsButton
                                )
                                .Sized(Sizes.Button)
                        ),
                        Row(
                            Space.M,
                            subjectPicker = new SubjectPicker(DropdownOnValueChangedHandler).Share(),
                            filterButton = SquareButton(Icons.Options, FilterButton)
                        ),
                        Row(
                                Space.S,
                                priceChip = NewChip(),
                                hoursChip = NewChip(),
                                daysChip = NewChip(),
                                sortingChip = NewChip(),
                                freeTrialChip = NewChip()
                            )
                            .Named("Chips")
                            .AtLeast(height: Sizes.Target)
                            .OnClick(FilterButton)
                    )
                    .Padded(new Insets(Space.Gutter, 0, Space.Gutter, Space.S)),
                PageBody(
                        content = Column(Space.M),
                        waiting = Stack(Spinner()).Grow(),
                        empty = EmptyState(Mascot.Searching, Keys.no_tutors).Hidden()
                    )
                    .Into(out var scroll),
                BottomBarRoom()
            )
        );
        // filterButton and creditsButton must already be assigned here, as the second and third
        // frames are given them. Open starts this clip by its index, 0.
        tutorialClips = new TutorialSceneClips(
            node,
            new Clip(
                ClipNames.Tutors,
                new TutorialFrame(Keys.tuto_tutors_c1f1, PetType.ColoredDown),
                new TutorialFrame(Keys.tuto_tutors_c1f2, PetType.MainDown, filterButton),
                new TutorialFrame(Keys.tuto_tutors_c1f3, PetType.MainDown, creditsButton)
            )
        );
        // scroll is set by Into while the tree is built, so the list can't be created any earlier.
        // It gets its pages through RequestPage and its cards through AddCard.
        list = new PagedList<TutorModel>(this, scroll, RequestPage, AddCard);
        // The notice depends on the rows in the whole list, so an empty later page doesn't bring
        // it up. IsCurrent keeps it away when a reply lands after another screen has opened.
        list.PageLoaded.Bind(_ => empty.Shown(list.Rows.Count == 0 && IsCurrent));
    }

    /// <summary>A round button of the title bar, on a tint of its own.</summary>
    private static Clickable Pill(Tone tone, Action onClick, params IEnumerable<IElement> content) =>
        Stack(
                Row(Space.XS, content)
                    .Padded(Space.M, Space.XS)
                    .Filled(tone, Radius.Round)
                    .Placed(y: Align.Center)
            )
            .Padded(Space.XS, 0)
            .High(Sizes.Target)
            .OnClick(onClick)
            .TabStop(Radius.Round);

    private static FilterItem NewChip() => new FilterItem(new Node("Chip")) { alpha = ChipAlpha }.Grow();
}
