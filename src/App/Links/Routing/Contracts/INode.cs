namespace Pathwick.Contracts;

/// <summary>One segment in the tree of templates.</summary>
public interface INode
{
    /// <summary>The segment's text, or a parameter's name without its braces.</summary>
    string Id { get; }

    /// <summary>Whether it is a parameter, which matches any segment.</summary>
    bool IsDynamic { get; }

    /// <summary>In the order in which they were added.</summary>
    IReadOnlyDictionary<string, INode> DynamicChildrens { get; }

    IReadOnlyDictionary<string, INode> StaticChildrens { get; }

    /// <summary>The endpoints of the template that ends here.</summary>
    IReadOnlyList<EndpointHandler> Handlers { get; }

    bool AllowMultipleHandlers { get; }

    /// <summary>Adds a child unless there is one of its kind and name, and returns the one that is kept.</summary>
    INode AddChildren(INode node);

    /// <exception cref="Exceptions.HandlerOverridedException">It has a handler and may not have two.</exception>
    void AddHandler(EndpointHandler handler);

    void Clean();
}
