namespace Quorvel.Engine;

/// <summary>Anything that stands for a place in the tree: a node, or a component on one.</summary>
public interface IElement
{
    Node Node { get; }

    /// <summary>True from the moment that it is destroyed, before the frame ends.</summary>
    bool IsDestroyed { get; }
}
