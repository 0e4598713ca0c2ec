namespace Quorvel.Engine;

/// <summary>
/// A window onto <see cref="Content"/>, which is as long as it asks to be and moves along one axis by drag,
/// wheel and inertia, with elastic ends.
/// </summary>
public sealed partial class ScrollView : LayoutGroup, ILateUpdatable
{
    private (float Offset, float Content, float View) announced;

    /// <param name="node">The viewport.</param>
    /// <param name="content">What moves. Without a group of its own, its length is its <c>Layout</c>'s.</param>
    /// <param name="direction">The axis along which it moves.</param>
    public ScrollView(Node node, Node content, Axis direction = Axis.Vertical)
        : base(node)
    {
        Content = content;
        Direction = direction;
        _ = new Mask(node);
        var corner = new Vector2(0, 1);
        content.SetAnchors(corner, corner);
        content.Pivot = corner;
        node.Add(content);
    }

    public Node Content { get; }

    public Axis Direction { get; }

    /// <summary>Raised with <see cref="Normalized"/> after a frame in which the content moved or a size changed.</summary>
    public Signal<float> Changed { get; } = new();

    /// <summary>Stretches short content to the viewport, so that it can centre things or push them to the end.</summary>
    public bool FillsViewport
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>How far the content has moved from its start, in canvas units. Outside 0 to <see cref="Range"/> in overscroll.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Along(Direction) * Forward;
        set
        {
            wheelDistance = 0;
            MoveTo(value);
        }
    }

    /// <summary>The largest offset at rest.</summary>
    public float Range => Math.Max(0, Content.Size.Along(Direction) - ViewLength);

    /// <summary>
    /// From 1 at the top to 0 at the bottom, or from 0 at the left to 1 at the right; not clamped. Content that
    /// fits counts as at its start, and its overscroll is measured in viewports.
    /// </summary>
    public float Normalized
    {
        get
        {
            var share = Range > 0 ? Offset / Range : Offset / Math.Max(1, ViewLength) + (Offset > 0 ? 1 : 0);
            return Direction == Axis.Vertical ? 1 - share : share;
        }
        set
        {
            Node.LayoutNow();
            Stop();
            Offset = (Direction == Axis.Vertical ? 1 - value : value) * Range;
        }
    }

    private float ViewLength => Node.Size.Along(Direction);

    /// <summary>The sign of the content's movement when the offset grows.</summary>
    private float Forward => Direction == Axis.Vertical ? 1 : -1;

    public void ScrollToStart()
    {
        Stop();
        Offset = 0;
    }

    /// <summary>The offset that puts a descendant at a share of the viewport: 0 its start, 0.5 its middle, 1 its end.</summary>
    public float OffsetOf(Node target, float alignment = 0.5f)
    {
        var (start, length) = SpanOf(target);
        return Math.Clamp(start - (ViewLength - length) * alignment, 0, Range);
    }

    /// <summary>Scrolls as little as brings a descendant into view.</summary>
    public void Reveal(Node target, float margin = 0) => Reveal(target, margin, margin);

    /// <summary>
    /// Scrolls as little as brings a descendant into view with room before and after it, as when something lies
    /// over the end of the view. Its start wins when it cannot have both.
    /// </summary>
    public void Reveal(Node target, float marginBefore, float marginAfter)
    {
        var (start, length) = SpanOf(target);
        Stop();
        Offset = Math.Clamp(
            Math.Min(Math.Max(Offset, start + length + marginAfter - ViewLength), start - marginBefore),
            0,
            Range
        );
    }

    public void LateUpdate()
    {
        Coast();
        var state = (Offset, Content.Size.Along(Direction), ViewLength);
        if (state == announced)
            return;
        announced = state;
        Changed.Raise(Normalized);
    }

    protected internal override bool Places(Node child) => child == Content;

    protected override Extent Measure(Axis axis)
    {
        var content = Content.Measure(axis);
        return new Extent(axis == Direction ? 0 : content.Min, content.Preferred);
    }

    protected internal override void Arrange(Axis axis)
    {
        var view = Node.Size.Along(axis);
        var size =
            axis == Direction ? Math.Max(Content.Measure(axis).Preferred, FillsViewport ? view : 0) : view;
        Content.Size = Content.Size.With(axis, size);
    }

    private (float Start, float Length) SpanOf(Node target)
    {
        Node.LayoutNow();
        var box = Rect.Between(
            Content.ToLocal(target.CanvasRect.Min),
            Content.ToLocal(target.CanvasRect.Max)
        );
        return Direction == Axis.Vertical
            ? (Content.Rect.Top - box.Top, box.Height)
            : (box.Left - Content.Rect.Left, box.Width);
    }

    private void MoveTo(float offset) =>
        Content.AnchoredPosition = Content.AnchoredPosition.With(Direction, offset * Forward);
}
