namespace Quorvel.Engine;

/// <summary>Children in cells of one width, row by row.</summary>
public class GridLayout(Node node) : WrappingLayout(node)
{
    /// <summary>How many cells a row has; unset, as many as fit.</summary>
    public int? Columns
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Unset, the columns share the width.</summary>
    public float? CellWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Unset, each row is as high as its highest child.</summary>
    public float? CellHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Vector2 CellSize
    {
        get => new(CellWidth ?? SharedWidth, CellHeight ?? 0);
        set => (CellWidth, CellHeight) = (value.X, value.Y);
    }

    private int ColumnCount =>
        Math.Max(
            1,
            Columns
                ?? (
                    CellWidth is { } width
                        ? (int)((InnerSize(Axis.Horizontal) + Gap + 0.01f) / Math.Max(1, width + Gap))
                        : 1
                )
        );

    private float SharedWidth => Math.Max(0, (InnerSize(Axis.Horizontal) + Gap) / ColumnCount - Gap);

    protected override IEnumerable<IReadOnlyList<Node>> Lines() => PlacedChildren().Chunk(ColumnCount);

    protected override float SlotWidth(Node child) => CellSize.X;

    protected override float LineHeight(IReadOnlyList<Node> line) => CellHeight ?? base.LineHeight(line);

    protected override Extent MeasureWidth()
    {
        var children = PlacedChildren();
        var cell = CellWidth ?? Largest(children, Axis.Horizontal).Preferred;
        var width = Math.Max(0, (Columns ?? children.Count) * (cell + Gap) - Gap);
        return new Extent(Columns is null || CellWidth is null ? 0 : width, width);
    }
}
