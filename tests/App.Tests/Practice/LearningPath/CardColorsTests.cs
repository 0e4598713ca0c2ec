/*
 * Checks that a card's face and ink contrast by at least 4.5, where 21 is black on white, and
 * which faces come back unaltered.
 */
namespace Core.Tests;

public sealed class CardColorsTests
{
    [Theory]
    [InlineData(0x5B4BDB, true)]
    [InlineData(0x14A38B, false)]
    [InlineData(0x1F86E0, false)]
    [InlineData(0xF58A1F, true)]
    [InlineData(0xFFFFFF, true)]
    public void TheInkCanBeReadAndTheColourChangesOnlyWhenItMust(uint rgb, bool isKept)
    {
        var (face, ink) = CardColors.Of(Color.FromRgb(rgb));

        Assert.InRange(face.ContrastWith(ink), 4.5f, 21);
        Assert.Equal(isKept, face == Color.FromRgb(rgb));
    }
}
