namespace Quorvel.Engine;

/// <summary>Something shaped like a tag: <c>&lt;name&gt;</c>, <c>&lt;name=value&gt;</c> or <c>&lt;/name&gt;</c>.</summary>
/// <param name="Name">The name in lower case.</param>
/// <param name="Value">The value without its quotes, or null when there is none.</param>
/// <param name="IsClosing">Whether it is an end tag.</param>
/// <param name="Length">How many characters it takes in the markup.</param>
internal readonly record struct MarkupTag(string Name, string? Value, bool IsClosing, int Length)
{
    private const int LongestName = 16;

    /// <summary>Reads the tag at the start of a text that begins with "&lt;".</summary>
    public static MarkupTag? Read(ReadOnlySpan<char> text)
    {
        var isClosing = text.StartsWith("</");
        var nameStart = isClosing ? 2 : 1;
        var nameLength = text[nameStart..Math.Min(text.Length, LongestName)].IndexOfAny('=', '>');
        if (nameLength <= 0)
            return null;

        var name = text.Slice(nameStart, nameLength).ToString().ToLowerInvariant();
        var valueStart = nameStart + nameLength + 1;
        if (text[valueStart - 1] == '>')
            return new MarkupTag(name, null, isClosing, valueStart);

        if (isClosing || ReadValue(text[valueStart..]) is not var (value, length))
            return null;

        return new MarkupTag(name, value, IsClosing: false, valueStart + length);
    }

    private static (string Value, int Length)? ReadValue(ReadOnlySpan<char> text)
    {
        if (text.StartsWith('"'))
        {
            var closingQuote = text[1..].IndexOf('"') + 1;
            var isClosed = closingQuote > 0 && text[closingQuote..].StartsWith("\">");
            return isClosed ? (text[1..closingQuote].ToString(), closingQuote + 2) : null;
        }

        var end = text.IndexOfAny('<', '>', '\n');
        return end > 0 && text[end] == '>' ? (text[..end].ToString(), end + 1) : null;
    }
}
