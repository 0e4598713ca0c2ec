/*
 * Checks invisible link slots, which reserve room in a text for words drawn elsewhere and carry a
 * data record in the link id. The constructor attaches a linker to a label of 500x600; tests build
 * slots, then read back the text, the records or the rectangles. Rectangles are in the label's own
 * space with the origin at its centre, so the left edge is -250 and the top is 300.
 */
namespace Core.Tests;

public sealed class TextLinkerTests : AppTest
{
    private readonly Label text;
    private readonly TextLinker linker;

    public TextLinkerTests()
    {
        text = Stage.Root.Add(new Label(new Node()));
        text.Node.Size = new Vector2(500, 600);
        linker = text.Node.Attach(node => new TextLinker(node, text));
    }

    [Fact]
    public void WritesEachRecordAsAnInvisibleLink()
    {
        linker.linkSpacing = 2;
        linker.Build([new LinkData { body = "cat", id = "12" }]);
        // Two spaces of linkSpacing stand on both sides, and one more after the record separates
        // it from the next. Dollar signs replace the quotes of the record, because the id itself
        // stands in quotes.
        Assert.Equal(
            "  <color=#00000000><link=\"{$body$:$cat$,$id$:$12$}\"><nobr>cat</nobr></link></color>   ",
            text.Text
        );

        linker.Build("a {{{0}}}", Slots("x"));
        // Rebuild keeps the format of the last Build. The doubled braces are literal ones, and the
        // inner {0} takes the slot.
        linker.Rebuild(Slots("dog"));
        Assert.Equal("a {  dog  }", text.PlainText);

        linker.Build(Slots());
        Assert.Equal("", text.Text);
    }

    /// <summary>
    /// These words hold quotes, dollar signs, tags and braces, the characters that the record, the
    /// link tag and the format use themselves, so each must be escaped on the way in and restored
    /// on the way out.
    /// </summary>
    [Theory]
    [InlineData("say \"hi\"")]
    [InlineData(@"$5 \$")]
    [InlineData("</link><b>\">")]
    [InlineData("{0} niño")]
    public void AnyWordSizesItsSlotAndComesBackFromIt(string word)
    {
        linker.Build(Slots("first", word));

        Assert.Equal($"first {word} ", text.PlainText);
        Assert.Equal(word, linker.GetLinkByIndex<LinkData>(1).body);
    }

    [Fact]
    public void SlotsHangFromTheirTopLeftCornerAndAreFoundUnderThePointer()
    {
        linker.Build(Slots("a", "elephant", "ice cream cone"));
        var rects = TextLinkerHelper.GetRects(text);

        Assert.Equal(2, linker.GetLines());
        Assert.Equal((-250, -250), (rects[0].Min.X, rects[2].Min.X));
        Assert.Equal(text.GetLine(1).Box.Top, rects[2].Min.Y, 0.01f);
        Assert.Equal(text.GetLine(1).Box.Width, rects[2].Width, 0.01f);
        // The height is negative because a slot starts at the top of its line and extends
        // downwards. GetOneWordRect has the opposite sign.
        Assert.Equal(-text.GetLine(1).Box.Height, rects[2].Height, 0.01f);
        Assert.Equal(-rects[1].Height, TextLinkerHelper.GetOneWordRect(text, text.Links[1]).Height, 0.01f);

        var onSlot = new PointerEvent(text.Node.ToCanvas(rects[1].Center));
        Assert.Equal(
            ("elephant", 1),
            (linker.GetLinkAtPointer<LinkData>(onSlot, out var index)?.body, index)
        );
        // This point is near the top right corner, past the end of the first line. A miss gives
        // null and the index -1.
        var beside = new PointerEvent(text.Node.ToCanvas(new Vector2(240, 290)));
        Assert.Equal((null, -1), (linker.GetLinkAtPointer<LinkData>(beside, out index), index));
    }

    [Theory]
    [InlineData("cat")]
    [InlineData("שלום")]
    [InlineData("👩‍👩‍👧‍👦 e\u0301")]
    public void ASlotCoversItsWordWhicheverWayItRuns(string word)
    {
        linker.Build(Slots("first", word));

        var (rect, ink) = (TextLinkerHelper.GetRects(text)[1], text.GetLinkRects(1)[0]);

        // In right-to-left text the first character is the rightmost, so the edges are compared
        // with the drawn link to make sure that left and right are not swapped.
        Assert.Equal((ink.Left, ink.Right), (rect.Left, rect.Right));
    }

    [Fact]
    public void OnlyTheFirstVisibleLineOfALinkIsMeasured()
    {
        text.Text = "<link=0>ab\nlonger</link><link=1></link><link=2>hidden</link>";
        // The limit ends with the first link, which leaves the third wholly hidden. A link with
        // nothing visible, like the empty second one, gets a default rectangle.
        text.MaxVisibleCharacters = "ab\nlonger".Length;

        var rects = TextLinkerHelper.GetRects(text);

        Assert.Equal(text.GetLine(0).Box.Width, rects[0].Width, 0.01f);
        Assert.Equal([default, default], rects[1..]);
    }

    [Fact]
    public void ALinkThatRunsPastTheLastLineEndsWithThatLine()
    {
        text.Text = "<link=0>ab\nlonger</link>";
        // The link's last character is on a line that is cut off, so the measurement has to stop
        // at the last line kept.
        text.MaxLines = 1;

        var (rect, line) = (TextLinkerHelper.GetRects(text)[0], text.GetLine(0).Box);

        Assert.Equal(line.Width, rect.Width, 0.01f);
        Assert.Equal(-line.Height, rect.Height, 0.01f);
    }

    [Fact]
    public void ABackgroundPrefersTheSizeOfItsTextPlusItsPadding()
    {
        text.Text = "short\na longer line";
        var background = Stage
            .Root.Add(new TextBackgroundImage(new Node(), text) { padding = new(20, 10) })
            .Node;

        Assert.Equal(text.GetLine(1).Box.Width + 20, background.Measure(Axis.Horizontal).Preferred, 0.01f);
        Assert.Equal(text.TextHeight + 10, background.Measure(Axis.Vertical).Preferred, 0.01f);
    }

    /// <summary>
    /// The id is the word's position, so it matches the index used to look the slot up.
    /// </summary>
    private static LinkData[] Slots(params string[] words) =>
        [.. words.Select((word, index) => new LinkData { body = word, id = $"{index}" })];
}
