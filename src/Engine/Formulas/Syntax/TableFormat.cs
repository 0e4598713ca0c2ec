namespace Quorvel.Engine.Formulas;

/// <summary>One row of a table, with the horizontal rules that may run above it and the tag at its right.</summary>
/// <param name="RulesAbove">A letter for each rule above it, from the top: - for a whole one, : for a dashed one.</param>
/// <param name="IsUnnumbered">Whether the row keeps out of the numbering of equations.</param>
/// <param name="GapEms">The room that the author added below it, in ems, which may be negative.</param>
internal sealed record TableRow(
    IReadOnlyList<MathNode> Cells,
    string RulesAbove = "",
    MathNode? Tag = null,
    bool IsUnnumbered = false,
    float GapEms = 0
);

/// <summary>How the cells of a matrix, a list of cases or a set of aligned equations are arranged.</summary>
/// <param name="Columns">A letter for each column (l, c or r), repeated as needed, with | for a rule and : for a dashed one.</param>
/// <param name="PairsColumns">Whether every two columns are the two sides of one equation.</param>
/// <param name="IsNumbered">Whether each row is an equation with a number of its own.</param>
/// <param name="IsDiagram">Whether its columns are objects and the arrows between them, which touch.</param>
/// <param name="IsDisplay">Whether its cells are set as formulas on lines of their own, with large sums and fractions.</param>
/// <param name="Spacing">How much room its columns keep apart.</param>
/// <param name="IsMultiline">Whether it is one long equation broken over its rows.</param>
internal sealed record TableFormat(
    string Columns,
    char? Left = null,
    char? Right = null,
    bool PairsColumns = false,
    bool IsNumbered = false,
    bool IsDiagram = false,
    bool IsDisplay = false,
    ColumnSpacing Spacing = ColumnSpacing.Gapped,
    bool IsMultiline = false
)
{
    /// <summary>The format of a named environment, or null when there is no such environment.</summary>
    public static TableFormat? Of(string environment) =>
        Unnumbered(environment) is { } format && !environment.EndsWith('*')
            ? format with
            {
                IsNumbered =
                    environment is "equation" or "gather" or "align" or "alignat" or "multline" or "eqnarray",
            }
            : Unnumbered(environment);

    /// <summary>More columns than any page has room for, where repeats such as *{99}{...} stop.</summary>
    private const int MostColumns = 100;

    /// <summary>Enough to read any real array's columns.</summary>
    private const int MostSteps = 10_000;

    /// <summary>
    /// The letters and rules of an array's columns as they are written: a column of a set width, such as
    /// p{3cm}, is a column of text flush left; what goes before, after and between columns, such as @{},
    /// is passed over; *{3}{c} repeats its columns.
    /// </summary>
    public static string ColumnsOf(string written)
    {
        var columns = new System.Text.StringBuilder();
        var steps = 0;
        AddColumns(columns, written, ref steps);
        return columns.ToString();
    }

    /// <summary>Adds the columns that a part of the writing makes, in a bounded number of steps, for repeats nest.</summary>
    private static void AddColumns(System.Text.StringBuilder columns, string written, ref int steps)
    {
        for (var i = 0; i < written.Length && columns.Length < MostColumns && ++steps < MostSteps; i++)
        {
            var letter = written[i];
            if (letter is 'l' or 'c' or 'r' or '|' or ':')
                columns.Append(letter);
            else if (letter is 'p' or 'm' or 'b')
                columns.Append('l');

            if (letter == '*' && Group(written, i + 1) is var (count, afterCount))
            {
                var (repeated, after) = Group(written, afterCount) ?? ("", afterCount);
                var times = int.TryParse(count, out var number) ? Math.Min(number, MostColumns) : 1;
                for (var copy = 0; copy < times && steps < MostSteps; copy++)
                    AddColumns(columns, repeated, ref steps);
                i = after - 1;
            }
            else if (
                letter is 'p' or 'm' or 'b' or '@' or '!' or '>' or '<'
                && Group(written, i + 1) is var (_, next)
            )
                i = next - 1;
        }
    }

    /// <summary>The text of the group in braces at a place, and the place after it, or null.</summary>
    private static (string Text, int After)? Group(string written, int start)
    {
        if (start >= written.Length || written[start] != '{')
            return null;
        for (var (open, i) = (0, start); i < written.Length; i++)
        {
            if (written[i] == '{')
                open++;
            else if (written[i] == '}' && --open == 0)
                return (written[(start + 1)..i], i + 1);
        }
        return null;
    }

    private static TableFormat? Unnumbered(string environment) =>
        environment.TrimEnd('*') switch
        {
            "matrix" or "smallmatrix" or "subarray" => new("c"),
            "array" => new("c", Spacing: ColumnSpacing.Padded),
            "gather" or "gathered" or "equation" => new("c", IsDisplay: true),
            "multline" => new("c", IsDisplay: true, IsMultiline: true),
            "eqnarray" => new("rcl", IsDisplay: true),
            "pmatrix" => new("c", '(', ')'),
            "bmatrix" => new("c", '[', ']'),
            "Bmatrix" => new("c", '{', '}'),
            "vmatrix" => new("c", '|', '|'),
            "Vmatrix" => new("c", '‖', '‖'),
            "cases" => new("l", Left: '{'),
            "dcases" => new("l", Left: '{', IsDisplay: true),
            "rcases" => new("l", Right: '}'),
            "align" or "aligned" or "split" => new("rl", PairsColumns: true, IsDisplay: true),
            "alignat" or "alignedat" => new(
                "rl",
                PairsColumns: true,
                IsDisplay: true,
                Spacing: ColumnSpacing.FlushPairs
            ),
            _ => null,
        };
}

/// <summary>How the columns of a table keep apart.</summary>
internal enum ColumnSpacing
{
    /// <summary>A gap between columns, and between the pairs of aligned equations.</summary>
    Gapped,

    /// <summary>As an array pads each column on both sides, with half a gap at the outer edges too.</summary>
    Padded,

    /// <summary>The pairs of aligned equations touch, for the author spaces them.</summary>
    FlushPairs,
}
