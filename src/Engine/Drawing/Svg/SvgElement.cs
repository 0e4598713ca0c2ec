namespace Quorvel.Engine;

/// <summary>One element of an SVG document: its local name, its attributes and its child elements.</summary>
internal sealed class SvgElement(string name, Dictionary<string, string> attributes)
{
    public string Name => name;

    public List<SvgElement> Children { get; } = [];

    public IReadOnlyDictionary<string, string> Attributes => attributes;

    public string? this[string attribute] => attributes.GetValueOrDefault(attribute);

    public float Number(string attribute, float fallback = 0) =>
        this[attribute] is { } text ? SvgValues.Number(text) : fallback;

    /// <summary>Reads a whole document; text, comments and namespaces play no part in what is drawn.</summary>
    /// <exception cref="FormatException">The text is not well-formed XML.</exception>
    /// <exception cref="InvalidDataException">Its top element is no &lt;svg&gt;.</exception>
    public static SvgElement Parse(string text) =>
        SvgMarkup.Read(text) is { Name: "svg" } root
            ? root
            : throw new InvalidDataException("The text holds no <svg> element.");
}
