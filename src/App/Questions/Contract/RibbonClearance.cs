namespace Core.Questions;

/// <summary>The feedback ribbon rises over the foot of a question. This keeps what matters from being lost under it.</summary>
public static class RibbonClearance
{
    /// <summary>What a question page keeps under its last row, over the ribbon's own height.</summary>
    private const float FootRoom = Space.XL;

    /// <summary>
    /// Lets a question's page scroll clear of the ribbon, and glides as little as brings <paramref name="target"/>
    /// above it, its foot on the ribbon's edge: on a short screen every unit more would be taken from the title.
    /// What lies below the target rises with it as far as the top of the page stays in view, so that the rows under
    /// the ribbon (a word bank's, a keyboard's, the last answers) are not left hidden there when the whole page fits,
    /// and the question's title is not pushed away for them. The ribbon is dressed after the verdict that asks for
    /// this, so the glide waits a frame for its height.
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
        page.Offset = from;
        Tween.Value(from, to, Motion.Entrance, offset => page.Offset = offset).OwnedBy(page);
    }
}
