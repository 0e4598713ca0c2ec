namespace Core.Questions;

/// <summary>The feedback ribbon rises over the foot of a question. This keeps what matters from being lost under it.</summary>
public static class RibbonClearance
{
    /// <summary>What a question page keeps under its last row, over the ribbon's own height.</summary>
    private const float FootRoom = Space.XL;

    /// <summary>How far the ribbon's edge keeps from the nearest row when it settles between two, and failing that.</summary>
    private static readonly float[] Margins = [Space.S, 0];

    /// <summary>
    /// Lets a question's page scroll clear of the ribbon, and glides as little as brings <paramref name="target"/>
    /// above it, its foot on the ribbon's edge: on a short screen every unit more would be taken from the title.
    /// What lies below the target rises with it as far as the top of the page stays in view, so that the rows under
    /// the ribbon (a word bank's, a keyboard's, the last answers) are not left hidden there when the whole page fits,
    /// and the question's title is not pushed away for them. Where the ribbon's edge would then slice a tile or a
    /// line of text, the page comes to rest instead at the nearest place where the edge falls between two rows. The
    /// ribbon is dressed after the verdict that asks for this, so the glide waits a frame for its height.
    /// </summary>
    public static void KeepAboveRibbon(this ScrollView page, IElement target) =>
        page.StartRoutine(GlideClear(page, target.Node));

    private static IEnumerable<Wait> GlideClear(ScrollView page, Node target)
    {
        yield return Wait.Frame;
        var cover = page.Node.FindAbove<QuestionScreenController>()?.ribbonCover ?? 0;
        if (page.Content.Get<LayoutGroup>() is { } column)
            column.Padding = column.Padding with
            {
                Bottom = Math.Max(column.Padding.Bottom, FootRoom + cover),
            };

        var from = page.Offset;
        page.Reveal(target, marginBefore: 0, marginAfter: cover);
        var revealed = page.Offset;
        var topInView = page.Content.Children.FirstOrDefault(child => child.Active) is { } top
            ? page.OffsetOf(top, alignment: 0)
            : 0;
        var to = Math.Max(revealed, Math.Min(page.Range, topInView));
        var settled = revealed + Uncut(page, target, cover, to - revealed, topInView - revealed);
        page.Offset = from;
        Tween.Value(from, settled, Motion.Entrance, offset => page.Offset = offset).OwnedBy(page);
    }

    /// <summary>
    /// The shift from the page as it stands that comes nearest <paramref name="wanted"/> with the ribbon's edge in a
    /// gap between rows, a little clear of them when it can be: what lies wholly under the ribbon can be scrolled
    /// clear of it, but a tile or a line of text cut flat by its edge looks broken. It keeps, as it can, first the
    /// target above the ribbon, then the top of the page in view, and it moves no line under the top of the page
    /// where a shift that keeps as much leaves the top alone. The page stays as wanted when no gap will do.
    /// </summary>
    private static float Uncut(ScrollView page, Node target, float cover, float wanted, float topInView)
    {
        var view = page.Node.CanvasRect;
        var ribbon = view.Bottom + cover;
        var rows = EdgeCuts.Rows(page.Content);
        // A row that the edge merely touches is not cut, but a field sitting flush on the ribbon looks glued to it.
        if (EdgeCuts.NearestUncut(rows, [ribbon], wanted, wanted, wanted, Margins[0]) is not null)
            return wanted;

        var (low, high) = (-page.Offset, page.Range - page.Offset);
        var answered = Math.Max(low, ribbon - target.CanvasRect.Bottom);
        (float Low, float High)[] preferred =
        [
            (answered, Math.Min(high, topInView)),
            (answered, high),
            (low, high),
        ];
        float[][] minded =
        [
            [ribbon, view.Top],
            [ribbon],
        ];
        // Within each span, a rest that cuts no row at all comes first; then one that cuts no line of text and no
        // tile, only the edge of a card taller than a button: a last answer's card may then stand half under the
        // ribbon, which scrolls it clear, rather than the question's title being pushed away for it.
        List<Rect>[] kept = [rows, EdgeCuts.Rows(page.Content, tallest: Sizes.Button)];
        foreach (var (from, to) in preferred)
        foreach (var minding in kept)
        foreach (var edges in minded)
        foreach (var margin in Margins)
            if (EdgeCuts.NearestUncut(minding, edges, wanted, from, to, margin) is { } shift)
                return shift;
        return wanted;
    }
}
