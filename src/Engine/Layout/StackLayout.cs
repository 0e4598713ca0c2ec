namespace Quorvel.Engine;

/// <summary>Children on top of each other, each filling the node unless it is aligned.</summary>
public class StackLayout(Node node) : LayoutGroup(node)
{
    protected override Extent Measure(Axis axis) => Largest(PlacedChildren(), axis);

    protected internal override void Arrange(Axis axis)
    {
        foreach (var child in PlacedChildren())
            Place(child, axis, 0, InnerSize(axis), Alignment(axis));
    }
}
