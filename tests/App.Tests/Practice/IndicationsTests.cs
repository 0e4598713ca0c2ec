/*
 * Opens the indications screen with models built in memory and checks two things: which video
 * pages have been given an address, and which start actions run. Each test registers what it
 * needs, opens the screen, steps time for it to settle, and then looks its controls up in the node
 * tree.
 */
namespace Core.Tests;

/// <summary>The pop-up before a practice: its videos load as they are reached, and its start serves one opening.</summary>
public sealed class IndicationsTests : UiTest
{
    private readonly IndicationsScreenController indications;

    public IndicationsTests() =>
        indications = AddScreen(
            new IndicationsScreenController(new Node("Indications")),
            ScreenType.Secondary
        );

    /// <summary>
    /// Searched anew at each read, so it follows whatever pages the latest opening shows.
    /// </summary>
    private List<VideoCarouselItem> Pages => indications.Node.FindAllBelow<VideoCarouselItem>();

    private NiceButton StartButton =>
        indications.Node.FindAllBelow<NiceButton>().Single(button => button.text.Text == "START");

    /// <summary>
    /// The text is filled in as well as the videos, so that a test can prove it stays hidden beside
    /// them.
    /// </summary>
    private static PracticeModel WithVideos(params string[] names) =>
        new()
        {
            indications = "Not shown beside videos.",
            videos =
            [
                .. names.Select(name => new LessonVideoModel
                {
                    name = name,
                    videoUrl = $"https://media.invalid/{name}.mp4",
                    videoProvider = VideoProvider.Aws,
                }),
            ],
        };

    [Fact]
    public void APageLoadsItsVideoWhenFirstReachedAndWithoutPlayingWhenAutoPlayIsOff()
    {
        DataManager.autoPlayMode = false;
        indications.Open(WithVideos("first", "second"));
        StepSeconds(1);
        // The second page exists already but has no address until it is reached.
        Assert.Equal(
            ["https://media.invalid/first.mp4", null],
            Pages.Select(page => page.videoPlayer.videoUrl)
        );

        // The index counts from zero, so this reaches the second page without a swipe.
        indications.SetupVideo(1);
        Step();

        Assert.Equal("https://media.invalid/second.mp4", Pages[1].videoPlayer.videoUrl);
        Assert.DoesNotContain(Pages, page => page.videoPlayer.IsPlay);
        Assert.DoesNotContain(
            indications.Node.FindAllBelow<Label>(),
            label => label.Text == "Not shown beside videos." && label.Node.IsActiveInTree
        );
    }

    /// <summary>
    /// Closing without a start must drop the first action, leaving only "second"; after a start it
    /// must not run again at the second opening.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StartRunsOnlyTheActionOfTheLatestOpening(bool firstIsStarted)
    {
        var started = new List<string>();
        // Actions are added before Open, so opening must keep them; they are dropped by the start
        // or the close.
        indications.onStart.Add(() => started.Add("first"));
        indications.Open(new PracticeModel { indications = "Read each question twice." });
        StepSeconds(1);
        if (firstIsStarted)
            Tap(StartButton);
        else
            indications.Close();
        StepSeconds(1);

        indications.onStart.Add(() => started.Add("second"));
        indications.Open(new PracticeModel { indications = "Take your time." });
        StepSeconds(1);
        Tap(StartButton);
        StepSeconds(1);

        Assert.Equal(firstIsStarted ? ["first", "second"] : ["second"], started);
        Assert.False(indications.IsOpen);
    }
}
