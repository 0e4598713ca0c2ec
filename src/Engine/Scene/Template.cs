namespace Quorvel.Engine;

/// <summary>A factory of subtrees. Every copy is built afresh, so its inner references point into itself.</summary>
public interface ITemplate<out T>
    where T : IElement
{
    /// <summary>Builds a copy. Under an active parent it is awake on return.</summary>
    T Create(Node? parent = null);
}

/// <inheritdoc cref="ITemplate{T}"/>
public sealed class Template<T>(Func<Node, T> build) : ITemplate<T>
    where T : IElement
{
    public T Create(Node? parent = null)
    {
        var copy = build(new Node());
        if (copy.Node.Name.Length == 0)
            copy.Node.Name = copy.GetType().Name;
        parent?.Add(copy);
        return copy;
    }
}
