namespace Core.Practice;

/// <summary>One round of a lesson, which a tester can start by itself.</summary>
public sealed class RoundItem : Component
{
    public const float Height = 125;

    private const float Width = 500;

    /// <summary>What the row keeps free below its button: little enough that the button stays a full tap target.</summary>
    private const float Gap = Space.XS;

    private readonly Label title;
    private Action? onClick;

    public RoundItem(Node node)
        : base(node)
    {
        var button = Button(null, OnClick, NiceButton.Style.Neutral).Sized(Width, Height - Gap);
        title = button.text;
        node.Holds(button);
    }

    public void Setup(string text, Action? click) => (title.Text, onClick) = (text, click);

    public void OnClick() => onClick?.Invoke();
}
