namespace Core.Profile;

/// <summary>The page that holds the content inspector, whose cards refresh only while it is open.</summary>
public sealed class InspectorScreen : OverlayScreen
{
    private readonly ContentEditorManager cards;

    public InspectorScreen(Node node)
        : base(node) =>
        node.Add(
            Page(
                TitleBar(Keys.inspector_title, onBack: Close),
                PageBody(cards = new ContentEditorManager(new Node("Cards")).Hidden())
            )
        );

    public override void Open()
    {
        cards.Shown(true);
        base.Open();
    }

    protected override void OnHidden() => cards.Hidden();
}
