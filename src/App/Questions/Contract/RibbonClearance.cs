namespace Core.Questions;

/// <summary>The feedback ribbon rises over the foot of a question. This keeps what matters from being lost under it.</summary>
public static class RibbonClearance
{
    private const float RibbonRoom = 280;

    /// <summary>
    /// Lets a question's page scroll clear of the ribbon, and glides until <paramref name="target"/> is above it,
    /// and as much of what lies below it as can rise while the target stays in view: the rows under the ribbon
    /// (a word bank's, a keyboard's, the last answers) are not left hidden there.
    /// </summary>
    public static void KeepAboveRibbon(this ScrollView page, IElement target)
    {
        if (page.Content.Get<LayoutGroup>() is { } column)
            column.Padding = column.Padding with { Bottom = RibbonRoom };
        var from = page.Offset;
        var targetAtTop = page.OffsetOf(target.Node, alignment: 0);
        page.Reveal(target.Node, RibbonRoom);
        var to = Math.Max(page.Offset, Math.Min(page.Range, targetAtTop));
        page.Offset = from;
        Tween.Value(from, to, Motion.Entrance, offset => page.Offset = offset).OwnedBy(page);
    }
}
