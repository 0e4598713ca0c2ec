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

    private Rect SlotOf(string word)
    {
        var node = new Node("Lines") { Size = new Vector2(1000, 600) };
        Stage.Root.Add(node);
        var lines = new TileLines(node, new Node("Tiles"));
        lines.Write([word]);
        return Assert.Single(lines.Slots);
    }
}
