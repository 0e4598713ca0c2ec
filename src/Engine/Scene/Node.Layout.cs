namespace Quorvel.Engine;

public sealed partial class Node
{
    private Extent? measuredWidth;
    private Extent? measuredHeight;
    private bool widthsAreStale;
    private bool heightsAreStale;

    // Counts the changes of wishes at and below this node, so that a layout notices those made while it runs.
    private int wishChanges;

    /// <summary>The wishes that this node has of its parent's layout; added on first use.</summary>
    public LayoutElement Layout => GetOrAttach(node => new LayoutElement(node));

    internal LayoutGroup? Group { get; private set; }

    internal ContentFitter? Fitter { get; private set; }

    internal LayoutElement? Overrides { get; private set; }

    internal bool IsQueuedForLayout { get; set; }

    /// <summary>The parent, when its group decides this node's place and size.</summary>
    private Node? Placer =>
        Parent is { Group: { } group } && !IsDestroyed && group.Places(this) ? Parent : null;

    /// <summary>The room that the node asks for. A height is measured for the present width.</summary>
    public Extent Measure(Axis axis) =>
        axis == Axis.Horizontal ? measuredWidth ??= MeasureAnew(axis) : measuredHeight ??= MeasureAnew(axis);

    /// <summary>Says that the node wants other room, which it gets before the next drawing.</summary>
    public void InvalidateLayout() => Invalidate(widths: true, measures: true);

    /// <summary>Carries out the pending layout at once, so that sizes and places can be read.</summary>
    public void LayoutNow()
    {
        if (IsActiveInTree)
            LayoutQueue.Flush();
        else if (Active && Parent is not null && !IsDestroyed)
            Parent.LayoutNow();
        else
            foreach (var node in Subtree())
                node.RebuildLayout();
    }

    /// <summary>Lays out this node's family, from the topmost group that it depends on.</summary>
    internal void RebuildLayout()
    {
        if (Placer is { } placer)
        {
            placer.RebuildLayout();
            return;
        }
        foreach (var axis in (ReadOnlySpan<Axis>)[Axis.Horizontal, Axis.Vertical])
        {
            var changesBefore = wishChanges;
            if (Stale(axis))
                Fitter?.Fit(axis);
            Arrange(axis);
            Stale(axis) |= wishChanges != changesBefore;
        }
    }

    /// <summary>Called when it may have changed which nodes around this one are placed by a group.</summary>
    internal void PlacementChanged()
    {
        Parent?.InvalidateLayout();
        foreach (var child in children)
            child.QueueLayout();
    }

    private ref bool Stale(Axis axis) =>
        ref axis == Axis.Horizontal ? ref widthsAreStale : ref heightsAreStale;

    private void Arrange(Axis axis)
    {
        if (!Stale(axis))
            return;
        var changesBefore = wishChanges;
        if (Group is { } group)
        {
            group.Arrange(axis);
            for (var i = 0; i < children.Count; i++)
                if (group.Places(children[i]))
                    children[i].Arrange(axis);
        }
        Stale(axis) = wishChanges != changesBefore;
    }

    private void Resized(Vector2 old)
    {
        if (size.X == old.X)
        {
            Invalidate(widths: false, measures: false);
            return;
        }
        // Another width wraps text differently, so the heights above are out of date too.
        for (var node = this; node is not null; node = node.Placer)
            node.measuredHeight = null;
        Invalidate(widths: true, measures: false);
    }

    private void Invalidate(bool widths, bool measures)
    {
        var node = this;
        while (true)
        {
            node.heightsAreStale = true;
            node.widthsAreStale |= widths;
            if (measures)
            {
                node.measuredWidth = node.measuredHeight = null;
                node.wishChanges++;
            }
            if (node.Placer is not { } placer)
                break;
            node = placer;
        }
        node.QueueLayout();
    }

    private void QueueLayout()
    {
        var hasWork = heightsAreStale && (Group is not null || Fitter is not null);
        if (hasWork && IsActiveInTree && !IsQueuedForLayout && Placer is null)
            LayoutQueue.Add(this);
    }

    private Extent MeasureAnew(Axis axis)
    {
        Extent extent = default;
        foreach (var component in components)
            if (component is ILayoutElement element && component.Enabled)
                extent = Extent.Max(
                    extent,
                    axis == Axis.Horizontal ? element.MeasureWidth() : element.MeasureHeight(Width)
                );
        return Overrides?.Override(axis, extent) ?? extent;
    }
}
