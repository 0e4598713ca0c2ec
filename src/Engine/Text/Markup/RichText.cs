namespace Quorvel.Engine;

/// <summary>Moves text into and out of the markup that a <see cref="Label"/> reads.</summary>
public static class RichText
{
    /// <summary>A "&lt;" followed by a word joiner, which never opens a tag and is read as the "&lt;" alone.</summary>
    internal const string LiteralBracket = "<\u2060";

    /// <summary>Makes a text safe to put between tags: it is shown as written, whatever tags it holds.</summary>
    public static string Escape(string text) => text.Replace("<", LiteralBracket);

    /// <summary>The text that markup shows, without its tags.</summary>
    public static string Strip(string markup) => MarkupParser.Parse(markup).Text;
}
