using System.Net;
using System.Xml;
using System.Xml.Linq;

namespace Core;

/// <summary>
/// Turns a short piece of HTML into rich text: emphasis keeps its tags, blocks become line breaks, and every other
/// tag is dropped while its content stays.
/// </summary>
public static partial class Parser
{
    private const string SpanStart = "<span";
    private const string SpanEnd = "</span>";

    /// <summary>Deeper than ten thousand characters can nest, and shallow enough for the walks over the tree, which recurse.</summary>
    private const int DeepestNesting = 2_000;

    /// <summary>The tags that HTML leaves unclosed, which XML would refuse.</summary>
    private static readonly (string Tag, string Text)[] empty_tags =
    [
        ("<area>", ""),
        ("<base>", ""),
        ("<br>", "\n"),
        ("<col>", ""),
        ("<embed>", ""),
        ("<hr>", ""),
        ("<img>", ""),
        ("<input>", ""),
        ("<keygen>", ""),
        ("<link>", ""),
        ("<meta>", ""),
        ("<param>", ""),
        ("<source>", ""),
        ("<track>", ""),
        ("<wbr>", "\n"),
    ];

    private static readonly Dictionary<string, Func<NodeTag, NodeTag>> methods = new()
    {
        ["strong"] = Rename("b"),
        ["b"] = Rename("b"),
        ["i"] = Rename("i"),
        ["cite"] = Rename("i"),
        ["em"] = Rename("i"),
        ["u"] = Rename("u"),
        ["ins"] = Rename("u"),
        ["s"] = Rename("s"),
        ["mark"] = Rename("mark"),
        ["sup"] = Rename("sup"),
        ["sub"] = Rename("sub"),
        ["kbd"] = fix_unknow,
        ["code"] = fix_unknow,
        ["a"] = fix_unknow,
        ["p"] = node => Surround(node, "\n\n"),
        ["div"] = fix_breakline,
        ["section"] = fix_breakline,
        ["br"] = StartLine,
        ["wbr"] = StartLine,
    };

    /// <summary>Converts one text. It returns true whenever it returns at all.</summary>
    /// <exception cref="ArgumentException">A span is not closed.</exception>
    /// <exception cref="XmlException">Another tag is not well formed, or tags are nested too deeply.</exception>
    public static (bool Success, string Text) Parse(string input)
    {
        var html = empty_tags.Aggregate(
            FixSpanTag(input),
            (text, empty) => text.Replace(empty.Tag, empty.Text)
        );

        // Character references pass the XML reader untouched, and are decoded where they can only be text.
        var root = XElement.Parse(
            $"<span>{html.Replace("&", "&amp;")}</span>",
            LoadOptions.PreserveWhitespace
        );
        return (true, fix(parse(root)).ToString());
    }

    /// <summary>Removes the span tags and keeps what they wrap.</summary>
    /// <exception cref="ArgumentException">A span is not closed.</exception>
    public static string FixSpanTag(string input)
    {
        while (input.IndexOf(SpanStart, StringComparison.Ordinal) is var start and >= 0)
        {
            var content = input.IndexOf('>', start) + 1;
            var end = content > 0 ? input.IndexOf(SpanEnd, content, StringComparison.Ordinal) : -1;
            if (end < 0)
                throw new ArgumentException("A span is not closed.", nameof(input));
            input = input[..start] + input[content..end] + input[(end + SpanEnd.Length)..];
        }
        return input;
    }

    /// <summary>Builds the tree of an element's tags and texts; attributes, comments and the like are left out.</summary>
    /// <exception cref="XmlException">Tags are nested too deeply.</exception>
    public static NodeTag parse(XElement element) => Build(element, depth: 0);

    /// <summary>Gives each tag of a tree its fix, in place.</summary>
    public static Node fix(Node node)
    {
        if (node is NodeTag tag)
            get_method(tag.title)(tag).content.ForEach(child => fix(child));
        return node;
    }

    public static Func<NodeTag, NodeTag> get_method(string name) =>
        methods.GetValueOrDefault(name, fix_unknow);

    /// <summary>Renames a tag.</summary>
    public static NodeTag fix_general(NodeTag node, string name)
    {
        node.title = name;
        return node;
    }

    /// <summary>Drops a tag and keeps its content.</summary>
    public static NodeTag fix_unknow(NodeTag node)
    {
        node.isUnknow = true;
        return node;
    }

    /// <summary>Drops a tag and puts its content on lines of its own.</summary>
    public static NodeTag fix_breakline(NodeTag node) => Surround(node, "\n");

    private static NodeTag Build(XElement element, int depth)
    {
        if (depth > DeepestNesting)
            throw new XmlException($"Tags are nested more than {DeepestNesting} deep.");
        return new(
            element.Name.LocalName,
            [.. element.Nodes().Select(child => BuildChild(child, depth + 1)).OfType<Node>()]
        );
    }

    private static Node? BuildChild(XNode child, int depth) =>
        child switch
        {
            XElement element => Build(element, depth),
            XText text and not XCData => new NodeText(RichText.Escape(WebUtility.HtmlDecode(text.Value))),
            _ => null,
        };

    private static Func<NodeTag, NodeTag> Rename(string name) => node => fix_general(node, name);

    private static NodeTag StartLine(NodeTag node)
    {
        node.content.Insert(0, new NodeText("\n"));
        return fix_unknow(node);
    }

    private static NodeTag Surround(NodeTag node, string lineBreaks)
    {
        node.content.Insert(0, new NodeText(lineBreaks));
        node.content.Add(new NodeText(lineBreaks));
        return fix_unknow(node);
    }
}
