namespace Core.Questions;

/// <summary>The letters of a word soup, row after row. The last row may be short.</summary>
public sealed record SoupLetters(string Content, int Columns, int Rows)
{
    private const char RowEnd = '|';

    /// <summary>Every cell, in reading order.</summary>
    public IEnumerable<SoupCell> Cells =>
        Enumerable
            .Range(0, Columns > 0 ? Content.Length : 0)
            .Select(i => new SoupCell(i / Columns, i % Columns));

    public bool IsRectangle => Content != "" && Content.Length == Columns * Rows;

    public char this[SoupCell cell] => Content[Index(cell)];

    /// <summary>Reads rows that each end in a bar, such as "CAT|DOG|".</summary>
    public static SoupLetters Parse(string? body)
    {
        var rows = (body ?? "").Split(RowEnd);
        return new(string.Concat(rows), rows[0].Length, rows.Length - 1);
    }

    public int Index(SoupCell cell) => cell.Column + cell.Row * Columns;

    public bool Contains(SoupCell cell) =>
        cell.Row >= 0 && cell.Column >= 0 && cell.Column < Columns && Index(cell) < Content.Length;
}
