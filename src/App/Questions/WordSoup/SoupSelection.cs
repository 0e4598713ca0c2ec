namespace Core.Questions;

/// <summary>A straight run of cells from the one that was pressed. It follows the pointer as closely as a straight line can.</summary>
public sealed class SoupSelection(SoupLetters letters, SoupCell start)
{
    private Direction direction = Direction.Diagonal;

    public enum Direction
    {
        Vertical = 0,
        Horizontal = 1,
        Diagonal = 2,
    }

    public SoupCell Start { get; } = start;

    public SoupCell End { get; private set; } = start;

    /// <summary>From the start to the end, both included.</summary>
    public IEnumerable<SoupCell> Cells
    {
        get
        {
            var (down, across) = (End.Row - Start.Row, End.Column - Start.Column);
            return Enumerable
                .Range(0, Math.Max(Math.Abs(down), Math.Abs(across)) + 1)
                .Select(i => new SoupCell(
                    Start.Row + i * Math.Sign(down),
                    Start.Column + i * Math.Sign(across)
                ));
        }
    }

    public string Text => string.Concat(Cells.Select(cell => letters[cell]));

    /// <summary>A cell on one of the start's lines becomes the end. Any other is projected onto the present line.</summary>
    public void PropagateSelection(SoupCell pointer)
    {
        if (DirectionTo(pointer) is { } line)
            (direction, End) = (line, pointer);
        else if (Project(pointer) is var projected && letters.Contains(projected))
            End = projected;
    }

    private static bool IsBeyond(int pointer, int start, int end) =>
        pointer < Math.Min(start, end) || pointer > Math.Max(start, end);

    private Direction? DirectionTo(SoupCell cell) =>
        (Math.Abs(cell.Row - Start.Row), Math.Abs(cell.Column - Start.Column)) switch
        {
            var (rows, columns) when rows == columns => Direction.Diagonal,
            (0, _) => Direction.Horizontal,
            (_, 0) => Direction.Vertical,
            _ => null,
        };

    private SoupCell Project(SoupCell pointer) =>
        direction switch
        {
            Direction.Horizontal => End with { Column = pointer.Column },
            Direction.Vertical => End with { Row = pointer.Row },
            _ => GetElementInDiagonal(pointer),
        };

    private SoupCell GetElementInDiagonal(SoupCell pointer)
    {
        var (rows, columns) = (Math.Abs(pointer.Row - Start.Row), Math.Abs(pointer.Column - Start.Column));
        if (rows < columns)
        {
            var side = pointer.Row <= Start.Row ? -1 : 1;
            var isAtEdge = End.Row == (side < 0 ? 0 : letters.Rows - 1);
            return isAtEdge && IsBeyond(pointer.Column, Start.Column, End.Column)
                ? End
                : FirstInGrid(side, way => pointer with { Row = Start.Row + way * columns });
        }
        else
        {
            var side = pointer.Column <= Start.Column ? -1 : 1;
            var isAtEdge = End.Column == (side < 0 ? 0 : letters.Columns - 1);
            return isAtEdge && IsBeyond(pointer.Row, Start.Row, End.Row)
                ? End
                : FirstInGrid(side, way => pointer with { Column = Start.Column + way * rows });
        }
    }

    /// <summary>The diagonal on the pointer's side or, where that has left the grid, the other one.</summary>
    private SoupCell FirstInGrid(int side, Func<int, SoupCell> cellOn) =>
        letters.Contains(cellOn(side)) ? cellOn(side) : cellOn(-side);
}
