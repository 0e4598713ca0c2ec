namespace Quorvel.Engine;

/// <summary>The plain button: it makes its node's rectangle clickable and leaves the look to others.</summary>
public class Clickable(Node node) : Component(node), IClickHandler, IPressHandler
{
    public Signal Clicked { get; } = new();

    /// <summary>The button went down (true) or came up.</summary>
    public Signal<bool> PressChanged { get; } = new();

    /// <summary>When false, the button still takes the pointer but does nothing with it.</summary>
    public bool Interactable { get; set; } = true;

    public CursorShape? CursorAt(Vector2 position) => Interactable ? CursorShape.Hand : CursorShape.Arrow;

    public void OnPointerDown(PointerEvent e)
    {
        if (Interactable)
            PressChanged.Raise(true);
    }

    public void OnPointerUp(PointerEvent e) => PressChanged.Raise(false);

    public void OnPointerClick(PointerEvent e)
    {
        if (Interactable)
            Clicked.Raise();
    }
}
