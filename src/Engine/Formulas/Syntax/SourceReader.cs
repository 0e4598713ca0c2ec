namespace Quorvel.Engine.Formulas;

/// <summary>A position in markup, with the steps that prose and mathematics are both read by.</summary>
internal sealed class SourceReader(string source)
{
    private const int LongestOption = 256;

    public string Source => source;

    public int Position { get; set; }

    public bool AtEnd => Position >= source.Length;

    /// <summary>The character at the position, or NUL at the end.</summary>
    public char Current => Peek(0);

    public char Peek(int offset) =>
        (uint)(Position + offset) < (uint)source.Length ? source[Position + offset] : '\0';

    public bool Sees(string text) => source.AsSpan(Position).StartsWith(text);

    /// <summary>Whether exactly this command comes next, and not a longer one that begins like it.</summary>
    public bool SeesCommand(string name) =>
        Current == '\\'
        && source.AsSpan(Position + 1).StartsWith(name)
        && !(char.IsAsciiLetter(name[0]) && char.IsAsciiLetter(Peek(name.Length + 1)));

    public bool Accept(char expected) => Advance(!AtEnd && Current == expected, 1);

    public bool AcceptCommand(string name) => Advance(SeesCommand(name), name.Length + 1);

    public void SkipSpaces()
    {
        while (char.IsWhiteSpace(Current))
            Position++;
    }

    /// <summary>Reads one character as a reader sees it, with its accents or its second half.</summary>
    public string ReadCharacter() =>
        Read(System.Globalization.StringInfo.GetNextTextElementLength(source, Position));

    /// <summary>Reads a backslash and the name after it: a run of letters, or one other character.</summary>
    public string ReadCommand()
    {
        Position++;
        var length = 0;
        while (char.IsAsciiLetter(Peek(length)))
            length++;
        return length > 0 ? Read(length) : ReadCharacter();
    }

    /// <summary>Reads a short, plain argument such as a colour. Gives null, and stays, if there is none.</summary>
    public string? ReadOption(char open = '[', char close = ']')
    {
        if (Current != open)
            return null;
        var ahead = source.AsSpan(Position, Math.Min(LongestOption, source.Length - Position));
        var end = ahead.IndexOf(close);
        if (end < 0)
            return null;
        Position += end + 1;
        return ahead[1..end].Trim().ToString();
    }

    public string Read(int length)
    {
        Position += length;
        return source.Substring(Position - length, length);
    }

    private bool Advance(bool matches, int length)
    {
        if (matches)
            Position += length;
        return matches;
    }
}
