namespace Quorvel.Engine;

/// <summary>
/// Children in a line. Flexible ones take the spare room; when room is short they give way first, then the
/// others, none below its minimum.
/// </summary>
public abstract class LinearLayout(Node node, Axis direction) : LayoutGroup(node)
{
    protected override Extent Measure(Axis axis)
    {
        var children = PlacedChildren();
        if (axis != direction)
            return Largest(children, axis);
        var extents = children.ConvertAll(child => Outer(child, axis));
        return new Extent(extents.Sum(extent => extent.Min), extents.Sum(extent => extent.Preferred)).Plus(
            Gaps(children)
        );
    }

    protected internal override void Arrange(Axis axis)
    {
        var children = PlacedChildren();
        if (axis != direction)
        {
            children.ForEach(child => Place(child, axis, 0, InnerSize(axis), Alignment(axis)));
            return;
        }

        var room = InnerSize(axis) - Gaps(children);
        var sizes = Share(children.ConvertAll(StartingExtent), room);
        var offset = Shift(Alignment(axis), Math.Max(0, room - sizes.Sum()));
        for (var i = 0; i < children.Count; i++)
        {
            Place(children[i], axis, offset, sizes[i], Align.Stretch);
            offset += sizes[i] + Gap;
        }
    }

    private static float[] Share(List<Extent> extents, float room)
    {
        var sizes = extents.Select(extent => extent.Preferred).ToArray();
        var spare = room - sizes.Sum();
        if (spare < 0)
        {
            var lacking = Shrink(extents, sizes, -spare, flexible: true);
            Shrink(extents, sizes, lacking, flexible: false);
            return sizes;
        }

        var weights = extents.Sum(extent => extent.Flexible);
        for (var i = 0; i < sizes.Length && weights > 0; i++)
            sizes[i] += spare * extents[i].Flexible / weights;
        return sizes;
    }

    /// <summary>Takes room from one kind of child, each by what it can spare, and returns what is still lacking.</summary>
    private static float Shrink(List<Extent> extents, float[] sizes, float lacking, bool flexible)
    {
        var slack = extents.Sum(Slack);
        var taken = Math.Min(lacking, slack);
        for (var i = 0; i < sizes.Length && taken > 0; i++)
            sizes[i] -= taken * Slack(extents[i]) / slack;
        return lacking - taken;

        float Slack(Extent extent) => extent.Flexible > 0 == flexible ? extent.Preferred - extent.Min : 0;
    }

    private Extent StartingExtent(Node child)
    {
        var extent = Outer(child, direction);
        return child.Overrides is { SharesEqually: true } ? new Extent(0, 0, extent.Flexible) : extent;
    }

    private float Gaps(List<Node> children) => Gap * Math.Max(0, children.Count - 1);
}

/// <summary>Children from left to right, centred in the height unless told otherwise.</summary>
public class RowLayout : LinearLayout
{
    public RowLayout(Node node)
        : base(node, Axis.Horizontal) => AlignY = Align.Center;
}

/// <summary>Children from the top down, stretched to the width unless told otherwise.</summary>
public class ColumnLayout(Node node) : LinearLayout(node, Axis.Vertical);
