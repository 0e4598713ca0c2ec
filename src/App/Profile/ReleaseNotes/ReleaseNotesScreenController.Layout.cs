/*
 * Builds the release notes page: a title bar, a scrolling body and a footer with the upgrade
 * button. Assignments within the expression keep the nodes that the controller's other half fills,
 * shows and fades.
 */
namespace Core.Profile;

public sealed partial class ReleaseNotesScreenController
{
    private readonly ITemplate<ReleaseNoteItem> releaseNoteItem = Template(row => new ReleaseNoteItem(row));
    private readonly SimpleTopBar topBar;
    private readonly ScrollView scroll;
    /// <summary>
    /// Holds the scrolling body and the footer but not the title bar, so the two fade in together
    /// while the bar appears on its own.
    /// </summary>
    private readonly Node contentCanvas;
    private readonly Label headerTitle;
    private readonly VersionLine userCurrentVersionText;
    /// <summary>
    /// The cards have a column of their own, so destroying its children spares the heading and the
    /// empty state.
    /// </summary>
    private readonly Node content;
    private readonly EmptyItem emptyItem;
    private readonly Node upgradeFooter;
    /// <summary>
    /// Built without a caption, because SetupScreen writes one that names the newer version.
    /// </summary>
    private readonly NiceButton upgradeButton;

    public ReleaseNotesScreenController(Node node)
        : base(node) =>
        node.Add(
            Page(
                topBar = FadingTitleBar(GoBack),
                contentCanvas = Column(
                        scroll = PageBody(
                            Row(
                                Space.L,
                                Axo(Mascot.Announcing, 260),
                                Column(
                                        Space.S,
                                        headerTitle = Title().Plain(),
                                        userCurrentVersionText = new VersionLine(Note())
                                    )
                                    .Share()
                            ),
                            content = Column(Space.M),
                            emptyItem = EmptyState(Mascot.Sleeping, Keys.empty_release_note_title).Hidden()
                        ),
                        upgradeFooter = Footer(upgradeButton = Button(null, Upgrade))
                    )
                    .Grow()
            )
        );
}
