namespace Core.Profile;

/// <summary>One card of the content inspector: a title with its actions, over the details.</summary>
public sealed class ContentEditorController : Component
{
    private readonly Dictionary<Sprite, NiceButton> actions = [];
    private readonly Label title;
    private readonly Node actionsParent;

    public ContentEditorController(Node node)
        : base(node) =>
        node.Holds(Card(Row(title = Heading().Share(), actionsParent = Row(Space.S)), details = Body()));

    public Label details { get; }

    /// <summary>Shows the texts, and hides every action until it is added again.</summary>
    public void Setup(string title, string details)
    {
        (this.title.Text, this.details.Text) = (title, details);
        foreach (var button in actions.Values)
            button.Hidden();
    }

    public void AddAction(Sprite icon, Action onClick)
    {
        if (!actions.TryGetValue(icon, out var button))
            button = actions[icon] = actionsParent.Add(
                SquareButton(icon, null, NiceButton.Style.Neutral, Sizes.Target)
            );
        button.Shown(true).onClick.RemoveAll();
        button.onClick.Add(onClick);
    }
}
