/*
 * Builds the level screen's controls, which the other half of the class fills and switches. The
 * bootcamp's name stands above the heading, and the level rows go into the list below. The footer
 * is kept as a node of its own because Restart hides it, and ShowLevels shows it again once a
 * bootcamp is loaded.
 */
namespace Core.Courses;

public sealed partial class BootcampLevelSelectorScreenController
{
    private readonly ITemplate<LevelItem> levelItemTemplate = Template(row => new LevelItem(row));
    private readonly SimpleTopBar topBar;
    private readonly Label bootcampName;
    private readonly FadingList list;
    private readonly ToggleGroup toggleGroup;
    private readonly Node actions;
    private readonly NiceButton acceptButton;

    public BootcampLevelSelectorScreenController(Node node)
        : base(node)
    {
        var head = Row(
            Space.M,
            Column(Space.XS, bootcampName = Overline().Plain(), Display(Keys.select_level)).Share(),
            Axo(Mascot.Graduate, 280)
        );
        node.Add(
            Page(
                topBar = FadingTitleBar(
                    GoBack,
                    IconButton(Icons.Dismiss, OpenCourses).Named(nameof(OpenCourses))
                ),
                list = new FadingList(Mascot.Searching, Keys.empty_levels, head),
                actions = Footer(
                    Button(Keys.take_a_test, TakeATestButtonClick, NiceButton.Style.Neutral),
                    acceptButton = Button(Keys.accept, AcceptLevel)
                )
            )
        );
        // Groups the toggles under the list's rows, so it has to follow the page that creates the
        // list.
        toggleGroup = OneOf(list.Rows);
    }
}
