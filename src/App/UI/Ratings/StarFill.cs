namespace Core.UI;

/// <summary>
/// Which stars a rating slider lights: those whose picture its fill overlaps. A fill that only reaches the gap
/// before a star, or touches its edge, leaves it out.
/// </summary>
public static class StarFill
{
    /// <summary>The stars lie in a row from the left, each in a slot with a margin round its picture.</summary>
    public static IReadOnlyList<Rect> Pictures(int count, float starSize, float margin) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(index => new Rect(
                    index * Slot(starSize, margin) + margin,
                    margin,
                    starSize,
                    starSize
                )),
        ];

    /// <summary>The fill of a slider at <paramref name="value"/>, from 0 to 1, across the row of those stars.</summary>
    public static Rect Fill(float value, int count, float starSize, float margin)
    {
        var slot = Slot(starSize, margin);
        return new Rect(0, 0, value * count * slot, slot);
    }

    public static int Lit(Rect fill, IEnumerable<Rect> pictures) => pictures.Count(fill.Overlaps);

    private static float Slot(float starSize, float margin) => starSize + 2 * margin;
}
