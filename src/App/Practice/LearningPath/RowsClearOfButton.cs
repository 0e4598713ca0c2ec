namespace Core.Practice;

/// <summary>
/// Settles a list where it comes to rest. A line of text that the top of what is seen cuts flat looks broken, so the
/// list glides the least way, up or down, that leaves every line there whole or wholly hidden. A button that floats
/// over the list is kept off the rows' controls the same way, and off every card's edge or corner too when a short
/// glide does it: each card is then clear of the button or runs on past it above and below. The glide never takes
/// out of view what is to be kept there, and never comes to rest with a line cut at the top.
/// </summary>
public sealed class RowsClearOfButton : Component, IUpdatable
{
    /// <summary>How long the list and its rows must keep still before it is moved: a card may still be folding.</summary>
    private const float StillTime = 0.3f;

    /// <summary>The room kept between the button and a control.</summary>
    private const float Margin = Space.M;

    /// <summary>Less than this is a rounding, not a place that the eye can tell apart.</summary>
    private const float Tolerance = 0.5f;

    private readonly ScrollView list;
    private readonly Func<Node> head;
    private readonly Func<Node?> button;
    private readonly Func<IEnumerable<Node>> controls;
    private readonly Func<IEnumerable<Node>> cards;
    private readonly Func<IEnumerable<Node>> kept;
    private (float Offset, float Length, bool Covered) lastSeen;
    private (float Offset, float Length, bool Covered)? settled;
    private float stillFor;

    /// <param name="node">The node it lives on.</param>
    /// <param name="list">The list that moves.</param>
    /// <param name="head">What stands over the list's top, a band or a bar: the rows are seen from its lower edge down.</param>
    /// <param name="button">The floating button while it rests over the list; none while it is away or unfolded.</param>
    /// <param name="controls">The controls of the rows, which the button must leave free.</param>
    /// <param name="cards">The rows' cards, whose edges the button leaves free when the list need glide no further than its height.</param>
    /// <param name="kept">What the glide keeps wholly in view when it is so at rest, such as the current row and its control.</param>
    public RowsClearOfButton(
        Node node,
        ScrollView list,
        Func<Node> head,
        Func<Node?> button,
        Func<IEnumerable<Node>> controls,
        Func<IEnumerable<Node>> cards,
        Func<IEnumerable<Node>> kept
    )
        : base(node)
    {
        (this.list, this.head, this.button) = (list, head, button);
        (this.controls, this.cards, this.kept) = (controls, cards, kept);
    }

    public void Update()
    {
        var floating = button() is { IsActiveInTree: true } shown ? shown : null;
        var seen = (list.Offset, list.Content.Size.Y, floating is not null);
        var moving = list.IsDragging || list.IsMoving || seen != lastSeen;
        (lastSeen, stillFor) = (seen, moving ? 0 : stillFor + Time.Delta);
        if (stillFor < StillTime || settled == seen)
            return;

        settled = seen;
        if (Shift(floating?.CanvasRect) is { } shift and not 0)
            list.GlideBy(shift);
    }

    /// <summary>
    /// The least change of the list's offset that cuts no line of text at the top of what is seen, keeps in view what
    /// is kept and leaves no control under the button, nor any card's edge if that takes no more than the button's
    /// height; none when no change does.
    /// </summary>
    private float? Shift(Rect? covered)
    {
        List<Rect> Shown(IEnumerable<Node> nodes) =>
            [.. nodes.Where(node => node.IsActiveInTree).Select(node => node.CanvasRect)];
        var view = list.Node.CanvasRect;
        var top = Math.Min(view.Top, head().CanvasRect.Bottom);
        var texts = EdgeCuts.TextLines(list.Content);
        var (controls, cards) = covered is null ? ([], []) : (Shown(this.controls()), Shown(this.cards()));

        // Canvas y grows upwards: a rect is in view between the top of what is seen and the list's foot.
        bool InView(Rect rect, float shift) =>
            rect.Top + shift <= top + Tolerance && rect.Bottom + shift >= view.Bottom - Tolerance;
        var kept = Shown(this.kept()).Where(rect => InView(rect, 0)).ToList();

        // A larger offset moves the rows up. The least shift lies where some rule's bound is just met.
        var tried = new[] { 0, -list.Offset, list.Range - list.Offset }
            .Concat(EdgeCuts.Clearings(texts, top))
            .Concat(kept.SelectMany(rect => new[] { top - rect.Top, view.Bottom - rect.Bottom }))
            .Concat(covered is { } under ? Passings(under, [.. controls, .. cards]) : [])
            .Where(shift => list.Offset + shift >= 0 && list.Offset + shift <= list.Range)
            .Where(shift => !EdgeCuts.Cuts(texts, top, shift) && kept.All(rect => InView(rect, shift)))
            .OrderBy(Math.Abs)
            .ToList();
        return Least(cards, covered?.Height ?? 0) ?? Least([], float.PositiveInfinity);

        float? Least(List<Rect> minded, float reach) =>
            tried
                .Where(shift => covered is not { } under || IsFree(under, shift, minded, reach))
                .Select(shift => (float?)shift)
                .FirstOrDefault();

        bool IsFree(Rect under, float shift, List<Rect> minded, float reach)
        {
            var (low, high) = (under.Bottom - Margin, under.Top + Margin);
            bool Apart(Rect rect) =>
                rect.Bottom + shift >= high
                || rect.Top + shift <= low
                || rect.Right <= under.Left
                || rect.Left >= under.Right;
            bool Across(Rect rect) => rect.Top + shift >= high && rect.Bottom + shift <= low;
            return controls.All(Apart)
                && (shift == 0 || Math.Abs(shift) <= reach)
                && minded.All(rect => Apart(rect) || Across(rect));
        }
    }

    /// <summary>The shifts at which each rect's edges pass the button's, with the room kept around it, either way.</summary>
    private static IEnumerable<float> Passings(Rect under, IEnumerable<Rect> rects)
    {
        var (low, high) = (under.Bottom - Margin, under.Top + Margin);
        return rects.SelectMany(rect =>
            new[] { high - rect.Bottom, low - rect.Top, high - rect.Top, low - rect.Bottom }
        );
    }
}
