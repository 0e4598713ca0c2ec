namespace Core.Profile;

/// <summary>A tab at the edge of every screen, which opens the content inspector over it.</summary>
public sealed class InspectorDrawer : Component
{
    private const float TabHeightShare = 0.3f;

    private readonly InspectorScreen page = new(new Node("Page"));

    public InspectorDrawer(Node node)
        : base(node) =>
        node.AddAll(
            Stack(Icon(Icons.Code, Tone.Contrast, Sizes.EdgeGripDepth - Space.XS))
                .Filled(Tone.AccentDark, Radius.Round)
                .Sized(Sizes.EdgeGripDepth, Sizes.EdgeGripLength)
                .Pinned(1, TabHeightShare)
                .Named("InspectorTab")
                .OnClick(page.Open),
            page
        );
}
