/*
 * Turns markup into plain characters, style spans and links. Read copies the characters before
 * each "<" in the current style, then ReadBracket has Open or Close change that style, or keeps
 * the "<" as text. Append is the only writer of text and spans, so link starts and span ends are
 * both measured against the text's length so far. The fields are never reset, so each instance
 * reads one markup.
 */
using System.Text;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// Reads rich text in one pass. Each kind of tag nests on its own, so tags may overlap, stay open or be closed
/// twice; whatever is not a known tag with a sound value is kept as text.
/// </summary>
internal sealed class MarkupParser
{
    /// <summary>The character that stands for a sprite in the plain text.</summary>
    public const char SpriteCharacter = '\uFFFC';

    private static readonly SKColor DefaultMark = new(0x66FFD54F);

    private readonly StringBuilder text = new();
    private readonly List<StyleSpan> spans = [];
    private readonly List<TextLink> links = [];

    /// <summary>For each kind of tag, the styles that held before its open tags.</summary>
    private readonly Dictionary<string, Stack<TextStyle>> outerStyles = [];

    /// <summary>
    /// Applies to the next characters appended; a tag changes it without touching spans already
    /// written.
    /// </summary>
    private TextStyle style;
    private TextLink? openLink;

    public static StyledText Parse(string markup) =>
        markup.Contains('<') ? new MarkupParser().Read(markup) : StyledText.Plain(markup);

    private StyledText Read(ReadOnlySpan<char> markup)
    {
        while (markup.IndexOf('<') is >= 0 and var bracket)
        {
            Append(markup[..bracket], style);
            // ReadBracket takes at least the "<" itself, so the loop always moves on.
            markup = markup[(bracket + ReadBracket(markup[bracket..]))..];
        }

        Append(markup, style);
        // Comes after the last Append, since a link left open takes its length from the finished
        // text.
        CloseLink();
        // Markup such as "<b></b>" appends nothing; it still gets one span ending at 0, as Plain
        // gives for an empty text.
        if (spans.Count == 0)
            spans.Add(default);

        return new StyledText(text.ToString(), [.. spans], [.. links]);
    }

    /// <summary>Reads what a "&lt;" starts, and tells how many characters that was.</summary>
    private int ReadBracket(ReadOnlySpan<char> markup)
    {
        if (MarkupTag.Read(markup) is { } tag && (tag.IsClosing ? Close(tag.Name) : Open(tag)))
            return tag.Length;

        // Only the "<" is kept here. The rest of a rejected tag is read again as text, save the
        // word joiner of an escaped bracket, which is dropped.
        Append("<", style);
        return markup.StartsWith(RichText.LiteralBracket) ? RichText.LiteralBracket.Length : 1;
    }

    private bool Open(MarkupTag tag)
    {
        switch (tag.Name, tag.Value)
        {
            case ("link", { } id):
                // Links don't nest: a second one ends the first where it starts.
                CloseLink();
                openLink = new TextLink(id, text.Length, 0);
                return true;
            case ("sprite" or "sprite index", { } value) when MarkupValues.Index(value) is { } index:
                // The sprite goes on a copy of the style, so following text doesn't inherit it and
                // no end tag is needed.
                Append([SpriteCharacter], style with { Sprite = index });
                return true;
        }

        if (Inside(tag) is not { } inner)
            return false;

        if (!outerStyles.TryGetValue(KindOf(tag.Name), out var outer))
            outerStyles[KindOf(tag.Name)] = outer = [];

        // The whole style is saved, but After takes back only the closed tag's property. In
        // "<b><i>x</b>y", "y" stays italic.
        outer.Push(style);
        style = inner;
        return true;
    }

    private bool Close(string name)
    {
        if (name == "link")
        {
            CloseLink();
            return true;
        }

        // With nothing of that kind open, the default is restored, which the property already
        // holds, so an extra end tag changes nothing.
        var outer = outerStyles.GetValueOrDefault(KindOf(name)) is { Count: > 0 } open ? open.Pop() : default;
        if (After(name, outer) is not { } restored)
            return false;

        style = restored;
        return true;
    }

    /// <summary>
    /// Null rejects the tag, as with "&lt;b=1&gt;" or an unreadable colour. Scripts build on the
    /// current one: a "sup" within a "sup" has scale 0.65 × 0.65 = 0.4225.
    /// </summary>
    private TextStyle? Inside(MarkupTag tag) =>
        (tag.Name, tag.Value) switch
        {
            ("b", null) => style with { Bold = true },
            ("i", null) => style with { Italic = true },
            ("u", null) => style with { Underline = true },
            ("s", null) => style with { Strike = true },
            ("nobr", null) => style with { NoBreak = true },
            ("sup", null) => style with { Script = (style.Script ?? ScriptPosition.Baseline).Superscript },
            ("sub", null) => style with { Script = (style.Script ?? ScriptPosition.Baseline).Subscript },
            ("mark", null) => style with { Mark = DefaultMark },
            ("mark", { } value) when MarkupValues.Shade(value) is { } color => style with { Mark = color },
            ("color", { } value) when MarkupValues.Shade(value) is { } color => style with { Color = color },
            ("size", { } value) when MarkupValues.Size(value) is { } size => style with { Size = size },
            ("font", { } name) => style with { Weight = Fonts.WeightNamed(name) },
            _ => null,
        };

    private TextStyle? After(string name, TextStyle outer) =>
        name switch
        {
            "b" => style with { Bold = outer.Bold },
            "i" => style with { Italic = outer.Italic },
            "u" => style with { Underline = outer.Underline },
            "s" => style with { Strike = outer.Strike },
            "nobr" => style with { NoBreak = outer.NoBreak },
            "sup" or "sub" => style with { Script = outer.Script },
            "mark" => style with { Mark = outer.Mark },
            "color" => style with { Color = outer.Color },
            "size" => style with { Size = outer.Size },
            "font" => style with { Weight = outer.Weight },
            _ => null,
        };

    // Superscripts and subscripts nest in each other.
    private static string KindOf(string name) => name == "sub" ? "sup" : name;

    private void CloseLink()
    {
        if (openLink is { } link)
            links.Add(link with { Length = text.Length - link.Start });

        openLink = null;
    }

    private void Append(ReadOnlySpan<char> characters, TextStyle spanStyle)
    {
        // An empty span would break the rule that each span ends after the one before it.
        if (characters.IsEmpty)
            return;

        text.Append(characters);
        // Neighbours of equal style become one span: "<foo>" arrives as "<" and "foo>", and the
        // span ending at 1 gives way to one ending at 5.
        if (spans.Count > 0 && spans[^1].Style == spanStyle)
            spans.RemoveAt(spans.Count - 1);

        spans.Add(new StyleSpan(text.Length, spanStyle));
    }
}
