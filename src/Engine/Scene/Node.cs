namespace Quorvel.Engine;

/// <summary>
/// A rectangle in the tree, which carries components. A node sleeps until it hangs, active, under the
/// stage's root, so a whole subtree can be built first and woken in one go.
/// </summary>
public sealed partial class Node(string name = "") : IElement
{
    private readonly List<Node> children = [];
    private bool isRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>The children in draw order: later ones lie on top.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>This node's own switch. An inactive subtree is not drawn, updated or given room.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value || IsDestroyed)
                return;
            NoteArea();
            field = value;
            Parent?.ChildrenChanged(isRepainted: false);
            InvalidateLayout();
            RefreshActivity();
        }
    } = true;

    /// <summary>True when this node and all above it are active and on the stage.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the siblings. Setting it clamps, so <c>int.MaxValue</c> means last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || IsDestroyed)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            // Only where the node lies over or under its siblings does the picture change.
            NoteArea();
            Parent.ChildrenChanged(isRepainted: false);
        }
    }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    Node IElement.Node => this;

    internal List<Node> ChildList => children;

    internal int Depth => Parent is null ? 0 : Parent.Depth + 1;

    internal static Node CreateRoot() => new("Stage") { isRoot = true, IsActiveInTree = true };

    /// <summary>Appends a child, which keeps its anchors and offsets, and hands it back.</summary>
    public T Add<T>(T child)
        where T : IElement
    {
        child.Node.SetParent(this, keepWorldPosition: false);
        return child;
    }

    /// <summary>Appends children in order; absent ones are passed over.</summary>
    public void AddAll(params IEnumerable<IElement?> elements)
    {
        foreach (var element in elements)
            element?.Node.SetParent(this, keepWorldPosition: false);
    }

    /// <summary>Moves the node to the end of another parent, or off the stage.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Path}' cannot become its own descendant.");
        if (parent is { IsDestroyed: true })
        {
            Destroy();
            return;
        }

        var (position, oldSize) = (keepWorldPosition ? CanvasPosition : default, Size);
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        parent?.ChildrenChanged();
        RefreshSize();
        if (keepWorldPosition)
        {
            Size = oldSize;
            CanvasPosition = position;
        }
        InvalidateLayout();
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node and all below it, in draw order.</summary>
    public List<Node> Subtree(bool includeInactive = false)
    {
        List<Node> found = [];
        Collect(this);
        return found;

        void Collect(Node node)
        {
            found.Add(node);
            foreach (var child in node.children)
                if (includeInactive || child.Active)
                    Collect(child);
        }
    }

    /// <summary>
    /// Takes the subtree out of its parent at once and tells its components at the end of the frame.
    /// Repeating it is harmless.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Condemn();
        if (Stage.Running is { } stage)
            stage.AtFrameEnd(Demolish);
        else
            Demolish();
    }

    /// <summary>Destroys the subtree and tells its components before returning.</summary>
    public void DestroyNow()
    {
        if (!IsDestroyed)
            Condemn();
        Demolish();
    }

    public void DestroyChildren()
    {
        while (!IsDestroyed && children.Count > 0)
            children[^1].Destroy();
    }

    public override string ToString() => Path;

    private void Condemn()
    {
        // The parent is remembered, so that where the node stood can be read until the frame ends.
        Detach();
        foreach (var node in Subtree(includeInactive: true))
        {
            node.IsDestroyed = true;
            node.IsActiveInTree = false;
        }
    }

    private void Demolish()
    {
        foreach (var node in Subtree(includeInactive: true))
        foreach (var component in node.components)
            component.Demolish();
        Parent = null;
    }

    private void Detach()
    {
        if (Parent is null)
            return;
        var index = Parent.children.LastIndexOf(this);
        if (index >= 0)
            Parent.children.RemoveAt(index);
        Parent.ChildrenChanged();
    }

    /// <param name="isRepainted">False when the child that changed has told the stage where it lies.</param>
    private void ChildrenChanged(bool isRepainted = true)
    {
        if (Group is not null)
            InvalidateLayout();
        if (isRepainted)
            Repaint();
        else
            MarkChanged();
    }

    /// <summary>Settles every flag below before any component hears of it, and wakes children first.</summary>
    private void RefreshActivity()
    {
        var active = Active && !IsDestroyed && (isRoot || Parent is { IsActiveInTree: true });
        if (active == IsActiveInTree)
            return;

        List<Node> changed = [];
        Spread(this);
        foreach (var node in changed)
        foreach (var component in node.components)
            component.Refresh();

        void Spread(Node node)
        {
            node.IsActiveInTree = active;
            node.QueueLayout();
            foreach (var child in node.children)
                if (child.Active)
                    Spread(child);
            changed.Add(node);
        }
    }
}
