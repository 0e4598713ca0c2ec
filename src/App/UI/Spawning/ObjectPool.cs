namespace Core.UI;

/// <summary>The scene's factory of list rows. Every row is a fresh copy: nothing that comes back is used again.</summary>
public sealed class ObjectPool : Component
{
    private static ObjectPool? newest;

    private readonly Dictionary<string, LinkedList<Node>> _pool = [];

    public ObjectPool(Node node)
        : base(node)
    {
        container = node.Add(new Node("Parked") { Active = false });
        newest = this;
    }

    /// <summary>The pool that was created last.</summary>
    public static ObjectPool Instance =>
        newest ?? throw new InvalidOperationException("The scene has no object pool.");

    /// <summary>Where parked objects hang, out of sight.</summary>
    public Node container { get; }

    /// <summary>A new, active copy of a template.</summary>
    public T Produce<T>(string id, Node? parent, ITemplate<T> template)
        where T : IElement
    {
        var copy = template.Create(parent);
        copy.Node.Active = true;
        return copy;
    }

    /// <summary>Takes objects back, and destroys them.</summary>
    public void Preserve(IEnumerable<IElement> objects, string id)
    {
        foreach (var element in objects.ToList())
            element.Node.Destroy();
    }

    /// <summary>Parks one object.</summary>
    public void Preserve(IElement element, string id)
    {
        element.Node.SetParent(container);
        Parked(id).AddLast(element.Node);
    }

    /// <summary>Parks new copies of a template until there are so many under an identifier.</summary>
    public void Reserve(ITemplate<IElement> template, string id, int amount)
    {
        var parked = Parked(id);
        while (parked.Count < amount)
            parked.AddLast(template.Create(container).Node);
    }

    private LinkedList<Node> Parked(string id) =>
        _pool.TryGetValue(id, out var parked) ? parked : _pool[id] = [];
}

/// <summary>The short way to the pool.</summary>
public static class ObjectPool_Utilities
{
    public static ObjectPool Pool => ObjectPool.Instance;
}
