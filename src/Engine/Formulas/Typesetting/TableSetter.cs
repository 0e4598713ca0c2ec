using System.Runtime.InteropServices;

namespace Quorvel.Engine.Formulas;

/// <summary>Arranges the cells of a matrix, of cases or of aligned equations, centred on the axis.</summary>
internal sealed class TableSetter
{
    private readonly MathNode.Table table;
    private readonly MathStyle style;
    private readonly string alignments;
    private readonly List<MathBox[]> rows = [];
    private readonly List<float> widths = [];
    private readonly List<float> starts = [];
    private readonly List<PlacedBox> placed = [];

    private TableSetter(MathNode.Table table, MathStyle style)
    {
        (this.table, this.style) = (table, style);
        alignments = string.Concat(table.Format.Columns.Where(char.IsLetter).DefaultIfEmpty('c'));
    }

    private float ColumnGap => 0.8f * style.Em;

    private float RowGap => (style.IsScript ? 0.05f : 0.32f) * style.Em;

    private bool HasRules => table.Format.Columns.Contains('|') || table.Rows.Any(row => row.HasRuleAbove);

    public static MathBox Set(MathNode.Table table, MathStyle style) => new TableSetter(table, style).Set();

    private GroupBox Set()
    {
        SetCells();
        var width = PlaceColumns();
        var height = PlaceRows(width);
        PlaceColumnRules(width, height);
        var grid = new GroupBox(width, CollectionsMarshal.AsSpan(placed));
        return new GroupBox(width, new PlacedBox(grid, 0, -height / 2 - style.Axis));
    }

    private void SetCells()
    {
        foreach (var row in table.Rows)
        {
            MathBox[] cells = [.. row.Cells.Select(SetCell)];
            rows.Add(cells);
            for (var column = 0; column < cells.Length; column++)
            {
                if (column == widths.Count)
                    widths.Add(0);
                widths[column] = Math.Max(widths[column], cells[column].Width);
            }
        }
    }

    private MathBox SetCell(MathNode cell, int column)
    {
        // The right side of an equation goes on from the left, so its first sign is spaced on both sides.
        if (ContinuesEquation(column))
            cell = new MathNode.Row([MathNode.Empty, .. cell is MathNode.Row row ? row.Items : [cell]]);
        return Typesetter.Set(cell, table.Format.PairsColumns ? style : style.ForCells);
    }

    private bool ContinuesEquation(int column) => table.Format.PairsColumns && column % 2 == 1;

    private float PlaceColumns()
    {
        var margin = HasRules ? ColumnGap / 2 : 0.1f * style.Em;
        var x = margin;
        for (var column = 0; column < widths.Count; x += widths[column++])
        {
            x += column == 0 || ContinuesEquation(column) ? 0 : ColumnGap;
            starts.Add(x);
        }
        return x + margin;
    }

    private float PlaceRows(float width)
    {
        var y = 0f;
        foreach (var (row, cells) in table.Rows.Zip(rows))
        {
            if (row.HasRuleAbove)
                placed.Add(new PlacedBox(StrokeBox.Rule(width, style.Rule), 0, y));
            if (cells.Length == 0)
                continue;

            y += RowGap / 2 + Math.Max(0.8f * style.Em, cells.Max(cell => cell.Ascent));
            for (var column = 0; column < cells.Length; column++)
                placed.Add(new PlacedBox(cells[column], CellStart(column, cells[column]), y));
            y += RowGap / 2 + Math.Max(0.14f * style.Em, cells.Max(cell => cell.Descent));
        }
        return y;
    }

    private float CellStart(int column, MathBox cell) =>
        starts[column]
        + (widths[column] - cell.Width)
            * alignments[column % alignments.Length] switch
            {
                'l' => 0,
                'r' => 1,
                _ => 0.5f,
            };

    private void PlaceColumnRules(float width, float height)
    {
        var column = 0;
        foreach (var letter in table.Format.Columns)
        {
            if (char.IsLetter(letter))
                column++;
            if (letter != '|')
                continue;
            var x = column < starts.Count ? starts[column] - ColumnGap / 2 : width;
            placed.Add(new PlacedBox(new StrokeBox($"M0 0V{height}", style.Rule) { Descent = height }, x));
        }
    }
}
