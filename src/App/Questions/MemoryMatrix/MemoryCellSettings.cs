/*
 * Turns a column count into cell measurements: cellSizeType picks a size class, Of looks up its
 * settings, and Percent converts a share into a length. More columns give smaller cells.
 */
namespace Core.Questions;

/// <summary>The size of a matrix's cells, and of their marks in percent of that.</summary>
public sealed record MemoryCellSettings(
    float cellSize,
    float correctImageHeightPercent,
    float correctImageWidthPercent,
    float wrongImageWidthPercent,
    float numberTextWidthPercent
)
{
    /// <summary>
    /// MatrixBoard.Parse turns down a wider board.
    /// </summary>
    public const int MostColumns = 12;

    public enum CellSizeType
    {
        XXSmall = 0,
        XSmall = 1,
        Small = 2,
        Middle = 3,
        Big = 4,
    }

    public static CellSizeType cellSizeType(int columns) =>
        columns switch
        {
            <= 4 => CellSizeType.Big,
            <= 6 => CellSizeType.Middle,
            <= 8 => CellSizeType.Small,
            <= 10 => CellSizeType.XSmall,
            _ => CellSizeType.XXSmall,
        };

    /// <summary>
    /// The height of the tick comes before its width: on a Big cell of 130 it is 48.75 high and 65
    /// wide.
    /// </summary>
    public static MemoryCellSettings Of(CellSizeType type) =>
        type switch
        {
            CellSizeType.Big => new(130, 37.5f, 50, 40, 70),
            CellSizeType.Middle => new(110, 40, 55, 47.5f, 70),
            CellSizeType.Small => new(90, 45, 60, 45, 70),
            CellSizeType.XSmall => new(70, 45, 60, 45, 70),
            _ => new(60, 45, 60, 45, 70),
        };

    public float Percent(float percent) => cellSize * percent / 100;
}
