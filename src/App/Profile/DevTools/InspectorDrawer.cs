namespace Core.Profile;

/// <summary>A tab at the edge of every screen, which opens the content inspector over it.</summary>
public sealed class InspectorDrawer : Component
{
    private const float TabHeightShare = 0.3f;

    /// <summary>The tab is a grip along the window's edge, no deeper than a page's gutter, so that it covers no row.</summary>
    private const float GripDepth = 48;
    private const float GripLength = 170;

    private readonly InspectorScreen page = new(new Node("Page"));

    public InspectorDrawer(Node node)
        : base(node) =>
        node.AddAll(
            Stack(Icon(Icons.Code, Tone.Contrast, GripDepth - Space.XS))
                .Filled(Tone.AccentDark, Radius.Round)
                .Sized(GripDepth, GripLength)
                .Pinned(1, TabHeightShare)
                .Named("InspectorTab")
                .OnClick(page.Open),
            page
        );
}
