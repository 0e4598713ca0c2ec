namespace Core.Practice;

/// <summary>
/// Keeps a button that floats over a list off the rows' controls: when the list has come to rest with an arrow or
/// a button of a row under it, the list glides the least way that frees them all, and leaves no card's edge or
/// corner under the button either when a short glide does: each card is then clear of it or runs on past it above
/// and below. It never glides to where a line of a card's text would be cut by the top edge of the list's view.
/// </summary>
public sealed class RowsClearOfButton : Component, IUpdatable
{
    /// <summary>How long the list and its rows must keep still before it is moved: a card may still be folding.</summary>
    private const float StillTime = 0.3f;

    /// <summary>The room kept between the button and a control.</summary>
    private const float Margin = Space.M;

    private readonly ScrollView list;
    private readonly Func<Node?> button;
    private readonly Func<IEnumerable<Node>> controls;
    private readonly Func<IEnumerable<Node>> cards;
    private (float Offset, float Length) lastSeen;
    private (float Offset, float Length)? settled;
    private float stillFor;

    /// <param name="node">The node it lives on.</param>
    /// <param name="list">The list that moves.</param>
    /// <param name="button">The floating button while it rests over the list; none while it is away or unfolded.</param>
    /// <param name="controls">The controls of the rows, which the button must leave free.</param>
    /// <param name="cards">The rows' cards, whose edges the button leaves free when the list need glide no further than its height.</param>
    public RowsClearOfButton(
        Node node,
        ScrollView list,
        Func<Node?> button,
        Func<IEnumerable<Node>> controls,
        Func<IEnumerable<Node>> cards
    )
        : base(node) => (this.list, this.button, this.controls, this.cards) = (list, button, controls, cards);

    public void Update()
    {
        var seen = (list.Offset, list.Content.Size.Y);
        var moving = list.IsDragging || list.IsMoving || seen != lastSeen;
        (lastSeen, stillFor) = (seen, moving ? 0 : stillFor + Time.Delta);
        if (stillFor < StillTime || settled == seen || button() is not { IsActiveInTree: true } floating)
            return;

        settled = seen;
        if (Shift(floating.CanvasRect) is { } shift and not 0)
            list.GlideBy(shift);
    }

    /// <summary>
    /// The least change of the list's offset that leaves no control under the button, and no card's edge either if
    /// that takes no more than the button's height, without cutting a line of text at the top of the list's view;
    /// none when no change does.
    /// </summary>
    private float? Shift(Rect covered)
    {
        List<Rect> Shown(IEnumerable<Node> nodes) =>
            [.. nodes.Where(node => node.IsActiveInTree).Select(node => node.CanvasRect)];
        var (low, high) = (covered.Bottom - Margin, covered.Top + Margin);
        var (controls, cards) = (Shown(this.controls()), Shown(this.cards()));
        var texts = EdgeCuts.TextLines(list.Content);
        var top = list.Node.CanvasRect.Top;
        bool CutsText(float shift) => EdgeCuts.Cuts(texts, top, shift);
        return Least(cards, covered.Height) ?? Least([], float.PositiveInfinity);

        float? Least(List<Rect> minded, float reach)
        {
            bool Apart(Rect rect, float shift) =>
                rect.Bottom + shift >= high
                || rect.Top + shift <= low
                || rect.Right <= covered.Left
                || rect.Left >= covered.Right;
            bool Across(Rect rect, float shift) => rect.Top + shift >= high && rect.Bottom + shift <= low;
            bool IsFree(float shift) =>
                controls.All(rect => Apart(rect, shift))
                && minded.All(rect => Apart(rect, shift) || Across(rect, shift));
            if (IsFree(0))
                return 0;

            // A larger offset moves the rows up, and each edge can be cleared by passing the button either way.
            return controls
                .Concat(minded)
                .SelectMany(rect =>
                    new[] { high - rect.Bottom, low - rect.Top, high - rect.Top, low - rect.Bottom }
                )
                .Where(shift =>
                    Math.Abs(shift) <= reach
                    && list.Offset + shift >= 0
                    && list.Offset + shift <= list.Range
                    && IsFree(shift)
                    && !CutsText(shift)
                )
                .OrderBy(Math.Abs)
                .Select(shift => (float?)shift)
                .FirstOrDefault();
        }
    }
}
