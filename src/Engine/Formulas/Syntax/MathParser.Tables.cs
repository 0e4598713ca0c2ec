using static Quorvel.Engine.Formulas.MathNode;

namespace Quorvel.Engine.Formulas;

internal sealed partial class MathParser
{
    /// <summary>Reads a whole formula, which is a table of its own if it has several lines.</summary>
    private MathNode ReadLines()
    {
        var rows = ReadTableRows();
        if (rows is [{ Cells: [var only] }])
            return only;
        var isAligned = rows.Exists(row => row.Cells.Count > 1);
        return new Table(rows, isAligned ? new TableFormat("rl", PairsColumns: true) : new TableFormat("l"));
    }

    private MathNode ReadEnvironment()
    {
        if (ReadName() is not { } name || TableFormat.Of(name) is not { } format)
            return Fail();
        if (name == "array")
            format = format with { Columns = ReadName() ?? format.Columns };

        var table = new Table(ReadTableRows(), format);
        if (!reader.AcceptCommand("end") || ReadName() != name)
            return Fail();
        return format is { Left: null, Right: null } ? table : new Fenced(format.Left, table, format.Right);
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

    private List<TableRow> ReadTableRows()
    {
        List<TableRow> rows = [ReadTableRow()];
        while (reader.AcceptCommand("\\") || reader.AcceptCommand("cr") || reader.AcceptCommand("newline"))
        {
            SkipRowGap();
            rows.Add(ReadTableRow());
        }

        // A line break after the last row starts no new one, but may bring a closing rule.
        if (rows is [_, .., { Cells: [Row { Items: [] }] } last])
        {
            rows.RemoveAt(rows.Count - 1);
            if (last.HasRuleAbove)
                rows.Add(last with { Cells = [] });
        }
        return rows;
    }

    /// <summary>Rows are spaced by their ink, so a gap such as "[4pt]" is dropped. Any other bracket opens the row.</summary>
    private void SkipRowGap()
    {
        var start = reader.Position;
        if (StyleOptions.Ems(reader.ReadOption()) is null)
            reader.Position = start;
    }

    private TableRow ReadTableRow()
    {
        reader.SkipSpaces();
        var hasRule = reader.AcceptCommand("hline");
        List<MathNode> cells = [ReadRow()];
        while (reader.Accept('&'))
            cells.Add(ReadRow());
        return new TableRow(cells, hasRule);
    }
}
