namespace Quorvel.Engine;

/// <summary>
/// Disabled, it hides its subtree from drawing and from the pointer while everything there goes on running.
/// </summary>
public sealed class Canvas(Node node) : Component(node)
{
    /// <summary>
    /// When set, the subtree leaves its place in the draw order and its masks: it lies above the rest of the
    /// tree (below it, if negative) and above canvases with a lower number.
    /// </summary>
    public int? SortOrder
    {
        get;
        set
        {
            field = value;
            Node.ComponentChanged(this);
        }
    }
}
