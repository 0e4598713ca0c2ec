namespace Core.Profile;

/// <summary>
/// A tab at the edge of every screen, which opens the content inspector over it. The tab lies under the dialogs, whose
/// dim covers it as it covers the screen; the inspector opens above them all.
/// </summary>
public sealed class InspectorDrawer : Component
{
    private const float TabHeightShare = 0.3f;

    private readonly InspectorScreen page;

    /// <param name="pageLayer">Where the inspector opens: a layer above the one that holds the tab.</param>
    public InspectorDrawer(Node node, Node pageLayer)
        : base(node)
    {
        page = pageLayer.Add(new InspectorScreen(new Node("Page")));
        node.Add(
            Stack(Icon(Icons.Code, Tone.Contrast, Sizes.EdgeGripDepth - Space.XS))
                .Filled(Tone.AccentDark, Radius.Round)
                .Sized(Sizes.EdgeGripDepth, Sizes.EdgeGripLength)
                .Pinned(1, TabHeightShare)
                .Named("InspectorTab")
                .OnClick(page.Open)
        );
    }
}
