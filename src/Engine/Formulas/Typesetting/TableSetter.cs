using System.Runtime.CompilerServices;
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
    private readonly List<MathBox?> tags = [];
    private readonly List<PlacedBox> placedTags = [];

    private TableSetter(MathNode.Table table, MathStyle style)
    {
        (this.table, this.style) = (table, style);
        alignments = string.Concat(table.Format.Columns.Where(char.IsLetter).DefaultIfEmpty('c'));
    }

    private float ColumnGap =>
        (
            table.Format.IsDiagram ? 0.25f
            : table.Format.Spacing == ColumnSpacing.Padded ? 2 * ArrayPadding
            : 0.8f
        ) * style.Em;

    /// <summary>The room on each side of an array's column, in ems.</summary>
    private const float ArrayPadding = 0.5f;

    /// <summary>The room between two rules that run together, in ems.</summary>
    private const float DoubleRuleGap = 0.2f;

    private float RowGap => (style.IsScript ? 0.05f : 0.32f) * style.Em;

    /// <summary>Room between the equations and their numbers, which in print stand at the right margin.</summary>
    private float TagGap => 2 * style.Em;

    private float DashLength => 0.25f * style.Em;

    private bool HasRules =>
        table.Format.Columns.Any(letter => letter is '|' or ':')
        || table.Rows.Any(row => row.RulesAbove.Length > 0);

    public static MathBox Set(MathNode.Table table, MathStyle style) => new TableSetter(table, style).Set();

    private MathBox Set()
    {
        SetCells();
        var width = PlaceColumns();
        var tagWidth = tags.Max(tag => tag?.Width) ?? 0;
        var height = PlaceRows(width, tagWidth);
        PlaceColumnRules(width, height);
        var shift = -height / 2 - style.Axis;
        var grid = new GroupBox(
            width,
            new PlacedBox(new GroupBox(width, CollectionsMarshal.AsSpan(placed)), 0, shift)
        );
        if (placedTags.Count == 0)
            return grid;
        PlacedBox[] shifted = [.. placedTags.Select(tag => tag with { Y = tag.Y + shift })];
        return new TaggedBox(grid, shifted, width + TagGap, tagWidth);
    }

    private void SetCells()
    {
        foreach (var row in table.Rows)
        {
            MathBox[] cells = [.. row.Cells.Select(SetCell)];
            if (table.Format.IsDiagram)
                LengthenArrows(row.Cells, cells);
            rows.Add(cells);
            tags.Add(row.Tag is { } tag ? Typesetter.Set(tag, style.ForCells) : null);
            for (var column = 0; column < cells.Length; column++)
            {
                if (column == widths.Count)
                    widths.Add(0);
                widths[column] = Math.Max(widths[column], cells[column].Width);
            }
        }
    }

    /// <summary>Makes a diagram's arrows down and up in a row as long as the longest of them.</summary>
    private void LengthenArrows(IReadOnlyList<MathNode> nodes, MathBox[] cells)
    {
        var longest = 0f;
        for (var i = 0; i < cells.Length; i++)
        {
            if (nodes[i] is MathNode.ColumnArrow)
                longest = Math.Max(longest, cells[i].Ascent + cells[i].Descent);
        }
        for (var i = 0; i < cells.Length; i++)
        {
            if (nodes[i] is MathNode.ColumnArrow arrow && cells[i].Ascent + cells[i].Descent < longest)
                cells[i] = Typesetter.SetColumnArrow(arrow, style.ForCells, longest);
        }
    }

    private MathBox SetCell(MathNode cell, int column)
    {
        // The right side of an equation goes on from the left, so its first sign is spaced on both sides.
        if (ContinuesEquation(column))
            cell = new MathNode.Row([MathNode.Empty, .. cell is MathNode.Row row ? row.Items : [cell]]);
        return Typesetter.Set(cell, CellStyle);
    }

    /// <summary>
    /// Displayed equations set their cells as displays, unless they stand in a script; a matrix or an array
    /// sets them as in a sentence.
    /// </summary>
    private MathStyle CellStyle =>
        table.Format.IsDisplay && style.Level <= MathLevel.Text ? style with { Level = MathLevel.Display }
        : table.Format.PairsColumns ? style
        : style.ForCells;

    private bool ContinuesEquation(int column) => table.Format.PairsColumns && column % 2 == 1;

    private float PlaceColumns()
    {
        var margin =
            HasRules || table.Format.Spacing == ColumnSpacing.Padded ? ColumnGap / 2 : 0.1f * style.Em;
        var x = margin;
        for (var column = 0; column < widths.Count; x += widths[column++])
        {
            var touches =
                column == 0
                || ContinuesEquation(column)
                || (table.Format.PairsColumns && table.Format.Spacing == ColumnSpacing.FlushPairs);
            x += touches ? 0 : ColumnGap;
            starts.Add(x);
        }
        return x + margin;
    }

    /// <summary>Places the rows, and their tags flush right in a column of their own.</summary>
    private float PlaceRows(float width, float tagWidth)
    {
        var y = 0f;
        for (var index = 0; index < rows.Count; index++)
        {
            var (row, cells, tag) = (table.Rows[index], rows[index], tags[index]);
            for (var rule = 0; rule < row.RulesAbove.Length; rule++)
            {
                y += rule > 0 ? DoubleRuleGap * style.Em : 0;
                placed.Add(new PlacedBox(Line(width, isVertical: false, row.RulesAbove[rule] == ':'), 0, y));
            }
            if (cells.Length == 0)
                continue;

            var ascent = Math.Max(cells.Max(cell => cell.Ascent), tag?.Ascent ?? 0);
            y += RowGap / 2 + Math.Max(0.8f * style.Em, ascent);
            for (var column = 0; column < cells.Length; column++)
                placed.Add(new PlacedBox(cells[column], CellStart(index, column, cells[column]), y));
            if (tag is not null)
                placedTags.Add(new PlacedBox(tag, tagWidth - tag.Width, y));
            var descent = Math.Max(cells.Max(cell => cell.Descent), tag?.Descent ?? 0);
            y += RowGap / 2 + Math.Max(0.14f * style.Em, descent) + row.GapEms * style.Size;
        }
        return y;
    }

    /// <summary>A rule across or down the table from its origin, whole or dashed.</summary>
    private StrokeBox Line(float length, bool isVertical, bool isDashed)
    {
        var dash = isDashed ? DashLength : length;
        var path = new System.Text.StringBuilder();
        for (var start = 0f; start < length; start += 2 * dash)
        {
            var end = Math.Min(start + dash, length);
            path.Append(
                isVertical
                    ? FormattableString.Invariant($"M0 {start}V{end}")
                    : FormattableString.Invariant($"M{start} 0H{end}")
            );
        }
        var outline = FormattableStringFactory.Create(path.ToString());
        return isVertical
            ? new StrokeBox(outline, style.Rule) { Descent = length }
            : new StrokeBox(outline, style.Rule)
            {
                Width = length,
                Ascent = style.Rule / 2,
                Descent = style.Rule / 2,
            };
    }

    private float CellStart(int row, int column, MathBox cell) =>
        starts[column]
        + (widths[column] - cell.Width)
            * Alignment(row, column) switch
            {
                'l' => 0,
                'r' => 1,
                _ => 0.5f,
            };

    /// <summary>A long equation broken over lines starts flush left and ends flush right, its other lines centred.</summary>
    private char Alignment(int row, int column) =>
        table.Format.IsMultiline && rows.Count > 1
            ? (
                row == 0 ? 'l'
                : row == rows.Count - 1 ? 'r'
                : 'c'
            )
            : alignments[column % alignments.Length];

    private void PlaceColumnRules(float width, float height)
    {
        var column = 0;
        foreach (var letter in table.Format.Columns)
        {
            if (char.IsLetter(letter))
                column++;
            if (letter is not ('|' or ':'))
                continue;
            var x = column < starts.Count ? starts[column] - ColumnGap / 2 : width;
            placed.Add(new PlacedBox(Line(height, isVertical: true, isDashed: letter == ':'), x));
        }
    }
}
