namespace Core.Questions;

/// <summary>One permission of the <see cref="AuthorizationScreen"/>, which asks for it when pressed.</summary>
public sealed class AuthorizationButton : Component
{
    private readonly NiceButton button;
    private readonly Label titleText = Strong().Unthemed();
    private readonly Label stateText = Subheading().Unthemed();

    public AuthorizationButton(Node node)
        : base(node)
    {
        var face = Row(Space.M, titleText.Share(), stateText).Padded(Space.XL, 0);
        node.Holds(button = Raised(face, null, NiceButton.Style.Primary, titleText, stateText))
            .High(Sizes.Button);
    }

    /// <summary>The permission is still missing.</summary>
    public bool active { get; private set; }

    public void Setup(string title, Action onClick)
    {
        button.onClick.Add(onClick);
        titleText.Text = title;
    }

    public void SetState(bool active)
    {
        this.active = active;
        button.SetInteractable(active);
        stateText.Translated(active ? Keys.turnOn : Keys.done);
    }
}
