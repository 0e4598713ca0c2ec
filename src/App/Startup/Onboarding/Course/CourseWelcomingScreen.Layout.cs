/*
 * Builds the view of the course step: a title bar for a single category, and a scrolling body with
 * the overview's header, a column for the cards and an empty state. The cards and strips
 * themselves are made later from the two templates, into content.
 */
namespace Core.Startup;

public sealed partial class CourseWelcomingScreen
{
    private readonly ITemplate<CourseItem> cardTemplate = Template(card => new CourseItem(card));
    private readonly ITemplate<CategorySlider> categorySlider = Template(strip => new CategorySlider(strip));
    /// <summary>
    /// Setup shows one of the two headers at a time: this one over the overview, secondaryHeader
    /// over a single category.
    /// </summary>
    private readonly Node primaryHeader;
    private readonly PageHeader secondaryHeader;
    private readonly ScrollView scrollRect;
    private readonly Node content;
    private readonly EmptyItem empty;
    private readonly TutorialSceneClips tutorialClips;

    public CourseWelcomingScreen(Node node)
        : base(node)
    {
        node.Add(
            Page(
                secondaryHeader = TitleBar(onBack: ShowAllCategories),
                scrollRect = PageBody(
                    primaryHeader = Column(
                        Space.L,
                        Title(Keys.welcome_courses).Margin(new Insets(Top: Space.XL)),
                        PetSaying(
                            petImage = Pet(SpecificKeys.course_screen_avatar, PetSize),
                            Body(Keys.course_select)
                        )
                    ),
                    content = Column(Space.XL),
                    empty = EmptyState(key: Keys.courses_empty)
                )
            )
        );
        // LoadCourses reaches this clip and its frame as clips[0][0] to fill in the text's
        // argument, so their positions matter.
        tutorialClips = new TutorialSceneClips(
            node,
            new Clip(ClipNames.CourseStep, new TutorialFrame(Keys.tuto_courses_c1f1, PetType.ColoredDown))
        );
    }
}
