namespace Core.UI;

/// <summary>Keeps a node's least height at a share of another's, so that animating the share folds and unfolds it.</summary>
public sealed class LayoutElementMinHeightHandler(Node node) : Component(node), ILateUpdatable
{
    public Node? target { get; set; }

    /// <summary>Follows the height that the target would like, in place of the least that it needs.</summary>
    public bool preferred { get; set; }

    public float offset { get; set; }

    /// <summary>The target's height, as it was last read.</summary>
    public float minHeight { get; set; }

    /// <summary>The share: 0 folded, 1 unfolded.</summary>
    public float value { get; set; } = 1;

    public LayoutElement layoutElement { get; } = node.Layout;

    public void LateUpdate()
    {
        if (target.IsAlive())
        {
            var extent = target.Measure(Axis.Vertical);
            minHeight = preferred ? extent.Preferred : extent.Min;
        }
        layoutElement.MinHeight = (minHeight + offset) * value;
    }
}
