namespace Core.UI;

/// <summary>
/// Draws a divider along each end of a vertical scroll view past which its content goes on, so that rows running
/// under a fixed head or foot are seen to pass beneath it rather than being cut flat.
/// </summary>
public sealed class ScrollEdges : Component
{
    /// <summary>How far the content must have moved past an end before the divider shows there.</summary>
    private const float Slack = 1;

    private readonly ScrollView scroll;

    public ScrollEdges(ScrollView scroll)
        : base(scroll.Node)
    {
        this.scroll = scroll;
        Top = scroll.Node.Add(Edge().DockedTop());
        Bottom = scroll.Node.Add(Edge().DockedBottom());
        scroll.Changed.Bind(_ => Show());
    }

    /// <summary>Shown while content lies above the view.</summary>
    public Node Top { get; }

    /// <summary>Shown while content lies below the view.</summary>
    public Node Bottom { get; }

    private static Node Edge()
    {
        var edge = Divider().Named(nameof(ScrollEdges)).Hidden();
        edge.TakesPointer = false;
        return edge;
    }

    private void Show()
    {
        Top.Active = scroll.Offset > Slack;
        Bottom.Active = scroll.Offset < scroll.Range - Slack;
    }
}
