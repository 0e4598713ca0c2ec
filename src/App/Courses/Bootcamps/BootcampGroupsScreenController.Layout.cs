/*
 * Builds the group screen's controls, which the other half of the class fills and drives. The list
 * scrolls under a heading, and the footer holds the enrolment ribbon above the confirm button. The
 * ribbon sits in a clipped area of fixed height, so moving it down takes it out of sight.
 */
namespace Core.Courses;

public sealed partial class BootcampGroupsScreenController
{
    /// <summary>
    /// Sizes the clipped area and also sets how far the ribbon is moved away: 2 * 168 = 336 units
    /// down.
    /// </summary>
    private const float RibbonHeight = 168;

    private readonly ITemplate<GroupItem> groupItemTemplate = Template(row => new GroupItem(row));
    private readonly SimpleTopBar topBar;
    private readonly FadingList list;
    private readonly ToggleGroup toggleGroup;
    private readonly Node ribbon;
    private readonly NiceButton inscribeButton;

    public BootcampGroupsScreenController(Node node)
        : base(node)
    {
        var head = Row(Space.M, Display(Keys.select_bootcamp_group).Share(), Axo(Mascot.Speaking, 240));
        ribbon = Row(
                Space.L,
                Icon(Icons.Open, Tone.PrimaryText),
                Column(
                        Subheading(Keys.enrollment).Tinted(Tone.PrimaryText),
                        Caption(Keys.enrollment_description)
                    )
                    .Share()
            )
            .Padded(Space.L, 0)
            .Filled(Tone.PrimarySlight, Radius.Card);
        node.Add(
            Page(
                topBar = FadingTitleBar(GoBack, TextButton(Keys.change_level, GoToLevels)),
                list = new FadingList(Mascot.Searching, Keys.empty_groups, head),
                Footer(
                    Area(ribbon).Clipped().High(RibbonHeight),
                    inscribeButton = Button(Keys.confirm, Enrolle)
                )
            )
        );
        // Needs the list, which is assigned while the page is built above.
        toggleGroup = OneOf(list.Rows);
    }
}
