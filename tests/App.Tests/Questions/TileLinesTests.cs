namespace Core.Tests;

/// <summary>The slots that word tiles rest in.</summary>
public sealed class TileLinesTests : AppTest
{
    public TileLinesTests() => ThemeManager.Loads();

    /// <summary>
    /// A short word is filled out to the width of a target, whatever font draws it: never narrower, and short of one
    /// more filler character.
    /// </summary>
    [Theory]
    [InlineData("a")]
    [InlineData("═")]
    [InlineData("│")]
    [InlineData("☻")]
    public void AShortWordsSlotIsJustWideEnoughToHit(string word)
    {
        var filler = WordTile.Lettering().WidthOf(".");

        Assert.InRange(SlotOf(word).Width, Sizes.Target, Sizes.Target + filler);
    }

    /// <summary>A word wider than a line keeps to one line, so that the words after it follow on the next.</summary>
    [Fact]
    public void AWordLongerThanALineTakesOneLineAndNoMore()
    {
        var lines = LinesOf(["Super" + string.Concat(Enumerable.Repeat("califragilistic", 12)), "next"]);

        Assert.Equal(2, lines.LineCount);
        Assert.Equal(TileLines.Pitch, lines.Slots[0].Center.Y - lines.Slots[1].Center.Y, 1);
    }

    private Rect SlotOf(string word) => Assert.Single(LinesOf([word]).Slots);

    private TileLines LinesOf(string[] words)
    {
        var node = Stage.Root.Add(new Node("Lines").Sized(1000, 600));
        var lines = new TileLines(node, new Node("Tiles"));
        lines.Write(words);
        return lines;
    }
}
