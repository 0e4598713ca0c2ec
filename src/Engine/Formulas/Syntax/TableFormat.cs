namespace Quorvel.Engine.Formulas;

/// <summary>One row of a table, with the horizontal rule that may run above it and the tag at its right.</summary>
/// <param name="IsUnnumbered">Whether the row keeps out of the numbering of equations.</param>
internal sealed record TableRow(
    IReadOnlyList<MathNode> Cells,
    bool HasRuleAbove,
    bool IsRuleDashed = false,
    MathNode? Tag = null,
    bool IsUnnumbered = false
);

/// <summary>How the cells of a matrix, a list of cases or a set of aligned equations are arranged.</summary>
/// <param name="Columns">A letter for each column (l, c or r), repeated as needed, with | for a rule and : for a dashed one.</param>
/// <param name="PairsColumns">Whether every two columns are the two sides of one equation.</param>
/// <param name="IsNumbered">Whether each row is an equation with a number of its own.</param>
/// <param name="IsDiagram">Whether its columns are objects and the arrows between them, which touch.</param>
internal sealed record TableFormat(
    string Columns,
    char? Left = null,
    char? Right = null,
    bool PairsColumns = false,
    bool IsNumbered = false,
    bool IsDiagram = false
)
{
    /// <summary>The format of a named environment, or null when there is no such environment.</summary>
    public static TableFormat? Of(string environment) =>
        Unnumbered(environment) is { } format && !environment.EndsWith('*')
            ? format with
            {
                IsNumbered = environment is "equation" or "gather" or "align" or "alignat",
            }
            : Unnumbered(environment);

    private static TableFormat? Unnumbered(string environment) =>
        environment.TrimEnd('*') switch
        {
            "matrix" or "smallmatrix" or "array" or "subarray" or "gather" or "gathered" or "equation" => new(
                "c"
            ),
            "pmatrix" => new("c", '(', ')'),
            "bmatrix" => new("c", '[', ']'),
            "Bmatrix" => new("c", '{', '}'),
            "vmatrix" => new("c", '|', '|'),
            "Vmatrix" => new("c", '‖', '‖'),
            "cases" or "dcases" => new("l", Left: '{'),
            "rcases" => new("l", Right: '}'),
            "align" or "aligned" or "split" or "alignat" or "alignedat" => new("rl", PairsColumns: true),
            _ => null,
        };
}
