using System.Globalization;
using System.Text.Json;

namespace Core.UI;

/// <summary>
/// Lays out a text in which every answer slot is an invisible link that carries its own record, so that a
/// question can find each slot's rectangle and put a tile over it.
/// </summary>
public sealed class TextLinker(Node node, Label text) : Component(node)
{
    /// <summary>Stands for every double quote in a link's id, which is itself written between quotes.</summary>
    public const char JsonChar = '$';

    /// <summary>One slot: {0} is the text that sizes it, {1} the link's id.</summary>
    public const string LinkTag = "<color=#00000000><link=\"{1}\"><nobr>{0}</nobr></link></color>";

    private const string EscapedJsonChar = @"\u0024";

    private string _baseText = "";

    public Label textComponent { get; } = text;

    /// <summary>The word spacing that each build gives the text, in hundredths of an em.</summary>
    public float worldSpacing { get; set; } = 130;

    /// <summary>The line spacing that each build gives the text, in hundredths of an em.</summary>
    public float lineSpacing { get; set; } = 180;

    /// <summary>How many blanks stand before and after each slot.</summary>
    public int linkSpacing { get; set; }

    /// <summary>A base text of nothing but slots, each followed by a blank.</summary>
    public static string BuildEmptyBase(int count) =>
        string.Concat(Enumerable.Range(0, count).Select(index => $"{{{index}}} "));

    public static string BuildEmptySpace(int count) => new(' ', count);

    /// <exception cref="JsonException">The link is not a slot.</exception>
    public static T GetLink<T>(TextLink link)
        where T : LinkData =>
        Json.Read<T>(link.Id.Replace(JsonChar, '"')) ?? throw new JsonException("The link holds no record.");

    /// <summary>Builds a row of slots.</summary>
    public void Build<T>(IReadOnlyCollection<T> data)
        where T : LinkData => Build(BuildEmptyBase(data.Count), data);

    /// <summary>Builds a text that holds {0}, {1} and so on where the slots go, and its own braces doubled.</summary>
    public void Build<T>(string text, IEnumerable<T> data)
        where T : LinkData
    {
        _baseText = text;
        textComponent.WordSpacing = worldSpacing;
        textComponent.LineSpacing = lineSpacing;
        Rebuild(data);
    }

    /// <summary>Fills the base text of the last build with other records.</summary>
    public void Rebuild<T>(IEnumerable<T> data)
        where T : LinkData
    {
        object[] slots = [.. data.Select(Slot)];
        textComponent.Text = string.Format(CultureInfo.InvariantCulture, _baseText, slots);
    }

    public T GetLinkByIndex<T>(int index)
        where T : LinkData => GetLink<T>(textComponent.Links[index]);

    public T? GetLinkAtPointer<T>(PointerEvent e)
        where T : LinkData => GetLinkAtPointer<T>(e, out _);

    /// <summary>The record of the slot under the pointer, and its index; none and -1 beside the slots.</summary>
    public T? GetLinkAtPointer<T>(PointerEvent e, out int index)
        where T : LinkData
    {
        index = textComponent.Node.Contains(e.Position) ? textComponent.LinkAt(e.Position) : -1;
        return index < 0 ? null : GetLinkByIndex<T>(index);
    }

    public int GetLines() => textComponent.LineCount;

    private string Slot(LinkData record)
    {
        var id = Json.Write(record).Replace(JsonChar.ToString(), EscapedJsonChar).Replace('"', JsonChar);
        var link = string.Format(
            CultureInfo.InvariantCulture,
            LinkTag,
            RichText.Escape(record.body ?? ""),
            id
        );
        var margin = BuildEmptySpace(linkSpacing);
        return margin + link + margin;
    }
}
