/*
 * Pins down how Parser.Parse turns HTML into rich text with b, i and u tags, and which exceptions
 * malformed input raises.
 */
using System.Xml;

namespace Core.Tests;

public class ParserTests
{
    /// <summary>
    /// Links and spans lose their tags but keep their text, while comments, CDATA and tables vanish
    /// whole. Entities are decoded once, so &amp;amp;lt; ends as &amp;lt;.
    /// </summary>
    [Theory]
    [InlineData("<strong>a</strong> <em>b<ins>c</ins></em>", "<b>a</b> <i>b<u>c</u></i>")]
    [InlineData("<p>a</p><div>b</div>", "\n\na\n\n\nb\n")]
    [InlineData("<a href=\"/?a=1&b=2\">a</a><hr><!-- b --><![CDATA[c]]><table>d</table>", "ad")]
    [InlineData("a<br>b<br/>c<br />d", "a\nb\nc\nd")]
    [InlineData("<span style=\"x\">a<span>b</span>c</span>", "abc")]
    [InlineData("A&amp;M&nbsp;&#233; & &amp;lt;", "A&M\u00A0é & &lt;")]
    public void Html_becomes_rich_text(string html, string expected) =>
        Assert.Equal((true, expected), Parser.Parse(html));

    [Fact]
    public void An_escaped_tag_is_shown_not_obeyed() =>
        Assert.Equal("<b>a</b>", RichText.Strip(Parser.Parse("<i>&lt;b&gt;a&lt;/b&gt;</i>").Text));

    /// <summary>
    /// Assert.Throws wants the exact type, not a derived one.
    /// </summary>
    [Theory]
    [InlineData("<span", typeof(ArgumentException))]
    [InlineData("<span>a", typeof(ArgumentException))]
    [InlineData("<b>a</i>", typeof(XmlException))]
    public void Malformed_html_fails(string html, Type error) =>
        Assert.Throws(error, () => Parser.Parse(html));
}
