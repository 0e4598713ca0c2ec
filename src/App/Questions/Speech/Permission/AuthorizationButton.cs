namespace Core.Questions;

/// <summary>
/// One permission of the <see cref="AuthorizationScreen"/>, which asks for it when pressed. Its one label says what
/// pressing does, or that it is done; the permission's name stays the button's name.
/// </summary>
public sealed class AuthorizationButton : Component
{
    private readonly NiceButton button;
    private readonly Picture glyph = Illustration(Icons.Mic, Sizes.Icon);
    private readonly Label stateText = Styled(TextType.Button).Centered().Shrinking(lines: 1).Unthemed();

    public AuthorizationButton(Node node)
        : base(node)
    {
        var face = Row(Space.S, glyph, stateText).Aligned(Align.Center, Align.Center).Padded(Space.L, 0);
        node.Holds(button = Raised(face, null, NiceButton.Style.Primary, glyph, stateText))
            .High(Sizes.Button);
    }

    /// <summary>The permission is still missing.</summary>
    public bool active { get; private set; }

    public void Setup(string title, Action onClick)
    {
        button.onClick.Add(onClick);
        button.Node.Name = title;
    }

    public void SetState(bool active)
    {
        this.active = active;
        button.SetInteractable(active);
        glyph.Sprite = active ? Icons.Mic : Icons.Checkmark;
        stateText.Translated(active ? Keys.turnOn : Keys.done);
    }
}
