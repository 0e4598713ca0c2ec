namespace Core.Questions;

/// <summary>
/// Says where the placeholder goes while a tile is dragged. It looks at where tiles come to rest, not at where they are
/// sliding through, so that making room never sets off another move.
/// </summary>
public static class SlotFinder
{
    /// <summary>No place: a tile dropped now goes to the end.</summary>
    public const int Nowhere = -1;

    /// <param name="slots">The slots of the sentence, the placeholder's among them.</param>
    /// <param name="dragged">The dragged tile.</param>
    /// <param name="placeholder">The placeholder's position, or <see cref="Nowhere"/>.</param>
    /// <param name="lastPassed">The position of the tile that made room last.</param>
    public static int Find(IReadOnlyList<Rect> slots, Rect dragged, int placeholder, int lastPassed)
    {
        // Runs in every frame of a drag, so it counts along the line rather than gathering it.
        var (nearest, nearestDistance, isPlaceholderOnLine) = (Nowhere, float.PositiveInfinity, false);
        for (var index = 0; index < slots.Count; index++)
        {
            if (!IsOnLineOf(slots[index], dragged))
                continue;
            isPlaceholderOnLine |= index == placeholder;
            var distance = DistanceAcross(slots[index], dragged.Center.X);
            if (distance < nearestDistance || nearest == Nowhere)
                (nearest, nearestDistance) = (index, distance);
        }
        if (nearest == Nowhere)
            return Nowhere;

        var slot = slots[nearest];
        if (isPlaceholderOnLine)
            return HasReachedMiddle(slot, dragged, rightwards: nearest > placeholder) ? nearest : placeholder;
        if (nearest == slots.Count - 1 && dragged.Center.X > slot.Right)
            return Nowhere;
        // A placeholder that has just wrapped past a tile would otherwise come straight back.
        return nearest == lastPassed && placeholder != Nowhere ? placeholder : nearest;
    }

    private static bool IsOnLineOf(Rect slot, Rect dragged) =>
        Math.Abs(slot.Center.Y - dragged.Center.Y) <= TileLines.Pitch / 2;

    private static float DistanceAcross(Rect slot, float x) => Math.Max(slot.Left - x, x - slot.Right);

    private static bool HasReachedMiddle(Rect slot, Rect dragged, bool rightwards) =>
        rightwards ? dragged.Right >= slot.Center.X : dragged.Left <= slot.Center.X;
}
