namespace Core.UI;

/// <summary>
/// An endless strip of a fixed number of items: the one that leaves an end comes back at the other. Items are
/// sized by their makers and lie under <see cref="content"/>, whose origin is the middle of the node.
/// </summary>
public class InfinityScroll<T> : Component, IDragHandler, IUpdatable
    where T : InfinityScrollItem<T>
{
    private const float RestingForce = 0.01f;

    public InfinityScroll(Node node, Axis orientation)
        : base(node)
    {
        this.orientation = orientation;
        content = node.Clipped().Add(new Node("Items"));
    }

    public bool interactable { get; set; } = true;

    public Axis orientation { get; }

    /// <summary>How many items are built, the centre one included.</summary>
    public int initialItemsCount { get; set; } = 15;

    public float itemsSeparation { get; set; }

    /// <summary>The share of the inertia that is lost in each frame.</summary>
    public float desacelerationRate { get; set; } = 0.1f;

    public Node content { get; }

    public Node viewport => Node;

    /// <summary>From the left, or from the top.</summary>
    public LinkedList<T> items { get; } = [];

    public LinkedListNode<T>? centerNode { get; protected set; }

    /// <summary>How far the content moves in a frame after a release.</summary>
    public float inertialForce { get; set; }

    /// <summary>From one item to the next.</summary>
    public float itemsDistance { get; protected set; }

    public bool isDragInside { get; private set; }

    public Signal OnEndRotateRight { get; } = new();

    public Signal OnEndRotateLeft { get; } = new();

    /// <summary>Right or up.</summary>
    public Vector2 dir => orientation == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    public Node root => ScreenManager.screenManager.root;

    /// <summary>From an item to the one after it: right or down.</summary>
    private Vector2 Stride => (orientation == Axis.Horizontal ? dir : -dir) * itemsDistance;

    /// <summary>Each function makes one item; those beside the centre are asked for from the centre outwards.</summary>
    public void BuildFirstItemsFromCenter(Func<T> BuildFirst, Func<T> BuildLeftOrUp, Func<T> BuildRightOrDown)
    {
        var center = BuildFirst();
        center.Rect.LayoutNow();
        itemsDistance = center.Rect.Size.Along(orientation) + itemsSeparation;
        centerNode = items.AddFirst(center);

        var before = (initialItemsCount - 1) / 2;
        for (var i = 1; i <= before; i++)
            items.AddFirst(BuildLeftOrUp()).Value.Rect.LocalPosition = center.Rect.LocalPosition - Stride * i;
        for (var i = 1; i < initialItemsCount - before; i++)
            items.AddLast(BuildRightOrDown()).Value.Rect.LocalPosition =
                center.Rect.LocalPosition + Stride * i;
    }

    /// <summary>A drag across the strip is left to a handler further up, if there is one.</summary>
    public bool TakesDrag(PointerEvent e) =>
        interactable && (e.DragAxis == orientation || Node.Parent?.FindAbove<IDragHandler>() is null);

    public virtual void OnBeginDrag(PointerEvent e)
    {
        if (interactable)
            (inertialForce, isDragInside) = (0, viewport.IsPointerInside(e.PressPosition));
    }

    public virtual void OnDrag(PointerEvent e)
    {
        if (interactable && isDragInside)
            content.LocalPosition += dir * MovementOf(e);
    }

    public virtual void OnEndDrag(PointerEvent e)
    {
        if (interactable)
            inertialForce = MovementOf(e);
    }

    /// <summary>Coasts, and recycles at most one item.</summary>
    public virtual void Update()
    {
        inertialForce = Math.Abs(inertialForce) < RestingForce ? 0 : inertialForce * (1 - desacelerationRate);
        if (inertialForce != 0)
            content.LocalPosition += dir * inertialForce;

        if (items.Count > 0 && Math.Abs(content.LocalPosition.Along(orientation)) > itemsDistance)
            Rotate(Vector2.Dot(content.LocalPosition, Stride) > 0);
    }

    /// <summary>Takes one item round to the other end, and re-centres the content without moving anything in view.</summary>
    public virtual void Rotate(bool rightOrDown)
    {
        if (items is not { First: { } first, Last: { } last } || first == last)
            return;
        if (rightOrDown)
            MoveToStart(last, first.Value);
        else
            MoveToEnd(first, last.Value);

        var shift = rightOrDown ? Stride : -Stride;
        foreach (var item in items)
            item.Rect.LocalPosition += shift;
        content.LocalPosition -= shift;
    }

    private void MoveToStart(LinkedListNode<T> moved, T neighbour)
    {
        items.Remove(moved);
        moved.Value.MoveItemToLeftSide(items);
        moved.Value.Rect.LocalPosition = neighbour.Rect.LocalPosition - Stride;
        items.AddFirst(moved);
        centerNode = centerNode?.Previous;
        OnEndRotateRight.Raise();
    }

    private void MoveToEnd(LinkedListNode<T> moved, T neighbour)
    {
        items.Remove(moved);
        moved.Value.MoveItemToRightSide(items);
        moved.Value.Rect.LocalPosition = neighbour.Rect.LocalPosition + Stride;
        items.AddLast(moved);
        centerNode = centerNode?.Next;
        OnEndRotateLeft.Raise();
    }

    private float MovementOf(PointerEvent e) =>
        Math.Clamp(e.Delta.Along(orientation), -itemsDistance, itemsDistance);
}
