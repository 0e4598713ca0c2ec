/*
 * Checks the Util helpers for colours, inline pictures and delayed routines, and the fairness of
 * Shuffle. The colour tests go through HtmlFromColor, so that colours are compared as six
 * hexadecimal digits.
 */
namespace Core.Tests;

public class UtilTests : AppTest
{
    private const string OnePixelPng =
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==";

    /// <summary>
    /// The alpha digits of "#4AD2BA80" do not come back, and text that is no colour, or null, gives
    /// magenta instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("4ad2ba", "4AD2BA")]
    [InlineData("#4AD2BA80", "4AD2BA")]
    [InlineData("red", "FF0000")]
    [InlineData("no colour", "FF00FF")]
    [InlineData(null, "FF00FF")]
    public void Colours_are_read_with_or_without_a_hash(string? text, string expected) =>
        Assert.Equal(expected, Util.HtmlFromColor(text.AsColor()));

    [Theory]
    [InlineData("4ad2ba", "4AD2BA")]
    [InlineData("#4AD2BA", "4AD2BA")]
    [InlineData("red", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void Server_colours_are_hexadecimal_digits_or_none(string? text, string? expected) =>
        Assert.Equal(expected, Util.ColorOrNone(text) is { } color ? Util.HtmlFromColor(color) : null);

    [Theory]
    [InlineData(OnePixelPng, 1)]
    [InlineData("", null)]
    [InlineData("not Base64!", null)]
    [InlineData("bm8gcGljdHVyZQ==", null)]
    public void Inline_pictures_give_a_texture_or_none(string text, int? width) =>
        Assert.Equal(width, Util.TextureFromStr(text)?.Width);

    /// <summary>
    /// The node is destroyed before the first step, and its rebuild must still finish without a
    /// logged exception. A delay of 0 runs while the frame count is still 0, and a delay of 3 at
    /// frame 3.
    /// </summary>
    [Fact]
    public void Delayed_routines_count_frames_and_outlive_their_node()
    {
        var node = Stage.Root.Add(new Node());
        List<long> ranAt = [];
        var rebuild = CoroutineManager.RunCoroutine(Util.RebuildRectTransform, node);
        CoroutineManager.RunCoroutine(Util.ExecuteAfterUpdates(0, () => ranAt.Add(Stage.FrameCount)));
        CoroutineManager.RunCoroutine(Util.ExecuteAfterUpdates(3, () => ranAt.Add(Stage.FrameCount)));
        node.DestroyNow();

        StepUntil(() => rebuild.IsDone);

        Assert.Equal([0, 3], ranAt);
        Assert.Equal(4, Stage.FrameCount);
        Assert.Empty(Logged(LogLevel.Exception));
    }

    /// <summary>
    /// Three items have six orders, so each is expected 1000 times, with a standard deviation of
    /// about 29. A shuffle that swaps every place with any of the three would give some orders
    /// about 889 times and others 1111, both outside the range.
    /// </summary>
    [Fact]
    public void A_shuffle_gives_every_order_about_equally_often()
    {
        var counts = Enumerable.Range(0, 6000).CountBy(_ => Shuffled()).ToList();

        Assert.Equal(6, counts.Count);
        Assert.All(counts, order => Assert.InRange(order.Value, 910, 1090));

        static string Shuffled()
        {
            int[] items = [1, 2, 3];
            items.Shuffle();
            return items.SequenceToString();
        }
    }
}
