namespace Quorvel.Engine.Tests;

public sealed class SvgMarkupTests
{
    /// <summary>What a drawing sees of a document, written as name(attributes)[children].</summary>
    public static TheoryData<string, string> Documents =>
        new()
        {
            {
                "\uFEFF<?xml version=\"1.0\"?>\n<!-- made by hand -->\n<!DOCTYPE svg PUBLIC \"-//W3C//DTD SVG 1.1//EN\" \"svg11.dtd\">\n<svg/>",
                "svg"
            },
            { "<!DOCTYPE svg [<!ENTITY e \"a>b\"> <!-- it's ] here -->]><svg/>", "svg" },
            {
                "<svg:svg xmlns:svg=\"s\" xmlns:xlink=\"x\"><use xlink:href=\"#a\"/></svg:svg>",
                "svg(svg=s;xlink=x)[use(href=#a)]"
            },
            {
                "<svg a=\"&amp;&lt;&gt;&quot;&apos;\" b='&#65;&#x42;&#x1F600;' c='say \"hi\"'/>",
                "svg(a=&<>\"';b=AB\U0001F600;c=say \"hi\")"
            },
            { "<svg d=\"M0\t0\r\nL1\n1\" e=\"&#10;\"/>", "svg(d=M0 0 L1 1;e=\n)" },
            { "<svg><style><![CDATA[ a < b && </svg> ]]></style><g/></svg>", "svg[style;g]" },
            { "<svg> text &amp; more <!-- <g/> --><?pi <g/> ?><g  id = 'x' /></svg>", "svg[g(id=x)]" },
            { "<svg>\n  <g>\n    <path d=\"\"/>\n  </g >\n</svg>\n<!-- after -->\n", "svg[g[path(d=)]]" },
        };

    public static TheoryData<string, string> Malformed =>
        new()
        {
            { "", "holds no element" },
            { " <!-- only this --> ", "holds no element" },
            { "<svg>", "<svg> is not closed" },
            { "<svg", "<svg> is not closed" },
            { "<svg><g></svg>", "<g> is closed by </svg>" },
            { "<svg></g>", "<svg> is closed by </g>" },
            { "<svg/><svg/>", "Only one element" },
            { "text<svg/>", "outside the top element" },
            { "<svg/>text", "outside the top element" },
            { "<1svg/>", "name is missing" },
            { "<svg a=\"1\" a=\"2\"/>", "gives a twice" },
            { "<svg a=1/>", "needs quotes" },
            { "<svg a/>", "needs an '='" },
            { "<svg a=\"1\"b=\"2\"/>", "need a space" },
            { "<svg a=\"1/>", "value is not closed" },
            { "<svg a=\"<\"/>", "holds a '<'" },
            { "<svg a=\"AT&T\"/>", "starts no reference" },
            { "<svg a=\"&nbsp;\"/>", "&nbsp; is no character" },
            { "<svg>&copy;</svg>", "&copy; is no character" },
            { "<!DOCTYPE svg [<!ENTITY e \"x\">]><svg a=\"&e;\"/>", "&e; is no character" },
            { "<svg a=\"&#0;\"/>", "&#0; is no character" },
            { "<svg a=\"&#xD800;\"/>", "&#xD800; is no character" },
            { "<svg a=\"&#x110000;\"/>", "&#x110000; is no character" },
            { "<svg a=\"&#-1;\"/>", "&#-1; is no character" },
            { "<svg a=\"&#x;\"/>", "&#x; is no character" },
            { "<svg><!-- open</svg>", "comment is not closed" },
            { "<svg><![CDATA[ x</svg>", "CDATA section is not closed" },
            { "<?xml version=\"1.0\"<svg/>", "processing instruction is not closed" },
            { "<!DOCTYPE svg [ <svg/>", "document type is not closed" },
        };

    [Theory]
    [MemberData(nameof(Documents))]
    public void A_document_gives_its_elements_and_attributes(string text, string expected) =>
        Assert.Equal(expected, Describe(SvgMarkup.Read(text)));

    [Theory]
    [MemberData(nameof(Malformed))]
    public void Malformed_markup_is_refused_with_what_is_wrong(string text, string reason) =>
        Assert.Contains(reason, Assert.Throws<FormatException>(() => SvgMarkup.Read(text)).Message);

    [Fact]
    public void A_refusal_says_where_it_happened() =>
        Assert.StartsWith(
            "Line 2, column 8:",
            Assert.Throws<FormatException>(() => SvgMarkup.Read("<svg>\n  <g a=1/></svg>")).Message
        );

    [Fact]
    public void Elements_nested_far_deeper_than_the_stack_could_recurse_are_read()
    {
        const int Depth = 200_000;
        var text =
            string.Concat(Enumerable.Repeat("<g>", Depth)) + string.Concat(Enumerable.Repeat("</g>", Depth));

        var element = SvgMarkup.Read(text);

        var depth = 1;
        for (; element.Children is [var only]; depth++)
            element = only;
        Assert.Equal(Depth, depth);
    }

    private static string Describe(SvgElement element)
    {
        var attributes = string.Join(
            ';',
            element
                .Attributes.OrderBy(pair => pair.Key, StringComparer.Ordinal)
                .Select(pair => $"{pair.Key}={pair.Value}")
        );
        var children = string.Join(';', element.Children.Select(Describe));
        return element.Name
            + (attributes.Length > 0 ? $"({attributes})" : "")
            + (children.Length > 0 ? $"[{children}]" : "");
    }
}
