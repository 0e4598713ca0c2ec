using System.Xml;

namespace Quorvel.Engine;

/// <summary>One element of an SVG document: its local name, its attributes and its child elements.</summary>
internal sealed class SvgElement(string name, Dictionary<string, string> attributes)
{
    public string Name => name;

    public List<SvgElement> Children { get; } = [];

    public string? this[string attribute] => attributes.GetValueOrDefault(attribute);

    public float Number(string attribute, float fallback = 0) =>
        this[attribute] is { } text ? SvgValues.Number(text) : fallback;

    /// <summary>Reads a whole document; text, comments and namespaces play no part in what is drawn.</summary>
    public static SvgElement Parse(string text)
    {
        using var reader = XmlReader.Create(
            new StringReader(text),
            new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null }
        );
        Stack<SvgElement> open = [];
        SvgElement? root = null;
        while (reader.Read())
        {
            if (reader.NodeType == XmlNodeType.EndElement)
            {
                open.Pop();
                continue;
            }
            if (reader.NodeType != XmlNodeType.Element)
                continue;
            var element = Read(reader);
            if (open.TryPeek(out var parent))
                parent.Children.Add(element);
            else
                root = element;
            if (!reader.IsEmptyElement)
                open.Push(element);
        }
        return root is { Name: "svg" }
            ? root
            : throw new InvalidDataException("The text holds no <svg> element.");
    }

    private static SvgElement Read(XmlReader reader)
    {
        var name = reader.LocalName;
        Dictionary<string, string> attributes = [];
        if (reader.MoveToFirstAttribute())
        {
            do attributes[reader.LocalName] = reader.Value;
            while (reader.MoveToNextAttribute());
            reader.MoveToElement();
        }
        return new SvgElement(name, attributes);
    }
}
