/*
 * Keeps a handle in step with a scroll view, and turns drags back into scrolling. A drag only
 * writes the view's offset; Follow, bound to the view's Changed, places the handle from offset,
 * range and content length. Both directions share this code.
 */
namespace Core.Questions;

/// <summary>Shows where a scroll view stands and lets it be dragged. It is invisible while everything fits.</summary>
public sealed class ScrollBar : Component, IDragHandler
{
    private const float Thickness = 14;

    private readonly ScrollView view;

    public ScrollBar(Node node, ScrollView view)
        : base(node)
    {
        this.view = view;
        Track = new Box(node.Named(nameof(ScrollBar))) { Corners = Radius.Round };
        Handle = node.Add(new Box(new Node(nameof(Handle))) { Corners = Radius.Round });
        _ = view.Direction == Axis.Vertical ? node.Wide(Thickness) : node.High(Thickness);
        node.Alpha = 0;
        view.Changed.Bind(_ => Follow());
    }

    public Box Track { get; }

    public Box Handle { get; }

    /// <summary>
    /// At least 1, since the other methods divide by it and empty content has length 0.
    /// </summary>
    private float ContentLength => Math.Max(1, view.Content.Size.Along(view.Direction));

    public bool TakesDrag(PointerEvent e) => view.Range > 0;

    public void OnDrag(PointerEvent e)
    {
        // Offsets grow downwards while y grows upwards, hence the minus sign.
        var onward = view.Direction == Axis.Vertical ? -e.Delta.Y : e.Delta.X;
        // Scales handle travel to content travel: on a track of 400 with content of 1000, dragging
        // by 40 scrolls by 100.
        var distance = onward * ContentLength / Node.Size.Along(view.Direction);
        view.Offset = Math.Clamp(view.Offset + distance, 0, view.Range);
    }

    private void Follow()
    {
        Node.Alpha = view.Range > 0 ? 1 : 0;
        // The handle spans what is in view. With content 1000, range 600 and offset 150, before is
        // 0.15 and after 0.45, which leaves 0.4 of the track.
        var before = Maths.Clamp01(view.Offset / ContentLength);
        var after = Maths.Clamp01((view.Range - view.Offset) / ContentLength);
        if (view.Direction == Axis.Vertical)
            Handle.Node.SetAnchors(new Vector2(0, after), new Vector2(1, 1 - before));
        else
            Handle.Node.SetAnchors(new Vector2(before, 0), new Vector2(1 - after, 1));
        Handle.Node.SizeDelta = Handle.Node.AnchoredPosition = Vector2.Zero;
    }
}
