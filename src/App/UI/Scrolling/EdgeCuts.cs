namespace Core.UI;

/// <summary>
/// Where an edge that lies across a scrolled page, a bar's or a panel's, runs through its rows. A row, a line of text
/// or a tile, is cut when the edge passes through it; one wholly on either side of the edge is not. Shifts are
/// changes of the page's offset: a larger one moves the rows up, since the canvas' y grows upwards.
/// </summary>
public static class EdgeCuts
{
    /// <summary>Less than this is a rounding, not a cut that the eye can see.</summary>
    private const float Tolerance = 0.5f;

    /// <summary>The tallest thing that counts as a tile, which an edge must pass whole.</summary>
    private const float TallestTile = 2 * Sizes.Button;

    /// <summary>Every line of every shown text under <paramref name="root"/>, in canvas units.</summary>
    public static List<Rect> TextLines(Node root) =>
        [
            .. root.FindAllBelow<Label>()
                .Where(label => label.Node.IsActiveInTree && label.Text.Length > 0)
                .SelectMany(label =>
                    Enumerable
                        .Range(0, label.LineCount)
                        .Select(index => ToCanvas(label.Node, label.GetLine(index).Box))
                ),
        ];

    /// <summary>
    /// The rows under <paramref name="root"/> that an edge must not cut: the lines of its texts, what can be tapped
    /// there and the shapes, such as a tile's hollow, no taller than two buttons: a taller card or picture runs on
    /// past an edge as a page does; or no taller than <paramref name="tallest"/>, where a card of an answer may run
    /// past too.
    /// </summary>
    public static List<Rect> Rows(Node root, float tallest = TallestTile)
    {
        var tiles = root.FindAllBelow<IClickHandler>()
            .OfType<Component>()
            .Select(handler => handler.Node)
            .Concat(root.FindAllBelow<Box>().Select(box => box.Node))
            .Where(node => node != root && node.IsActiveInTree && node.Height <= tallest)
            .Distinct()
            .Select(node => node.CanvasRect);
        return [.. TextLines(root), .. tiles];
    }

    /// <summary>Whether an edge at <paramref name="edge"/> cuts a row once the rows have moved by <paramref name="shift"/>.</summary>
    public static bool Cuts(IEnumerable<Rect> rows, float edge, float shift) =>
        rows.Any(row => row.Bottom + shift < edge - Tolerance && row.Top + shift > edge + Tolerance);

    /// <summary>
    /// The shifts at which an edge at <paramref name="edge"/> meets a row's top or foot: those where a row that the
    /// edge cuts has just come wholly to one side of it, and so the places to try for a shift that cuts none.
    /// </summary>
    public static IEnumerable<float> Clearings(IEnumerable<Rect> rows, float edge) =>
        rows.SelectMany(row => new[] { edge - row.Top, edge - row.Bottom });

    /// <summary>
    /// The shift from <paramref name="low"/> to <paramref name="high"/> nearest <paramref name="wanted"/> that leaves
    /// each of the <paramref name="edges"/> <paramref name="margin"/> or more from every row that it would cut, above
    /// or below it; none when every such shift cuts one.
    /// </summary>
    public static float? NearestUncut(
        IReadOnlyList<Rect> rows,
        IReadOnlyList<float> edges,
        float wanted,
        float low,
        float high,
        float margin
    )
    {
        if (low > high)
            return null;
        // Each row forbids, for each edge, the open span of shifts in which the edge runs through it, and the margin.
        var spans = edges
            .SelectMany(edge =>
                rows.Select(row => (From: edge - row.Top - margin, To: edge - row.Bottom + margin))
            )
            .ToList();
        bool IsFree(float shift) =>
            !spans.Any(span => shift > span.From + Tolerance && shift < span.To - Tolerance);
        return spans
            .SelectMany(span => new[] { span.From, span.To })
            .Append(Math.Clamp(wanted, low, high))
            .Where(shift => shift >= low && shift <= high && IsFree(shift))
            .OrderBy(shift => Math.Abs(shift - wanted))
            .Select(shift => (float?)shift)
            .FirstOrDefault();
    }

    private static Rect ToCanvas(Node node, Rect local)
    {
        var (one, other) = (node.ToCanvas(local.Min), node.ToCanvas(local.Max));
        return Rect.Between(Vector2.Min(one, other), Vector2.Max(one, other));
    }
}
