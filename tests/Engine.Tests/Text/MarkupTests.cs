/*
 * Feeds markup strings to RichText.Strip and MarkupParser.Parse, and compares the shown text, the
 * style spans and the links that come back, without any font or layout.
 */
using SkiaSharp;

namespace Quorvel.Engine.Tests;

public class MarkupTests
{
    /// <summary>
    /// Closing tags that match nothing vanish, and each sprite leaves one U+FFFC, so it takes up
    /// one character of the shown text.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><I>b</I><u>c</u><s>d</s><mark>e</mark><nobr>f</nobr>", "abcdef")]
    [InlineData("<font=\"Rounded-Bold SDF\">a</font><size=37.5>b</size>x<sup>2</sup><sub>i</sub>", "abx2i")]
    [InlineData("</b></color></link>stray <b>open", "stray open")]
    [InlineData("v <sprite index=10><sprite=16>", "v \uFFFC\uFFFC")]
    [InlineData("1 < 2 <b>and</b> 3 > 2", "1 < 2 and 3 > 2")]
    [InlineData("a<<b>b", "a<b")]
    public void TagsAreTakenOut(string markup, string shown) => Assert.Equal(shown, RichText.Strip(markup));

    /// <summary>
    /// An unknown name, an unreadable value or an unclosed quote makes the whole tag plain text, so
    /// Strip returns its input.
    /// </summary>
    [Theory]
    [InlineData("<")]
    [InlineData("</")]
    [InlineData("<> </> <=> <b")]
    [InlineData("List<int> </div> <br> <b=1>")]
    [InlineData("<color=nope> <color=#12345> <color=> <color> <color=\"\">")]
    [InlineData("<size=big> <size=NaN> <size=\"\"> <sprite=-1>")]
    [InlineData("<link=\"never closed>")]
    public void AnythingElseIsShownAsWritten(string markup) => Assert.Equal(markup, RichText.Strip(markup));

    [Fact]
    public void EscapedTextComesBackAsItWas()
    {
        const string hostile = "</color><size=900>big <b>";

        // Unescaped, the text would close the red early and lose its own tags.
        Assert.Equal(hostile, RichText.Strip($"<color=red>{RichText.Escape(hostile)}</color>"));
    }

    /// <summary>
    /// Eight digits end with the alpha, which SKColor takes first: #11223344 becomes 0x44112233.
    /// </summary>
    [Theory]
    [InlineData("red", 0xFFFF0000)]
    [InlineData("#0288D1", 0xFF0288D1)]
    [InlineData("99ffff", 0xFF99FFFF)]
    [InlineData("#11223344", 0x44112233)]
    public void ColoursAreRead(string value, uint argb) =>
        Assert.Equal(new SKColor(argb), MarkupParser.Parse($"<color={value}>a").Spans[0].Style.Color);

    /// <summary>
    /// For a label of 44 the ceiling is 176. 1000% would be 440 and is lowered to it, while 44 -
    /// 900 is raised to 1.
    /// </summary>
    [Theory]
    [InlineData("<size=900>", 176)]
    [InlineData("<size=+900>", 176)]
    [InlineData("<size=1000%>", 176)]
    [InlineData("<size=88>", 88)]
    [InlineData("<size=-900>", 1)]
    public void ASizeStaysWithinFourTimesTheLabels(string tag, float size) =>
        Assert.Equal(size, MarkupParser.Parse($"{tag}a").Spans[0].Style.Size?.Resolve(44));

    [Fact]
    public void OverlappingTagsEndOnlyWhatTheyBegan()
    {
        var styles = MarkupParser.Parse("<color=red><b>a<color=blue>b</b>c</color>d</color>e").Spans;

        // The spans are a to e. The first </b> ends bold inside the blue, and each </color>
        // returns to the colour before it.
        Assert.Equal([true, true, false, false, false], styles.Select(span => span.Style.Bold));
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Blue, SKColors.Red, null],
            styles.Select(span => span.Style.Color)
        );
    }

    [Fact]
    public void LinkIdsHoldAnythingButAQuote()
    {
        const string id = @"{$body$:$a > \$b\$ <i>$,$id$:$12$}";

        var links = MarkupParser.Parse($"x <link=\"{id}\">cat</link><link=\"\"></link><link=7>open").Links;

        // "cat" starts after "x ", at 2. The empty link sits at 5 with no length, and the unclosed
        // one runs to the end.
        Assert.Equal([new(id, 2, 3), new("", 5, 0), new("7", 5, 4)], links);
    }
}
