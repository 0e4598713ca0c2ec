namespace Core.UI;

/// <summary>
/// Measures the links of a label, in its node's own space. Each rectangle starts at the link's top-left
/// corner, so its <see cref="Rect.Min"/> is that corner.
/// </summary>
public static class TextLinkerHelper
{
    /// <summary>
    /// The first visible line of a link, hanging down from its top edge with a negative height. A link with
    /// nothing visible gives the empty rectangle. Its characters may run either way, as in Hebrew.
    /// </summary>
    public static Rect GetRect(Label text, TextLink link)
    {
        var (top, bottom, left, right) = (float.MinValue, float.MaxValue, float.MaxValue, float.MinValue);
        int? line = null;
        for (var i = link.Start; i < link.End; i++)
        {
            var character = text.GetCharacter(i);
            if (!character.IsSet || (line is { } first && character.Line != first))
                continue;

            (top, bottom) = (Math.Max(top, character.Ascender), Math.Min(bottom, character.Descender));
            if (!character.IsVisible)
                continue;

            line = character.Line;
            (left, right) = (Math.Min(left, character.Box.Left), Math.Max(right, character.Box.Right));
        }
        return line is null ? default : new Rect(left, top, right - left, bottom - top);
    }

    /// <summary>The rectangles of all links, in the order of the text.</summary>
    public static List<Rect> GetRects(Label text) => [.. text.Links.Select(link => GetRect(text, link))];

    public static Rect GetLinkRect(TextLinker linker, int index) =>
        GetRect(linker.textComponent, linker.textComponent.Links[index]);

    /// <summary>From the first character's top-left to the last one's bottom-right, with a positive height.</summary>
    public static Rect GetOneWordRect(Label text, TextLink link)
    {
        if (link.Length == 0)
            return default;

        var (first, last) = (text.GetCharacter(link.Start).Box, text.GetCharacter(link.End - 1).Box);
        return new Rect(first.Left, first.Top, last.Right - first.Left, first.Top - last.Bottom);
    }
}
