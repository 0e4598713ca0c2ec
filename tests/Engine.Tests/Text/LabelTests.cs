/*
 * Sets text and layout properties on labels, then reads back lines, character boxes, link
 * rectangles and fitted sizes, or renders the label and inspects its pixels. The labels hang on no
 * stage: Create gives each a node of a fixed size, and where a group has to place one, the test
 * calls LayoutNow itself. The base class still matters, because an exception that the engine logs
 * while it lays out or draws fails the test when it is disposed. Ink and InkColumns render onto a
 * transparent bitmap as large as Create's default box, so what they find was drawn by the label.
 */
using System.Numerics;
using SkiaSharp;

namespace Quorvel.Engine.Tests;

public sealed class LabelTests : StageTest
{
    /// <summary>
    /// Its 43 characters have to wrap in a box 300 wide and fit on one line at their preferred
    /// width, and several tests rely on both.
    /// </summary>
    private const string Sentence = "The quick brown fox jumps over the lazy dog";

    [Theory]
    [InlineData("one two three", "one two |three")]
    [InlineData("one <nobr>two three</nobr>", "one |two three")]
    [InlineData("one two\u00A0three", "one |two\u00A0three")]
    [InlineData("a well-known", "a well-|known")]
    [InlineData("mmmmmmmm", "mmmmm|mmm")]
    [InlineData("a\r\n\nb\n", "a\r\n|\n|b\n")]
    public void LinesBreakWhereAReaderExpects(string text, string lines)
    {
        // The bars in the expected text stand between lines. A line keeps the blank or line break
        // that ends it, so the lines joined give back the plain text. "\r\n" counts as one break,
        // and a final "\n" opens no further line. A word too long for the width is split, here
        // after five letters.
        var label = Create(text, width: 210);

        var actual = Enumerable.Range(0, label.LineCount).Select(label.GetLine);

        Assert.Equal(
            lines,
            string.Join('|', actual.Select(line => label.PlainText.Substring(line.Start, line.Length)))
        );
    }

    [Fact]
    public void AGroupGivesItTheHeightOfItsWrappedLines()
    {
        // The column is 300 wide at first, which forces the sentence onto more than two lines, and
        // the label's height has to follow from that width.
        var column = new ColumnLayout(new Node { Size = new Vector2(300, 1000) });
        var label = column.Node.Add(new Label(new Node()) { Text = Sentence });
        column.Node.LayoutNow();
        Assert.True(label.LineCount > 2);
        Assert.Equal(label.TextHeight, label.Node.Height, 0.01f);

        // The preferred width is what the text takes unwrapped, so a second layout has to bring
        // the height back down to a single line.
        column.Node.Width = label.MeasureWidth().Preferred;
        column.Node.LayoutNow();
        Assert.Equal(1, label.LineCount);
        Assert.Equal(label.TextHeight, label.Node.Height, 0.01f);
    }

    [Fact]
    public void InvisibleLinksTakeRoomAndAreFoundAtOnce()
    {
        var label = Create("", width: 400);
        (label.WordSpacing, label.LineSpacing) = (130, 180);
        // Moving the node shows that link rectangles are in the node's own space: the first still
        // starts at (-200, 250), the top left corner of a box of 400 by 500 around its centre.
        label.Node.AnchoredPosition = new Vector2(70, -30);

        label.Text = string.Join(' ', "cat,ice cream,dog".Split(',').Select(Slot));

        var slots = Enumerable.Range(0, 3).Select(i => Assert.Single(label.GetLinkRects(i))).ToList();
        // Shape measures at a font size of 1, so the blank is scaled by FontSize. Spacing is in
        // hundredths of the font size: 130 widens the blank by 1.3 sizes, and 180 parts the two
        // lines by 1.8 sizes.
        var blank = Fonts.Get().Shape(" ").Width;
        Assert.Equal(new Vector2(-200, 250), new Vector2(slots[0].Left, slots[0].Top));
        Assert.Equal((blank + 1.3f) * label.FontSize, slots[1].Left - slots[0].Right, 0.01f);
        Assert.Equal(1.8f * label.FontSize, slots[0].Bottom - slots[2].Top, 0.01f);
        Assert.Equal([0, 1, 2], slots.Select(slot => label.LinkAt(label.Node.ToCanvas(slot.Center))));
        // Nine units past the first link lies in the widened blank, which belongs to no link.
        Assert.Equal(
            -1,
            label.LinkAt(label.Node.ToCanvas(new Vector2(slots[0].Right + 9, slots[0].Center.Y)))
        );
        Assert.Empty(Ink(label));

        // Three characters cover just "cat", so the second link is not shown yet and has no
        // rectangle to hit.
        label.MaxVisibleCharacters = 3;
        Assert.Empty(label.GetLinkRects(1));

        // The last two digits of the colour are its alpha, so the word is laid out but leaves no
        // ink. The nobr keeps "ice cream" on one line, and so in the single rectangle that the
        // test asks for.
        static string Slot(string word) =>
            $"<color=#00000000><link=\"{word}\"><nobr>{word}</nobr></link></color>";
    }

    [Theory]
    [InlineData(TextAlign.Left, VerticalTextAlign.Top, 0, 1)]
    [InlineData(TextAlign.Center, VerticalTextAlign.Middle, 0.5f, 0.5f)]
    [InlineData(TextAlign.Right, VerticalTextAlign.Bottom, 1, 0)]
    public void AlignmentIgnoresTrailingBlanks(TextAlign across, VerticalTextAlign down, float x, float y)
    {
        var label = Create("word   ");
        (label.Align, label.VerticalAlign) = (across, down);

        // Characters 0 to 3 are the letters of "word". Were the three blanks counted in the line's
        // width, centred and right-aligned letters would sit too far left.
        var (text, box) = (label.GetCharacter(0).Box.Union(label.GetCharacter(3).Box), label.Node.Rect);

        // The same share of both rectangles has to be the same point. As y grows upwards, (0, 1)
        // compares the top left corners and (1, 0) the bottom right ones.
        var share = new Vector2(x, y);
        Assert.Equal(0, Vector2.Distance(box.Min + box.Size * share, text.Min + text.Size * share), 0.01f);
    }

    [Theory]
    [InlineData(false, 0, 500)]
    [InlineData(true, 2, 500)]
    [InlineData(true, 0, 110)]
    public void WhatDoesNotFitIsCutOffUnlessItIsElided(bool wrap, int maxLines, float height)
    {
        // The three cases overflow in different ways: one unwrapped line that is too wide, a limit
        // of two lines, and a height of 110 that has room for two.
        var label = Create(Sentence, width: 300, height);
        (label.Wrap, label.MaxLines) = (wrap, maxLines);
        Assert.True(label.IsCutOff);

        // With an ellipsis the text counts as shortened instead of cut off, and the characters
        // that it replaces are no longer visible.
        label.Ellipsis = true;

        Assert.False(label.IsCutOff);
        Assert.Equal(wrap ? 2 : 1, label.LineCount);
        Assert.InRange(label.TextWidth, 250, 300);
        Assert.False(label.GetCharacter(Sentence.Length - 1).IsVisible);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEllipsisThatFollowsASentenceTakesThePlaceOfItsFullStop(bool wrap)
    {
        const string text = "Talk in short dialogues. Only Axo listens.";
        var label = Create(text);
        // The box has room for the first sentence with its full stop and the ellipsis, plus 2 to
        // spare. The stop would fit, so its absence from the line shows that it was dropped on
        // purpose.
        label.Node.Size = new Vector2(
            label.WidthOf("Talk in short dialogues.") + label.WidthOf("…") + 2,
            500
        );
        (label.Wrap, label.MaxLines, label.Ellipsis) = (wrap, 1, true);

        var line = label.GetLine(0);

        Assert.Equal("Talk in short dialogues", text[..(line.Start + line.Length)]);
    }

    [Fact]
    public void AutoSizeTakesTheLargestSizeThatKeepsWordsWhole()
    {
        // A single word can only be fitted by its width. Ending within 5 units of the box shows
        // that the search stops close to the largest size, and one line shows that the word was
        // not split to gain more.
        var label = Create("Congratulations", width: 300);
        label.AutoSize(20, 80);
        Assert.Equal(1, label.LineCount);
        Assert.InRange(label.TextWidth, 295, 300);

        label.Text = "Hi";
        Assert.Equal(80, label.FittedFontSize);

        // At 1,720 characters the text overflows even at the smallest size, so the size stops at
        // 20 and the overflow is reported.
        label.Text = string.Concat(Enumerable.Repeat(Sentence, 40));
        Assert.Equal((20, true), (label.FittedFontSize, label.IsCutOff));
    }

    [Fact]
    public void CharacterColoursHoldOverTagsUntilTheTextChanges()
    {
        var label = Create("H<color=blue>H</color>");
        // Both letters are equally tall, so the topmost row of pixels meets the first one first,
        // and the list follows the order of the letters.
        Assert.Equal([SKColors.Black, SKColors.Blue], Ink(label));

        label.SetCharacterColor(1, Color.FromRgb(0xFF0000));
        Assert.Equal([SKColors.Black, SKColors.Red], Ink(label));

        (label.Text, label.Color) = ("HH", Color.White);
        // Had the colour set for character 1 outlived the old text, red would still be listed
        // beside white.
        Assert.Equal([SKColors.White], Ink(label));
    }

    [Fact]
    public void MissingGlyphsAndUndrawnSpritesAreReported()
    {
        // Tabs, line breaks and zero-width characters draw nothing, so having no glyph does not
        // make them missing. U+10FFFD is for private use, and no font is expected to hold it.
        Assert.False(Create("ñ ã ¿ “…” \t\r\n\u200B\u2060").HasMissingGlyphs);
        Assert.True(Create("\U0010FFFD").HasMissingGlyphs);

        // A sprite counts as missing while nothing can draw it. Rendering hands its index to the
        // callback in Sprites.
        var label = Create("v <sprite index=16>");
        Assert.True(label.HasMissingGlyphs);

        List<int> drawn = [];
        label.Sprites = (_, index, _, _) => drawn.Add(index);
        Ink(label);
        Assert.False(label.HasMissingGlyphs);
        Assert.Equal([16], drawn);
    }

    /// <summary>
    /// Names and answers in the scripts that neither Inter nor the emoji font holds, as learners type them: in the
    /// system's fallback fonts, in their own letters, and broken into lines inside their box though most of them
    /// leave no space between words.
    /// </summary>
    [Theory]
    [InlineData("王小明 你好，世界！学习中文很有意思")]
    [InlineData("やまだ たろう 山田太郎 カタカナ ｶﾀｶﾅ ひらがな")]
    [InlineData("김민준 안녕하세요 세계 한국어를 배웁니다")]
    [InlineData("สมชายใจดีมากมายเหลือเกินที่สุดในโลกนี้เลยครับผม")]
    [InlineData("प्रिया शर्मा नमस्ते दुनिया क्षत्रिय")]
    [InlineData("ＡＢＣ　１２３　！？（）")]
    [InlineData("<b>山田 김민준 สวัสดี नमस्ते</b>")]
    public void ScriptsOfAsiaAreDrawnInTheirOwnLettersAndKeptInTheirBox(string text)
    {
        const int Width = 300;
        var label = Create(string.Join(' ', Enumerable.Repeat(text, 3)), Width);

        Assert.False(label.HasMissingGlyphs);
        Assert.InRange(label.LineCount, 2, 40);
        Assert.InRange(label.TextWidth, 1, Width + 0.5f);
        // The rightmost inked column has to lie in the right half of the box and not beyond it.
        // The bitmap is 500 wide, so ink that spills past 300 is seen, and a label that draws
        // nothing yields -1 and fails.
        Assert.InRange(InkColumns(label).Max(), Width / 2, Width);
    }

    [Theory]
    [InlineData("╔═╗ │┼│ ╚═╝")]
    [InlineData("<b>─ ╬ ╿</b>")]
    [InlineData("◕ ☻ ✿")]
    [InlineData("<b>Ana ☻✿</b>")]
    [InlineData("✿\uFE0F ☻\uFE0F")]
    public void SymbolsThatOnlySystemFontsHoldAreDrawnWithThem(string text)
    {
        var label = Create(text);

        // Reporting no missing glyph is not enough: at least one fully opaque pixel has to be
        // drawn as well.
        Assert.NotEmpty(Ink(label));
        Assert.False(label.HasMissingGlyphs);
    }

    [Theory]
    [InlineData("Quorvel")]
    [InlineData("╔═╗ │┼│")]
    [InlineData("Ana ☻✿")]
    public void AnotherTextIsMeasuredAsTheLabelWouldDrawIt(string text)
    {
        // WidthOf is asked of an empty label, so the width has to come from the text passed in and
        // the label's font size, with the same fallback fonts that drawing uses.
        var measure = Create("");
        measure.FontSize = 30;

        var drawn = Create(text);
        drawn.FontSize = 30;

        Assert.Equal(drawn.TextWidth, measure.WidthOf(text), precision: 3);
    }

    [Fact]
    public void RightToLeftWordsRunBackwardsAndTheirNumbersDoNot()
    {
        var label = Create("a אב 12 b");

        // Sorting the indices by left edge gives the order on screen. The Hebrew letters 2 and 3
        // appear as 3, 2, and the number after them stands to their left, with its digits 5 and 6
        // still in reading order.
        var order = Enumerable.Range(0, 9).OrderBy(i => label.GetCharacter(i).Box.Left);

        Assert.Equal([0, 1, 5, 6, 4, 3, 2, 7, 8], order);
    }

    [Fact]
    public void AMarkThatRunsLeftToRightKeepsAListsDashAtTheLeft()
    {
        // The invisible mark at index 0 is the first character with a strong direction and makes
        // the paragraph run left to right. It shifts the indices by one: the dash is 2 and the
        // first Hebrew letter 4, against 1 and 3 without it.
        var marked = Create("\u200E - אב");
        var unmarked = Create(" - אב");

        Assert.True(marked.GetCharacter(2).Box.Left < marked.GetCharacter(4).Box.Left);
        Assert.True(unmarked.GetCharacter(1).Box.Left > unmarked.GetCharacter(3).Box.Left);
    }

    /// <summary>
    /// kept is the text that has to survive the cut, or empty to cut at a width of 300. aside
    /// counts the boxes on the far side of the mark from the cut. In "שלום עולם abcd" those are the
    /// ten Hebrew characters and blanks, which leaves the four Latin letters next to the ellipsis.
    /// </summary>
    [Theory]
    [InlineData("abc def ghi jkl mno pqr", 1, "", 0, false)]
    [InlineData("مرحبا بالعالم كيف حالك اليوم", 1, "", 0, true)]
    // Cut where a Latin word gives way to Hebrew, the line ends with its paragraph, on the left.
    [InlineData("שלום עולם abc מה שלומך היום", 1, "שלום עולם abc", 0, true)]
    // Cut within a Latin word of a Hebrew line, it trails off on the word's right, in the middle of the line.
    [InlineData("שלום עולם abcdefgh מה שלומך היום", 1, "שלום עולם abcd", 10, false)]
    // A Latin line of an Arabic paragraph is cut within its word, which trails off on its right.
    [InlineData(
        "مرحبا بالعالم Supercalifragilisticexpialidocious Supercalifragilisticexpialidocious",
        2,
        "",
        0,
        false
    )]
    // Hebrew cut in an English line trails off on its left, in the middle of the line.
    [InlineData("Hi there שלום עולם מה שלומך היום חבר", 1, "", 9, true)]
    public void AnEllipsisFollowsTheTextThatItCutsShortInThatTextsDirection(
        string text,
        int lines,
        string kept,
        int aside,
        bool trailsLeft
    )
    {
        var label = Create(text, width: 300);
        // Room for exactly the kept text, its ellipsis and 2 units more fixes where the cut falls,
        // whatever the widths of the font.
        if (kept != "")
            label.Node.Size = new Vector2(label.WidthOf(kept) + label.WidthOf("…") + 2, 500);
        (label.Wrap, label.MaxLines, label.Ellipsis) = (lines > 1, lines, true);

        var line = label.GetLine(lines - 1);
        var boxes = Enumerable
            .Range(line.Start, line.Length)
            .Select(index => label.GetCharacter(index).Box)
            .Where(box => box.Width > 0)
            .ToList();
        var (mark, cut) = (line.Ellipsis, label.GetCharacter(line.Start + line.Length - 1).Box);

        Assert.True(line.Start + line.Length < text.Length);
        Assert.True(kept == "" || text[..(line.Start + line.Length)] == kept);
        Assert.InRange(mark.Width, 1, 60);
        // No character may overlap the mark by more than half a unit, on either side.
        Assert.All(boxes, box => Assert.True(box.Right <= mark.Left + 0.5f || box.Left >= mark.Right - 0.5f));
        // The letters that the text runs through up to the cut lie on the other side of the mark.
        var behind = boxes.Where(box =>
            trailsLeft ? box.Left >= mark.Right - 0.5f : box.Right <= mark.Left + 0.5f
        );
        Assert.Equal(boxes.Count - aside, behind.Count());
        Assert.Contains(cut, behind);
    }

    /// <summary>
    /// The timeout can only fire while the test is awaited, so the work runs on a pool thread. Run
    /// directly, it would block the caller until it ended.
    /// </summary>
    [Theory(Timeout = 10_000)]
    [InlineData("word ")]
    [InlineData("m")]
    [InlineData("\u0301")]
    [InlineData("👩‍👩‍👧")]
    [InlineData("שלום a 1 ")]
    [InlineData("<b><sup><size=+9><mark>x")]
    [InlineData("</b><link=\"<")]
    public Task HugeAndHostileTextsAreDrawn(string piece) =>
        Task.Run(() =>
        {
            // The tail adds half of a surrogate pair and a last H. That H has to be visible, which
            // shows that layout reached the end of the text.
            var label = Create(string.Concat(Enumerable.Repeat(piece, 10_000)) + "\ud83d H");
            label.AutoSize(30, 44);

            Assert.NotEmpty(Ink(label));
            Assert.True(label.GetCharacter(label.PlainText.Length - 1).IsVisible);
        });

    [Fact]
    public void DrawingAStillLabelAllocatesNothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(500, 500));
        var (label, canvas) = (Create($"<u>{Sentence}</u> <mark>😀</mark>"), surface.Canvas);
        // The first drawing is not counted, so it may build what later ones reuse. The underline,
        // the highlight and the emoji bring in more than plain glyphs.
        label.Render(canvas);

        // The counter belongs to this thread, so tests that run in parallel do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        label.Render(canvas);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Label Create(string text, float width = 500, float height = 500) =>
        new(new Node { Size = new Vector2(width, height) })
        {
            Text = text,
            VerticalAlign = VerticalTextAlign.Top,
        };

    /// <summary>The columns of pixels in which the label draws something.</summary>
    private static IEnumerable<int> InkColumns(Label label)
    {
        using var bitmap = new SKBitmap(500, 500);
        bitmap.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(bitmap);
        label.Render(canvas);
        // The query reads the bitmap lazily, so ToList has to finish it before the bitmap is
        // disposed on return. The -1 lets callers take a Max of a blank drawing.
        return Enumerable
            .Range(0, bitmap.Width)
            .Where(x => Enumerable.Range(0, bitmap.Height).Any(y => bitmap.GetPixel(x, y).Alpha > 0))
            .DefaultIfEmpty(-1)
            .ToList();
    }

    /// <summary>The opaque colours that the label draws, in the order that rows of pixels meet them.</summary>
    private static List<SKColor> Ink(Label label)
    {
        using var bitmap = new SKBitmap(500, 500);
        bitmap.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(bitmap);
        label.Render(canvas);
        // Smoothed edges are partly transparent and would add blends of each colour, so only full
        // alpha counts.
        return [.. bitmap.Pixels.Where(pixel => pixel.Alpha == byte.MaxValue).Distinct()];
    }
}
