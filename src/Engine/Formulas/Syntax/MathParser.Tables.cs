using System.Text;
using static Quorvel.Engine.Formulas.MathNode;

namespace Quorvel.Engine.Formulas;

internal sealed partial class MathParser
{
    /// <summary>Reads a whole formula, which is a table of its own if it has several lines.</summary>
    private MathNode ReadLines()
    {
        var rows = ReadTableRows();
        if (rows is [{ Cells: [var only], Tag: null }])
            return only;
        var isAligned = rows.Exists(row => row.Cells.Count > 1);
        return new Table(rows, isAligned ? new TableFormat("rl", PairsColumns: true) : new TableFormat("l"));
    }

    private MathNode ReadEnvironment()
    {
        var start = reader.Position;
        if (ReadName() == "CD")
            return ReadDiagram();
        reader.Position = start;
        if (ReadName() is not { } name)
            return Fail();
        if (TableFormat.Of(name) is not { } format)
            return SkipUnknownEnvironment(name, start);
        // Where the block stands against the baseline, at its top or bottom, is passed over: it stands centred.
        if (name is "array" or "aligned" or "alignedat" or "gathered")
            SkippingPlacement();
        if (name is "array" or "subarray")
            format = format with
            {
                Columns = ReadColumns() is { } columns ? TableFormat.ColumnsOf(columns) : format.Columns,
            };
        else if (name.StartsWith("alignat") || name.StartsWith("alignedat"))
            ReadName();
        else if (name.EndsWith("matrix*") && reader.ReadOption() is [var alignment and ('l' or 'c' or 'r')])
            format = format with { Columns = alignment.ToString() };

        var table = new Table(Numbered(ReadTableRows(), format), format);
        if (!reader.AcceptCommand("end") || ReadName() != name)
            return Fail();
        if (name is "smallmatrix" or "subarray")
            return AtLevel(MathLevel.Script, table);
        return format is { Left: null, Right: null } ? table : new Fenced(format.Left, table, format.Right);
    }

    private void SkippingPlacement()
    {
        reader.SkipSpaces();
        if (reader.Current == '[')
            reader.ReadOption();
    }

    /// <summary>Reads an array's columns in braces, which may hold groups of their own, or gives null.</summary>
    private string? ReadColumns()
    {
        reader.SkipSpaces();
        if (reader.Current != '{')
            return null;
        var start = reader.Position + 1;
        for (var open = 0; !reader.AtEnd; reader.Position++)
        {
            if (reader.Current == '{')
                open++;
            else if (reader.Current == '}' && --open == 0)
                return reader.Source[start..reader.Position++];
        }
        return null;
    }

    /// <summary>
    /// An environment of no known kind stands as it was written, marked, up to its end, so that the rest of
    /// the formula is still set; one without an end spoils the formula.
    /// </summary>
    private MathNode SkipUnknownEnvironment(string name, int start)
    {
        var end = @"\end{" + name + "}";
        var at = reader.Source.IndexOf(end, reader.Position, StringComparison.Ordinal);
        if (at < 0)
            return Fail();
        reader.Position = at + end.Length;
        return Unknown(@"\begin" + reader.Source[start..reader.Position]);
    }

    /// <summary>
    /// Reads a commutative diagram: rows of objects with arrows such as @>a>b> between them, and rows of arrows
    /// such as @VfVgV or @. under the objects.
    /// </summary>
    private MathNode ReadDiagram()
    {
        List<TableRow> rows = [ReadDiagramRow()];
        while (reader.AcceptCommand("\\"))
            rows.Add(ReadDiagramRow());
        if (rows is [_, .., { Cells: [Row { Items: [] }] }])
            rows.RemoveAt(rows.Count - 1);
        return reader.AcceptCommand("end") && ReadName() == "CD"
            ? new Table(rows, new TableFormat("c", IsDiagram: true))
            : Fail();
    }

    /// <summary>A row of column arrows puts each under an object, with an empty cell under each arrow between.</summary>
    private TableRow ReadDiagramRow() => Reading(inGroup: false, ReadDiagramCells);

    private TableRow ReadDiagramCells()
    {
        List<MathNode> cells = [];
        if (SeesColumnArrow())
        {
            for (; SeesColumnArrow(); cells.Add(ReadDiagramArrow()))
            {
                reader.Position++;
                if (cells.Count > 0)
                    cells.Add(Empty);
            }
            return new TableRow(cells);
        }
        for (cells.Add(ReadRow('@')); reader.Accept('@'); cells.Add(ReadRow('@')))
            cells.Add(ReadDiagramArrow());
        return new TableRow(cells);
    }

    private bool SeesColumnArrow()
    {
        reader.SkipSpaces();
        return reader.Current == '@' && reader.Peek(1) is 'V' or 'A' or '|' or '.';
    }

    private MathNode ReadDiagramArrow()
    {
        var shape = reader.ReadCharacter();
        if (shape is "=" or "." or "|")
            return shape switch
            {
                "=" => new Extensible(Ornament.LongEqual, null, Empty, DiagramArrowEms),
                "|" => new ColumnArrow('|', null, null),
                _ => Empty,
            };
        if (shape is not [var sign and ('>' or '<' or 'V' or 'A')])
            return Fail();

        var first = Nested(() => ReadUpTo(sign));
        var second = Nested(() => ReadUpTo(sign));
        return sign switch
        {
            '>' => new Extensible(Ornament.RightArrow, second, first, DiagramArrowEms),
            '<' => new Extensible(Ornament.LeftArrow, second, first, DiagramArrowEms),
            _ => new ColumnArrow(sign, first, second),
        };
    }

    private MathNode ReadSubstack()
    {
        if (!reader.Accept('{'))
            return Fail();
        var rows = ReadTableRows();
        return reader.Accept('}') ? new Table(rows, new TableFormat("c")) : Fail();
    }

    private string? ReadName()
    {
        reader.SkipSpaces();
        return reader.ReadOption('{', '}');
    }

    /// <summary>
    /// Gives each row of a numbered environment the next number, unless it has a tag or keeps out. A long
    /// equation broken over lines is one equation, numbered on its last line.
    /// </summary>
    private List<TableRow> Numbered(List<TableRow> rows, TableFormat format)
    {
        if (!format.IsNumbered)
            return rows;
        if (format.IsMultiline)
            rows =
            [
                .. rows.Select(
                    (row, index) => index < rows.Count - 1 ? row with { IsUnnumbered = true } : row
                ),
            ];
        return
        [
            .. rows.Select(row =>
                row is { Tag: null, IsUnnumbered: false }
                    ? row with
                    {
                        Tag = new Words($"({++equations})"),
                    }
                    : row
            ),
        ];
    }

    private List<TableRow> ReadTableRows()
    {
        List<TableRow> rows = [Reading(inGroup: false, ReadTableRow)];
        while (AcceptLineBreak())
        {
            reader.Accept('*');
            rows[^1] = rows[^1] with { GapEms = ReadRowGap() };
            rows.Add(Reading(inGroup: false, ReadTableRow));
        }

        // A line break after the last row starts no new one, but may bring a closing rule.
        if (rows is [_, .., { Cells: [Row { Items: [] }] } last])
        {
            rows.RemoveAt(rows.Count - 1);
            if (last.RulesAbove.Length > 0)
                rows.Add(last with { Cells = [] });
        }
        return rows;
    }

    /// <summary>Reads the room a line break asks for below its row, such as "[4pt]", or 0. Any other bracket opens the next row.</summary>
    private float ReadRowGap()
    {
        var start = reader.Position;
        reader.SkipSpaces();
        if (StyleOptions.Ems(reader.ReadOption()) is { } ems)
            return ems;
        reader.Position = start;
        return 0;
    }

    private TableRow ReadTableRow()
    {
        var rules = new StringBuilder();
        for (reader.SkipSpaces(); ; reader.SkipSpaces())
        {
            if (reader.AcceptCommand("hline"))
                rules.Append('-');
            else if (reader.AcceptCommand("hdashline"))
                rules.Append(':');
            else
                break;
        }
        var outer = (tag, isUnnumbered);
        (tag, isUnnumbered) = (null, false);
        List<MathNode> cells = [ReadRow()];
        while (reader.Accept('&'))
            cells.Add(ReadRow());
        var row = new TableRow(cells, rules.ToString(), tag, isUnnumbered);
        (tag, isUnnumbered) = outer;
        return row;
    }

    /// <summary>Reads a row's tag: in brackets, or as it stands after \\tag*; a tag also keeps the row out of the numbering.</summary>
    private Row ReadTag()
    {
        var isBare = reader.Accept('*');
        var text = ReadWords();
        tag = isBare ? text : new Row([new Words("("), text, new Words(")")]);
        return Empty;
    }

    private Row KeepOutOfNumbering()
    {
        isUnnumbered = true;
        return Empty;
    }
}
