namespace Quorvel.Engine;

/// <summary>
/// A component that makes its node's rectangle a target. An event goes to the nearest node, from the one hit
/// upwards, that has a handler of its kind.
/// </summary>
public interface IPointerHandler
{
    /// <summary>The cursor to show over this node; none leaves it to those above.</summary>
    CursorShape? CursorAt(Vector2 position) => null;
}

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent e) { }

    /// <summary>Comes wherever the button is let go, or when something else takes over as a drag.</summary>
    void OnPointerUp(PointerEvent e) { }
}

/// <summary>Hears a press and release on its node with no drag between them.</summary>
public interface IClickHandler : IPointerHandler
{
    CursorShape? IPointerHandler.CursorAt(Vector2 position) => CursorShape.Hand;

    /// <summary>Return false to leave a click at a point of the canvas to a handler further up.</summary>
    bool TakesClick(Vector2 position) => true;

    void OnPointerClick(PointerEvent e);
}

/// <summary>Hears the pointer come over its subtree and leave it, also while the button is held.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent e) { }

    void OnPointerExit(PointerEvent e) { }
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>Return false to leave a drag to a handler further up.</summary>
    bool TakesDrag(PointerEvent e) => true;

    /// <summary>The button went down on or below the node, which may or may not become a drag.</summary>
    void OnGrab() { }

    void OnBeginDrag(PointerEvent e) { }

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e) { }
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Return false to leave the turn to a handler further up.</summary>
    bool OnWheel(PointerEvent e);
}

public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}
