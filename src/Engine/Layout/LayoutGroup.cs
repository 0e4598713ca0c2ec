namespace Quorvel.Engine;

/// <summary>Places and sizes the active children of its node, and asks for the room that they need.</summary>
public abstract class LayoutGroup(Node node) : LayoutComponent(node), ILayoutElement
{
    public Insets Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The room between neighbours.</summary>
    public float Gap
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Align AlignX
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Align AlignY
    {
        get;
        set => SetLayout(ref field, value);
    }

    Extent ILayoutElement.MeasureWidth() => Measure(Axis.Horizontal).Plus(Padding.Total(Axis.Horizontal));

    Extent ILayoutElement.MeasureHeight(float width) =>
        Measure(Axis.Vertical).Plus(Padding.Total(Axis.Vertical));

    /// <summary>Whether a child's place is this group's to decide.</summary>
    protected internal virtual bool Places(Node child) =>
        child.Active && child.Overrides is not { Ignore: true };

    /// <summary>Gives every placed child its position and size along one axis.</summary>
    protected internal abstract void Arrange(Axis axis);

    /// <summary>The room that the children need along one axis, without the padding.</summary>
    protected abstract Extent Measure(Axis axis);

    protected List<Node> PlacedChildren() => Node.ChildList.FindAll(Places);

    /// <summary>The node's size inside the padding.</summary>
    protected float InnerSize(Axis axis) => Math.Max(0, Node.Size.Along(axis) - Padding.Total(axis));

    protected Align Alignment(Axis axis) => axis == Axis.Horizontal ? AlignX : AlignY;

    /// <summary>The room that a child asks for, with its margin.</summary>
    protected static Extent Outer(Node child, Axis axis) =>
        child.Measure(axis).Plus(child.Overrides?.Margin.Total(axis) ?? 0);

    /// <summary>The room that the most demanding of the children asks for.</summary>
    protected static Extent Largest(IEnumerable<Node> children, Axis axis) =>
        children.Aggregate(default(Extent), (most, child) => Extent.Max(most, Outer(child, axis))) with
        {
            Flexible = 0,
        };

    /// <summary>How far into spare room something with this alignment is moved.</summary>
    protected static float Shift(Align align, float spare) =>
        align switch
        {
            Align.Center => spare / 2,
            Align.End => spare,
            _ => 0,
        };

    /// <summary>Puts a child into a slot that starts <paramref name="offset"/> inside the padding.</summary>
    protected void Place(Node child, Axis axis, float offset, float slot, Align align)
    {
        var wishes = child.Overrides;
        var margin = wishes?.Margin ?? default;
        var room = Math.Max(0, slot - margin.Total(axis));
        var extent = child.Measure(axis);
        align = (axis == Axis.Horizontal ? wishes?.AlignX : wishes?.AlignY) ?? align;

        var size =
            align == Align.Stretch
                ? Math.Min(room, wishes?.Max(axis) ?? room)
                : Math.Min(room, extent.Preferred);
        size = Math.Max(size, extent.Min);
        // What cannot stretch as far as it is asked to is centred.
        var start = Padding.Leading(axis) + offset + margin.Leading(axis);
        start += align == Align.Stretch ? Math.Max(0, room - size) / 2 : Shift(align, room - size);

        var corner = new Vector2(0, 1);
        if (child.AnchorMin != corner || child.AnchorMax != corner)
        {
            var kept = child.Size;
            child.SetAnchors(corner, corner);
            child.Size = kept;
        }
        child.SizeDelta = child.SizeDelta.With(axis, size);
        child.AnchoredPosition = child.AnchoredPosition.With(
            axis,
            axis == Axis.Horizontal ? start + size * child.Pivot.X : -start - size * (1 - child.Pivot.Y)
        );
    }
}
