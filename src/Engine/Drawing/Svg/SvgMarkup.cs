using System.Globalization;
using System.Text;

namespace Quorvel.Engine;

/// <summary>
/// Reads the XML that an SVG document is written in, into its elements, and no more than drawings need: names lose
/// their namespace's prefix; text, CDATA, comments, processing instructions and a document type are passed over.
/// References are the five that XML predefines and numeric ones. Entities that a document type declares are
/// refused, never expanded, so that no document can make the reader do more work than its own length.
/// </summary>
internal sealed class SvgMarkup
{
    private const char ByteOrderMark = '\uFEFF';
    private const int LongestReference = 10;
    private const int LastCodePoint = 0x10FFFF;

    private readonly string text;
    private int at;

    private SvgMarkup(string text) => this.text = text;

    /// <summary>Reads a whole document and gives its one top element.</summary>
    /// <exception cref="FormatException">The text is not well-formed XML; the message says where.</exception>
    public static SvgElement Read(string text) => new SvgMarkup(text).ReadDocument();

    private SvgElement ReadDocument()
    {
        if (text.StartsWith(ByteOrderMark))
            at++;
        SkipOutside(doctypeAllowed: true);
        if (at == text.Length)
            throw Error("The text holds no element.");
        var root = ReadElements();
        SkipOutside(doctypeAllowed: false);
        return at == text.Length ? root : throw Error("Only one element may stand at the top.");
    }

    /// <summary>Passes over what may stand before or after the top element.</summary>
    private void SkipOutside(bool doctypeAllowed)
    {
        while (true)
        {
            SkipWhitespace();
            if (At("<?"))
                SkipInstruction();
            else if (At("<!--"))
                SkipComment();
            else if (doctypeAllowed && At("<!DOCTYPE"))
                SkipDoctype();
            else if (at < text.Length && !At("<"))
                throw Error("Text stands outside the top element.");
            else
                return;
        }
    }

    /// <summary>Reads the top element and all within it, with a stack of its own, however deep they nest.</summary>
    private SvgElement ReadElements()
    {
        Stack<(SvgElement Element, string Name)> open = [];
        SvgElement? root = null;
        do
        {
            if (at == text.Length)
                throw Error($"<{open.Peek().Name}> is not closed.");
            if (At("</"))
                ReadEndTag(open.Pop().Name);
            else if (At("<!--"))
                SkipComment();
            else if (At("<![CDATA["))
                SkipPast("]]>", "A CDATA section is not closed.");
            else if (At("<?"))
                SkipInstruction();
            else if (At("<"))
            {
                var (element, name, isEmpty) = ReadStartTag();
                if (open.TryPeek(out var parent))
                    parent.Element.Children.Add(element);
                else
                    root = element;
                if (!isEmpty)
                    open.Push((element, name));
            }
            else
                SkipText();
        } while (open.Count > 0);
        return root ?? throw Error("The text holds no element.");
    }

    private (SvgElement Element, string Name, bool IsEmpty) ReadStartTag()
    {
        at++;
        var name = ReadName();
        Dictionary<string, string> attributes = [];
        HashSet<string> given = [];
        while (true)
        {
            var spaced = SkipWhitespace();
            if (At("/>") || At(">"))
            {
                var isEmpty = At("/>");
                at += isEmpty ? 2 : 1;
                return (new SvgElement(LocalName(name), attributes), name, isEmpty);
            }
            if (at == text.Length)
                throw Error($"<{name}> is not closed.");
            if (!spaced)
                throw Error($"The attributes of <{name}> need a space between them.");
            var attribute = ReadName();
            if (!given.Add(attribute))
                throw Error($"<{name}> gives {attribute} twice.");
            SkipWhitespace();
            Expect('=', $"{attribute} needs an '=' and a value.");
            SkipWhitespace();
            attributes[LocalName(attribute)] = ReadValue();
        }
    }

    private void ReadEndTag(string name)
    {
        at += 2;
        var closed = ReadName();
        if (closed != name)
            throw Error($"<{name}> is closed by </{closed}>.");
        SkipWhitespace();
        Expect('>', $"</{closed}> is not closed.");
    }

    /// <summary>An attribute's value, quoted, with its references replaced and its line breaks and tabs made spaces.</summary>
    private string ReadValue()
    {
        if (at == text.Length || text[at] is not ('"' or '\''))
            throw Error("An attribute's value needs quotes.");
        var quote = text[at++];
        var value = new StringBuilder();
        while (true)
        {
            if (at == text.Length)
                throw Error("An attribute's value is not closed.");
            var next = text[at++];
            if (next == quote)
                return value.ToString();
            if (next == '<')
                throw Error("An attribute's value holds a '<'.");
            if (next == '&')
                value.Append(ReadReference());
            else if (next == '\r' && At("\n"))
                continue;
            else
                value.Append(next is '\t' or '\n' or '\r' ? ' ' : next);
        }
    }

    /// <summary>Passes over text, which plays no part in a drawing, but refuses a reference that could not be read.</summary>
    private void SkipText()
    {
        while (at < text.Length && text[at] != '<')
        {
            if (text[at++] == '&')
                ReadReference();
        }
    }

    /// <summary>Reads a reference after its '&amp;' and gives the text it stands for.</summary>
    private string ReadReference()
    {
        var end = text.IndexOf(';', at, Math.Min(LongestReference, text.Length - at));
        if (end < 0)
            throw Error("An '&' starts no reference: write &amp; for the sign itself.");
        var name = text[at..end];
        var reference = name switch
        {
            "amp" => "&",
            "lt" => "<",
            "gt" => ">",
            "quot" => "\"",
            "apos" => "'",
            ['#', 'x', .. var hex] => Character(hex, NumberStyles.AllowHexSpecifier),
            ['#', .. var digits] => Character(digits, NumberStyles.None),
            _ => null,
        };
        if (reference is null)
            throw Error($"&{name}; is no character that XML knows.");
        at = end + 1;
        return reference;
    }

    private static string? Character(string number, NumberStyles style) =>
        int.TryParse(number, style, CultureInfo.InvariantCulture, out var code) && IsCharacter(code)
            ? char.ConvertFromUtf32(code)
            : null;

    /// <summary>The characters that XML allows in a document.</summary>
    private static bool IsCharacter(int code) =>
        code is '\t' or '\n' or '\r' or (>= 0x20 and <= 0xD7FF) or (>= 0xE000 and <= 0xFFFD)
        || code is >= 0x10000 and <= LastCodePoint;

    private string ReadName()
    {
        var start = at;
        if (at == text.Length || !IsNameStart(text[at]))
            throw Error("A name is missing.");
        at++;
        while (at < text.Length && IsNamePart(text[at]))
            at++;
        return text[start..at];
    }

    private static bool IsNamePart(char sign) =>
        IsNameStart(sign) || char.IsAsciiDigit(sign) || sign is '-' or '.';

    private static bool IsNameStart(char sign) =>
        char.IsAsciiLetter(sign) || sign is '_' or ':' or > '\u007F';

    /// <summary>The name without its namespace's prefix, as drawing looks things up.</summary>
    private static string LocalName(string name) => name[(name.IndexOf(':') + 1)..];

    private void SkipComment() => SkipPast("-->", "A comment is not closed.");

    private void SkipInstruction() => SkipPast("?>", "A processing instruction is not closed.");

    /// <summary>Passes over a document type, with any declarations in brackets, whose entities are then refused.</summary>
    private void SkipDoctype()
    {
        var depth = 0;
        while (at < text.Length)
        {
            if (At("<!--"))
            {
                SkipComment();
                continue;
            }
            var next = text[at++];
            if (next is '"' or '\'')
                SkipPast(next.ToString(), "A quoted text in the document type is not closed.");
            else if (next == '[')
                depth++;
            else if (next == ']')
                depth--;
            else if (next == '>' && depth == 0)
                return;
        }
        throw Error("The document type is not closed.");
    }

    private void SkipPast(string end, string unclosed)
    {
        var found = text.IndexOf(end, at, StringComparison.Ordinal);
        if (found < 0)
            throw Error(unclosed);
        at = found + end.Length;
    }

    private bool SkipWhitespace()
    {
        var start = at;
        while (at < text.Length && text[at] is ' ' or '\t' or '\n' or '\r')
            at++;
        return at > start;
    }

    private void Expect(char sign, string otherwise)
    {
        if (at == text.Length || text[at] != sign)
            throw Error(otherwise);
        at++;
    }

    private bool At(string start) => text.AsSpan(at).StartsWith(start, StringComparison.Ordinal);

    private FormatException Error(string message)
    {
        var before = text.AsSpan(0, Math.Min(at, text.Length));
        var line = before.Count('\n') + 1;
        var column = before.Length - before.LastIndexOf('\n');
        return new FormatException($"Line {line}, column {column}: {message}");
    }
}
