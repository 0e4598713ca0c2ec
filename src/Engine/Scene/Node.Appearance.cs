namespace Quorvel.Engine;

public sealed partial class Node
{
    private Rect reach;
    private bool reachIsStale = true;

    /// <summary>The opacity of the whole subtree. A transparent node still takes the pointer.</summary>
    public float Alpha
    {
        get;
        set => Move(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>When false, the pointer passes through the whole subtree.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>When false, the subtree still stops the pointer but none of its handlers runs.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsInteractableInTree => Interactable && (Parent?.IsInteractableInTree ?? true);

    public float AlphaInTree => Alpha * (Parent?.AlphaInTree ?? 1);

    /// <summary>True when the node is active and no canvas on or above it is disabled.</summary>
    public bool IsDrawn
    {
        get
        {
            for (var node = this; node is not null; node = node.Parent)
                if (node.OwnCanvas is { Enabled: false })
                    return false;
            return IsActiveInTree;
        }
    }

    internal Canvas? OwnCanvas { get; private set; }

    internal Mask? OwnMask { get; private set; }

    internal RasterCache? OwnCache { get; private set; }

    /// <summary>True when the parent draws this node, which a hidden or lifted canvas prevents.</summary>
    public bool IsDrawnInPlace => Active && OwnCanvas is null or { Enabled: true, SortOrder: null };

    /// <summary>A box, in local space, around all that the subtree can draw or be hit at.</summary>
    internal Rect Reach
    {
        get
        {
            if (reachIsStale)
                reach = MeasureReach();
            reachIsStale = false;
            return reach;
        }
    }

    /// <summary>The reach as last measured, which is where the node was drawn if it is not stale.</summary>
    internal Rect DrawnReach => reach;

    /// <summary>
    /// Says that the node looks different now. What is hidden causes no redraw. Every raster cache above hears
    /// of it, even where the walk that marks reaches as stale ends early at one already marked.
    /// </summary>
    public void Repaint()
    {
        NoteArea();
        MarkChanged();
    }

    /// <summary>Tells the stage where the node was drawn, before a change moves, hides or reorders it.</summary>
    private void NoteArea() => Stage.Running?.NoteChanged(this);

    /// <summary>
    /// Marks the reaches up the tree as stale, tells the raster caches above and asks for a frame, but leaves
    /// where the picture changed to the caller: a node that moves changes its own place, not its parent's.
    /// </summary>
    private void MarkChanged()
    {
        for (var node = this; node is { reachIsStale: false }; node = node.Parent)
            node.reachIsStale = true;
        for (var node = this; node is not null; node = node.Parent)
            node.OwnCache?.Note(this);
        if (Stage.Running is { NeedsRedraw: false } stage && IsDrawn && AlphaInTree > 0)
            stage.AskForFrame();
    }

    private Rect MeasureReach()
    {
        var box = Rect;
        if (OwnMask is not null)
            return box;
        foreach (var component in components)
            if (component is Graphic graphic)
                box = box.Union(graphic.Bounds);
        foreach (var child in children)
            if (child.IsDrawnInPlace)
                box = box.Union(child.Reach.Transform(child.LocalToParent));
        return box;
    }
}
