namespace Quorvel.Engine.Formulas;

/// <summary>One row of a table, with the horizontal rule that may run above it.</summary>
internal sealed record TableRow(IReadOnlyList<MathNode> Cells, bool HasRuleAbove);

/// <summary>How the cells of a matrix, a list of cases or a set of aligned equations are arranged.</summary>
/// <param name="Columns">A letter for each column (l, c or r), repeated as needed, with | for a rule.</param>
/// <param name="PairsColumns">Whether every two columns are the two sides of one equation.</param>
internal sealed record TableFormat(
    string Columns,
    char? Left = null,
    char? Right = null,
    bool PairsColumns = false
)
{
    /// <summary>The format of a named environment, or null when there is no such environment.</summary>
    public static TableFormat? Of(string environment) =>
        environment.TrimEnd('*') switch
        {
            "matrix" or "smallmatrix" or "array" or "gather" or "gathered" or "equation" => new("c"),
            "pmatrix" => new("c", '(', ')'),
            "bmatrix" => new("c", '[', ']'),
            "Bmatrix" => new("c", '{', '}'),
            "vmatrix" => new("c", '|', '|'),
            "Vmatrix" => new("c", '‖', '‖'),
            "cases" or "dcases" => new("l", Left: '{'),
            "rcases" => new("l", Right: '}'),
            "align" or "aligned" or "split" => new("rl", PairsColumns: true),
            _ => null,
        };
}
