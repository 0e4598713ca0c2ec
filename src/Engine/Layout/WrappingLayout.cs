namespace Quorvel.Engine;

/// <summary>Children in lines, from the top down. A subclass says where the lines break and how wide each child is.</summary>
public abstract class WrappingLayout(Node node) : LayoutGroup(node)
{
    /// <summary>The room between lines; the same as between neighbours unless set.</summary>
    public float? LineGap
    {
        get;
        set => SetLayout(ref field, value);
    }

    protected abstract IEnumerable<IReadOnlyList<Node>> Lines();

    protected abstract float SlotWidth(Node child);

    protected abstract Extent MeasureWidth();

    protected virtual float LineHeight(IReadOnlyList<Node> line) => Largest(line, Axis.Vertical).Preferred;

    /// <summary>The width by which a line is aligned.</summary>
    protected virtual float LineWidth(IReadOnlyList<Node> line) =>
        line.Sum(SlotWidth) + Gap * (line.Count - 1);

    protected sealed override Extent Measure(Axis axis) =>
        axis == Axis.Horizontal ? MeasureWidth() : Extent.Exactly(LinesHeight());

    protected internal sealed override void Arrange(Axis axis)
    {
        if (axis == Axis.Horizontal)
            ArrangeWidths();
        else
            ArrangeHeights();
    }

    private float LinesHeight() =>
        Math.Max(0, Lines().Sum(line => LineHeight(line) + (LineGap ?? Gap)) - (LineGap ?? Gap));

    private void ArrangeWidths()
    {
        foreach (var line in Lines())
        {
            var offset = Shift(AlignX, InnerSize(Axis.Horizontal) - LineWidth(line));
            foreach (var child in line)
            {
                Place(child, Axis.Horizontal, offset, SlotWidth(child), Align.Stretch);
                offset += SlotWidth(child) + Gap;
            }
        }
    }

    private void ArrangeHeights()
    {
        var offset = Shift(AlignY, Math.Max(0, InnerSize(Axis.Vertical) - LinesHeight()));
        foreach (var line in Lines())
        {
            var height = LineHeight(line);
            foreach (var child in line)
                Place(child, Axis.Vertical, offset, height, Align.Stretch);
            offset += height + (LineGap ?? Gap);
        }
    }
}
