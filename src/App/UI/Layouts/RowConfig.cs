/*
 * Holds the numbers that the grid reads while it lays out a row; changing one does not make the
 * grid dirty, so it takes effect at the next rebuild, which ForceRebuild brings on at once.
 */
namespace Core.UI;

/// <summary>Describes one row of an <see cref="EditableGridLayoutGroup"/>.</summary>
public sealed class RowConfig(
    int items,
    float leftMargin = 0,
    float rightMargin = 0,
    float topMargin = 0,
    float bottomMargin = 0,
    float itemsHeight = 100,
    float itemSeparation = 0
)
{
    public int items { get; set; } = items;

    public float leftMargin { get; set; } = leftMargin;

    public float rightMargin { get; set; } = rightMargin;

    public float topMargin { get; set; } = topMargin;

    public float bottomMargin { get; set; } = bottomMargin;

    public float itemsHeight { get; set; } = itemsHeight;

    public float itemSeparation { get; set; } = itemSeparation;

    public static RowConfig GetDefault() => new(items: 1);

    /// <summary>
    /// The members are all numbers, so this shallow clone can be changed without touching this row.
    /// </summary>
    public RowConfig Copy() => (RowConfig)MemberwiseClone();
}
