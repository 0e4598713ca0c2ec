/*
 * Checks which blocks a question's body is built from and how the single blocks behave. One
 * formatter is shown for each test case; tests either call its Setup and read the resulting row of
 * blocks through Blocks, or ask its generator for one block and inspect it. Recordings and
 * pictures come from the test server, so those tests step some frames before they look.
 */
namespace Core.Tests;

public sealed class QuestionBodyTests : QuestionTest
{
    private readonly GeneralQuestionBodyFormatter body;

    /// <summary>
    /// xUnit creates a new instance for each case, so no case sees blocks left by another.
    /// </summary>
    public QuestionBodyTests() => body = Show(QuestionBody());

    /// <summary>
    /// Gives the names of the blocks in their order on the page, without the word "Component", so
    /// that one string checks both choice and order.
    /// </summary>
    private string Blocks =>
        string.Join(
            " ",
            body.bodyGenerator.content.Children.Select(block => block.Name.Replace("Component", ""))
        );

    /// <summary>The letters say what is given: Text, Audio, Slow audio and Video.</summary>
    [Theory]
    [InlineData("T", "BodyCard Photo")]
    [InlineData("TA", "AudioBody Photo")]
    [InlineData("TAV", "AudioYoutubeBody Photo")]
    [InlineData("TV", "YoutubeBody Photo")]
    [InlineData("TAS", "AudioSimple BodyCard Photo")]
    [InlineData("TASV", "BodyCard AudioSlowAudioYoutube Photo")]
    [InlineData("TSV", "BodyCard Photo Video")]
    [InlineData("TS", "BodyCard Photo")]
    [InlineData("A", "AudioSimple Photo")]
    [InlineData("AV", "AudioSimple Photo Video")]
    [InlineData("ASV", "AudioSlowAudioYoutube Photo")]
    [InlineData("V", "Photo Video")]
    public void TheBlocksFollowFromWhatIsGiven_AndTheMainRecordingPlays(string given, string blocks)
    {
        string? If(char letter, string value) => given.Contains(letter) ? value : null;
        body.Setup(
            "Listen",
            If('T', "Hi"),
            Media("p.png"),
            If('A', Media("a.wav")),
            If('S', Media("s.wav")),
            If('V', Media("v.mp4")),
            Direct
        );
        // Playback is requested before the recording has loaded, and the steps after it give the
        // download time to finish. Only the main recording may start, so a slow one alone leaves
        // the player silent.
        body.PlayMainAudioAfterLoaded();
        Step(10);

        Assert.Equal($"Definition {blocks}", Blocks);
        Assert.Equal(given.Contains('A'), AudioManager.instance.main.IsPlaying);

        // A restart must remove the blocks and also stop the sound, which belongs to the shared
        // audio manager and not to the body.
        body.Restart();
        Step();
        Assert.Equal(("", false), (Blocks, AudioManager.instance.main.IsPlaying));
    }

    /// <summary>
    /// One empty address drops the whole list, even beside a good picture, so no block is built.
    /// </summary>
    [Theory]
    [InlineData(new[] { "" }, "")]
    [InlineData(new[] { "a.png", "" }, "")]
    [InlineData(new[] { "a.png", "b.png" }, "ImageCarousel")]
    public void AnEmptyAddressSpoilsAListOfPictures(string[] files, string blocks)
    {
        body.Setup(
            null,
            null,
            null,
            [.. files.Select(file => file == "" ? "" : Media(file))],
            null,
            null,
            null,
            Direct
        );
        Assert.Equal(blocks, Blocks);
    }

    /// <summary>
    /// Called directly, the generator leaves out only the empty address. Two pages remain, and
    /// moving the slider to its end makes the second one, index 1, current.
    /// </summary>
    [Fact]
    public void ACarouselSkipsEmptyAddresses_AndItsDotsFollowItsPages()
    {
        var carousel = body.bodyGenerator.GenerateImageCarousel([Media("a.png"), "", Media("b.png")]);
        Step(5);
        carousel.Node.FindBelow<RectSlider>()?.SetValue(1);
        StepSeconds(0.5f);

        Assert.Equal(
            (2, 1),
            (carousel.imagesSliderIndicator.dots.Count, carousel.imagesSliderIndicator.current)
        );
    }

    /// <summary>
    /// The first address gets a 404. Its button stays in the loading state while the slow one
    /// becomes ready, so the two load independently.
    /// </summary>
    [Fact]
    public void ARecordingThatFailsKeepsLoading()
    {
        var block = body.bodyGenerator.GenerateAudioSimple(Media("lost"), Media("slow.wav"));
        Step(10);
        Assert.Equal((true, false), (block.audioSimple.isLoading, block.audioSlowSimple.isLoading));
    }

    [Fact]
    public void TheVideoButtonBesideTwoRecordingsKeepsTheQuestionsProvider()
    {
        var block = body.bodyGenerator.GenerateMixedAudioSlowAudioYoutube("", "", Media("v.mp4"), Direct);
        Tap(block.youtubeMixedAudioSlowAudioYoutube);
        Assert.Equal(Direct, Screens.NiceFullScreenPlayer.Node.FindBelow<NiceVideoPlayer>()?.Provider);
    }

    /// <summary>
    /// Entities are decoded and a line ends after each semicolon, with the space before the comment
    /// kept. Tags in the listing must appear as plain text, not act as markup.
    /// </summary>
    [Fact]
    public void AListingIsDecodedBrokenAndColoured_AndItsOwnTagsStayText()
    {
        var view = body.bodyGenerator.GenerateCodeView("List&lt;b&gt; print1 = 12;Say(\"if <i>\"); // new");

        Assert.Equal("List<b> print1 = 12;\nSay(\"if <i>\");\n // new", view.codeTMP.PlainText);
        Assert.Equal("1\n2\n3", view.lineTMP.Text);
        // Each piece ends where a colour closes, so cutting from its last opening tag leaves just
        // the coloured words. The piece after the final closing tag has no colour and is dropped.
        var coloured = view
            .codeTMP.Text.Split("</color>")[..^1]
            .Select(part => part[part.LastIndexOf("<color=", StringComparison.Ordinal)..]);
        Assert.Equal(["12", "Say", "\"if <i>\"", "// new"], coloured.Select(RichText.Strip));
    }

    [Fact]
    public void ALongListingShowsTenLinesAndScrolls()
    {
        // Twenty-five statements make twenty-five lines; the final semicolon starts no further
        // one.
        var view = body.bodyGenerator.GenerateCodeView(string.Concat(Enumerable.Repeat("i++;", 25)));
        Step(2);

        var line = view.fontSize + 13;
        // Ten lines show with 5 units of padding, and the other fifteen are left to scroll.
        Assert.Equal(10 * line + 5, view.scrollRect.Node.Height, 0.5f);
        Assert.Equal(15 * line, view.scrollRect.Range, line / 2);
        Assert.EndsWith("24\n25", view.lineTMP.Text);
    }

    [Fact]
    public void AnEmptyListingIsNumberedZero_AndTakesNoLines()
    {
        var view = body.bodyGenerator.GenerateCodeView("");
        Step(2);

        // The height is the padding of 5 alone, with no line added.
        Assert.Equal(("0", 5f), (view.lineTMP.Text, view.scrollRect.Node.Height));
    }

    /// <summary>
    /// Picks whichever provider is not YouTube, so the tests do not depend on the names of the
    /// others.
    /// </summary>
    private static VideoProvider Direct =>
        Enum.GetValues<VideoProvider>().First(provider => provider != VideoProvider.Youtube);
}
