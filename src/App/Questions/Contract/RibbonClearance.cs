namespace Core.Questions;

/// <summary>The feedback ribbon rises over the foot of a question. This keeps what matters from being lost under it.</summary>
public static class RibbonClearance
{
    private const float RibbonRoom = 280;

    /// <summary>Lets a question's page scroll clear of the ribbon, and glides until <paramref name="target"/> is above it.</summary>
    public static void KeepAboveRibbon(this ScrollView page, IElement target)
    {
        if (page.Content.Get<LayoutGroup>() is { } column)
            column.Padding = column.Padding with { Bottom = RibbonRoom };
        var from = page.Offset;
        page.Reveal(target.Node, RibbonRoom);
        var to = page.Offset;
        page.Offset = from;
        Tween.Value(from, to, Motion.Entrance, offset => page.Offset = offset).OwnedBy(page);
    }
}
