namespace Core.UI;

/// <summary>
/// Hands the drags that go across a scroll view to a chosen other one. A scroll view leaves such drags to whatever
/// lies around it by itself; this is for naming the receiver.
/// </summary>
public sealed class NestedScroll(ScrollView inner) : Component(inner.Node), IDragHandler
{
    public Axis direction => inner.Direction;

    public ScrollView? parentScroll { get; set; }

    /// <summary>True while the drag belongs to <see cref="parentScroll"/>.</summary>
    public bool scrollParent { get; private set; }

    public bool TakesDrag(PointerEvent e) => parentScroll.IsAlive() && e.DragAxis != direction;

    public void OnBeginDrag(PointerEvent e)
    {
        scrollParent = true;
        // With nothing around it, the inner view has taken the drag as well.
        inner.OnEndDrag(e with { Delta = Vector2.Zero });
        parentScroll?.OnBeginDrag(e);
    }

    public void OnDrag(PointerEvent e) => parentScroll?.OnDrag(e);

    public void OnEndDrag(PointerEvent e)
    {
        parentScroll?.OnEndDrag(e);
        scrollParent = false;
    }
}
