/*
 * Holds one segment of the template tree, with its static children, its parameter children and the
 * handlers of a template that ends here. AddEndpoint parses a template, walks or creates one child
 * per segment, and puts the handler on the last. Templates with a common beginning therefore share
 * nodes, and the setting for multiple handlers passes from each node to those created below it.
 */
using Pathwick.Contracts;
using Pathwick.Exceptions;

namespace Pathwick;

/// <inheritdoc cref="INode"/>
public sealed class Node : INode
{
    private OrderedDictionary<string, INode> dynamicChildren = [];
    private OrderedDictionary<string, INode> staticChildren = [];
    private List<EndpointHandler> handlers = [];

    public Node(string id, bool isDynamic, bool allowMultipleHandlers)
    {
        // Segments are split at slashes with empty ones dropped, so such an id could match no
        // link. It also rejects the template segment "{}".
        if (id is "" || id.Contains('/'))
            throw new ArgumentException(nameof(id));
        (Id, IsDynamic, AllowMultipleHandlers) = (id, isDynamic, allowMultipleHandlers);
    }

    public string Id { get; }

    public bool IsDynamic { get; }

    public IReadOnlyDictionary<string, INode> DynamicChildrens => dynamicChildren;

    public IReadOnlyDictionary<string, INode> StaticChildrens => staticChildren;

    public IReadOnlyList<EndpointHandler> Handlers => handlers;

    public bool AllowMultipleHandlers { get; }

    /// <summary>Only the root's is called.</summary>
    public RouterListener? Listener { get; set; }

    public INode AddChildren(INode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        // Kept apart so that the text "id" and the parameter "{id}" can be siblings. "{a}" and
        // "{b}" are two children as well, tried in the order added.
        var children = node.IsDynamic ? dynamicChildren : staticChildren;
        children.TryAdd(node.Id, node);
        return children[node.Id];
    }

    public void AddHandler(EndpointHandler handler)
    {
        if (!AllowMultipleHandlers && handlers.Count > 0)
            throw new HandlerOverridedException();
        handlers.Add(handler);
    }

    /// <summary>Adds the nodes of a template below this one, and the handler to the last of them.</summary>
    public void AddEndpoint(string path, EndpointHandler handler)
    {
        // "courses/{courseId}" gives a static "courses" with a dynamic "courseId" below it. A path
        // of slashes alone has no segments, so its handler lands on this node.
        INode last = this;
        foreach (var segment in new Url().Parse(path).PathSegments)
            last = last.AddChildren(NodeFor(segment));
        last.AddHandler(handler);
    }

    /// <summary>
    /// New collections replace the old ones, so a link that is still enumerating the old ones can
    /// go on. The listener is untouched.
    /// </summary>
    public void Clean() => (dynamicChildren, staticChildren, handlers) = ([], [], []);

    private Node NodeFor(string segment) =>
        (segment.StartsWith('{'), segment.EndsWith('}')) switch
        {
            (true, true) => new Node(segment[1..^1], isDynamic: true, AllowMultipleHandlers),
            (true, false) => throw new ArgumentException("The character } was not found"),
            (false, true) => throw new ArgumentException("The character { was not found"),
            _ => new Node(segment, isDynamic: false, AllowMultipleHandlers),
        };
}
