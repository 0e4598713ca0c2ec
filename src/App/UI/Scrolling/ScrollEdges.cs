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
        Top = scroll.Node.Add(Edge(fadingDown: true).DockedTop());
        Bottom = scroll.Node.Add(Edge(fadingDown: false).DockedBottom());
        scroll.Changed.Bind(_ => Show());
    }

    /// <summary>Shown while content lies above the view.</summary>
    public Node Top { get; }

    /// <summary>Shown while content lies below the view.</summary>
    public Node Bottom { get; }

    /// <summary>
    /// A divider that softens away from the edge, like a shadow: beside a bar's own divider it reads as that bar
    /// standing over the rows, not as a line drawn twice.
    /// </summary>
    private static Node Edge(bool fadingDown)
    {
        IEnumerable<float> strengths = fadingDown ? Strengths : Strengths.Reverse();
        var edge = Column(strengths.Select(Band)).Named(nameof(ScrollEdges)).Hidden();
        edge.TakesPointer = false;
        return edge;

        static Node Band(float strength)
        {
            var band = Patch(Tone.Outline).Node.High(Sizes.Outline);
            band.Alpha = strength;
            return band;
        }
    }

    /// <summary>Each band lets a little of the rows show through, as a shadow would.</summary>
    private static readonly float[] Strengths = [0.85f, 0.5f, 0.2f];

    private void Show()
    {
        Top.Active = scroll.Offset > Slack;
        Bottom.Active = scroll.Offset < scroll.Range - Slack;
    }
}
