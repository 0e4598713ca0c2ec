namespace Quorvel.Engine;

/// <summary>Overrides the room that a node asks of its parent's group. What is unset comes from its content.</summary>
public sealed class LayoutElement(Node node) : LayoutComponent(node)
{
    public float? MinWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float? MinHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float? PreferredWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float? PreferredHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float? MaxWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float? MaxHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The weight by which the node takes spare room along its row or column, and gives it up first.</summary>
    public float? Flexible
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Makes a flexible node's size follow its weight alone, whatever it holds.</summary>
    public bool SharesEqually
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Width over height; the height then follows the width.</summary>
    public float? AspectRatio
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Overrides the group's horizontal alignment for this node.</summary>
    public Align? AlignX
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Overrides the group's vertical alignment for this node.</summary>
    public Align? AlignY
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Insets Margin
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Leaves the node out of its parent's group, to be placed by its anchors.</summary>
    public bool Ignore
    {
        get;
        set
        {
            SetLayout(ref field, value);
            Node.PlacementChanged();
        }
    }

    /// <summary>Fixes the width: both the least and the liked.</summary>
    public float? Width
    {
        get => PreferredWidth;
        set => MinWidth = PreferredWidth = MaxWidth = value;
    }

    /// <summary>Fixes the height: both the least and the liked.</summary>
    public float? Height
    {
        get => PreferredHeight;
        set => MinHeight = PreferredHeight = MaxHeight = value;
    }

    internal float Max(Axis axis) => (axis == Axis.Horizontal ? MaxWidth : MaxHeight) ?? float.MaxValue;

    internal Extent Override(Axis axis, Extent content)
    {
        var (min, preferred) =
            axis == Axis.Horizontal ? (MinWidth, PreferredWidth) : (MinHeight, PreferredHeight);
        if (axis == Axis.Vertical && AspectRatio is { } ratio and > 0)
            content = Extent.Exactly(Node.Width / ratio);
        var liked = Math.Max(min ?? 0, Math.Min(preferred ?? content.Preferred, Max(axis)));
        return new Extent(min ?? Math.Min(content.Min, liked), liked, Flexible ?? content.Flexible);
    }
}
