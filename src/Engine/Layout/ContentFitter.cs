namespace Quorvel.Engine;

/// <summary>Sizes a node to what it holds, about its pivot. A node that a group places needs none.</summary>
public sealed class ContentFitter(Node node) : LayoutComponent(node)
{
    public bool FitsWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    public bool FitsHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    internal void Fit(Axis axis)
    {
        if (axis == Axis.Horizontal && FitsWidth)
            Node.Width = Node.Measure(axis).Preferred;
        else if (axis == Axis.Vertical && FitsHeight)
            Node.Height = Node.Measure(axis).Preferred;
    }
}
