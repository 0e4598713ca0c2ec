/*
 * Appends ten thousand lines with accents and surrogate pairs to PackedText and expects exactly
 * their concatenation back.
 */
namespace Core.Tests;

public sealed class PackedTextTests
{
    [Fact]
    public void A_long_text_comes_back_whole()
    {
        var lines = Enumerable.Range(0, 10_000).Select(number => $"línea {number} 🦎\n").ToList();
        var text = new PackedText();

        lines.ForEach(text.Append);

        Assert.Equal(string.Concat(lines), text.ToString());
    }
}
