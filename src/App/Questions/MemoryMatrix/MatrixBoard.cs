using System.Globalization;

namespace Core.Questions;

/// <summary>How a matrix is played.</summary>
public enum MemoryMatrixType
{
    /// <summary>The targets are tapped in any order.</summary>
    Boolean = 0,

    /// <summary>The targets are numbered, and tapped in ascending order.</summary>
    Chimpanzee = 1,
}

/// <summary>The cells of a memory matrix, row by row. A value above zero is a target.</summary>
public sealed record MatrixBoard(MemoryMatrixType Type, int Columns, IReadOnlyList<int> Values)
{
    public int Rows => Values.Count / Columns;

    /// <summary>Reads a body such as "T,F|F,T" or "0,1|2,0". None if it cannot be played.</summary>
    public static MatrixBoard? Parse(string body)
    {
        var rows = Array.ConvertAll(Split(body, '|'), row => Split(row, ','));
        var columns = rows[0].Length;
        if (columns > MemoryCellSettings.MostColumns || rows.Any(row => row.Length > columns))
            return null;

        var type = rows[0][0] is [>= '0' and <= '9', ..]
            ? MemoryMatrixType.Chimpanzee
            : MemoryMatrixType.Boolean;
        List<int> values = [];
        foreach (var row in rows)
        {
            foreach (var cell in row)
            {
                if (ValueOf(cell, type) is not { } value)
                    return null;
                values.Add(value);
            }
            values.AddRange(new int[columns - row.Length]);
        }
        return values.Exists(value => value > 0) ? new MatrixBoard(type, columns, values) : null;
    }

    private static string[] Split(string text, char separator) =>
        (text.EndsWith(separator) ? text[..^1] : text).Split(separator);

    private static int? ValueOf(string cell, MemoryMatrixType type)
    {
        if (type == MemoryMatrixType.Boolean)
            return cell.StartsWith('T') ? 1 : 0;
        return int.TryParse(cell, CultureInfo.InvariantCulture, out var number) ? number : null;
    }
}
