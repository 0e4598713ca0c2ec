/*
 * Builds the screen's fixed frame once, in the constructor, and keeps the nodes that later
 * openings show, hide or refill. The catalogue and a list share this frame: Setup shows either
 * catalogueParts or the title bar. Sliders, tiles and cards are created in content and chips in
 * chips, and Reset empties both nodes, so nothing permanent may be placed in them.
 */
namespace Core.Courses;

public sealed partial class CourseScreenController
{
    private readonly ITemplate<CategorySlider> sliderTemplate = Template(node => new CategorySlider(node));
    private readonly ITemplate<BootcampItem> bootcampTemplate = Template(node => new BootcampItem(node));
    private readonly ITemplate<ChipController> chipTemplate = Template(node => new ChipController(node));

    private readonly PageHeader secondaryHeader;
    private readonly ScrollView scroll;
    /// <summary>
    /// Filled by Setup for the catalogue only, and emptied by Reset at the next opening or on
    /// closing.
    /// </summary>
    private readonly AssetSpawner figure;
    private readonly ScrollView filterBar;
    private readonly Node chips;
    private readonly Node content;
    private readonly EmptyItem empty;

    /// <summary>What a list goes without: the greeting and the room for the shared bars.</summary>
    private readonly Node[] catalogueParts;
    private readonly TutorialSceneClips tutorialClips;

    public CourseScreenController(Node node)
        : base(node)
    {
        // The filter bar, the content and the empty notice lie in one scroll body, so the chips
        // scroll away with the cards.
        node.Add(
            Page(
                TopBarRoom().Into(out var topRoom),
                secondaryHeader = TitleBar(onBack: SecondaryGoBack),
                scroll = PageBody(
                    Row(
                            Space.M,
                            Column(
                                    Space.XS,
                                    Display(Keys.welcome_courses).Shrinking(lines: 1),
                                    Note(Keys.course_select),
                                    NewsLink()
                                )
                                .Share(),
                            figure = Pet(SpecificKeys.course_screen_avatar, 240)
                        )
                        .Margin(new Insets(Bottom: -Space.M))
                        .Into(out var primaryHeader),
                    filterBar = PageStrip(chips = Row(Space.S)),
                    content = Column(Space.XL),
                    empty = EmptyState(Mascot.Searching)
                ),
                BottomBarRoom().Into(out var bottomRoom)
            )
        );
        // The parts must be shown and hidden together; a part added for the catalogue alone
        // belongs here too, or lists will show it.
        catalogueParts = [topRoom, primaryHeader, bottomRoom];
        secondaryHeader.Title.Plain();
        // Built after the page because the second frame points at filterBar. LoadCatalogue fills
        // in the first frame's arguments by position, as clips[0][0], so that frame must stay
        // first.
        tutorialClips = new TutorialSceneClips(
            node,
            new Clip(
                ClipNames.Catalogue,
                new TutorialFrame(Keys.tuto_courses_c1f1, PetType.ColoredDown),
                new TutorialFrame(Keys.tuto_courses_c1f2, PetType.MainDown, filterBar)
            )
        );
    }

    private static Clickable NewsLink() =>
        Row(Chip(Caption(Keys.announcements).Bold(), icon: Icons.Megaphone))
            .AtLeast(height: Sizes.Target)
            .Placed(Align.Start)
            .OnClick(() => Screens.Announcement.Open())
            .TabStop(Radius.Round);
}
