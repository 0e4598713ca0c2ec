namespace Quorvel.Engine;

public sealed partial class Node
{
    // Replaced, never changed in place, so that a callback can add or remove components mid-loop.
    private Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>Adds a component and, on an active node, wakes it before returning.</summary>
    public T Attach<T>(Func<Node, T> create)
        where T : Component
    {
        var component = create(this);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a type or interface on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T GetOrAttach<T>(Func<Node, T> create)
        where T : Component => Get<T>() ?? Attach(create);

    /// <summary>The nearest match on this node or above it.</summary>
    public T? FindAbove<T>(bool includeInactive = true)
        where T : class =>
        (includeInactive || IsActiveInTree ? Get<T>() : null) ?? Parent?.FindAbove<T>(includeInactive);

    /// <summary>The first match on this node or below it, in draw order.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.Active) && child.FindBelow<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Every match on this node and below it, in draw order.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(this);
        return found;

        void Collect(Node node)
        {
            foreach (var component in node.components)
                if (component is T match)
                    found.Add(match);
            foreach (var child in node.children)
                if (includeInactive || child.Active)
                    Collect(child);
        }
    }

    internal void Register(Component component)
    {
        components = [.. components, component];
        ComponentChanged(component);
    }

    internal void Unregister(Component component)
    {
        components = Array.FindAll(components, other => other != component);
        ComponentChanged(component);
    }

    /// <summary>Notes the components that layout and drawing ask every node about.</summary>
    internal void ComponentChanged(Component component)
    {
        if (component is ILayoutElement or LayoutElement or ContentFitter)
        {
            Group = FirstEnabled<LayoutGroup>();
            Fitter = FirstEnabled<ContentFitter>();
            Overrides = FirstEnabled<LayoutElement>();
            InvalidateLayout();
        }
        if (component is LayoutGroup or LayoutElement)
            PlacementChanged();
        if (component is Graphic or Canvas or Mask or RasterCache)
        {
            OwnCanvas = Get<Canvas>();
            OwnMask = FirstEnabled<Mask>();
            OwnCache = Get<RasterCache>();
            // What the node hides, lifts or cuts lies within where it was drawn and where it will be.
            Repaint();
            Parent?.MarkChanged();
        }
    }

    private T? FirstEnabled<T>()
        where T : Component
    {
        foreach (var component in components)
            if (component is T { Enabled: true } match)
                return match;
        return null;
    }
}
