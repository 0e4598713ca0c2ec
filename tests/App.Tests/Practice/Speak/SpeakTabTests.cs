/*
 * Opens the speak tab on topics of the test's making, and checks how the cards are laid out,
 * coloured and tapped. A test fills topics and opens the screen, the server wraps them in a single
 * module, and the steps that follow let the cards be built before they are measured. The last
 * tests need no server, as they call the colour rule directly.
 */
namespace Core.Tests;

public sealed class SpeakTabTests : UiTest
{
    private readonly LoopbackServer server = new();
    private TopicModel[] topics = [];

    public SpeakTabTests()
    {
        ServiceSettings.Current = new ServiceSettings
        {
            ApiRoot = server.Root + "/",
            MediaRoot = server.Root,
        };
        (DataManager.userId, DataManager.courseId) = ("ana", "english");
        DataManager.appConfigurations = new AppConfiguration { speakCourseId = "talk" };
        // The field topics is read when the modules are requested, so a test has to fill it before
        // it opens the screen.
        server.Respond = request =>
            request.Target.Contains("/modules/")
                ? Answer.Ok(Json.Write(new[] { new ModuleModel { topics = topics } }))
                : Answer.Ok("");
    }

    /// <summary>
    /// Searches the tree at each read, so it reflects the cards as they are now and should be read
    /// after stepping.
    /// </summary>
    private static List<SpeakItem> Cards => Screens.Speak.Node.FindAllBelow<SpeakItem>();

    public override void Dispose()
    {
        base.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData(5, new[] { 2, 2, 1 })]
    [InlineData(4, new[] { 2, 2 })]
    public void CardsStandTwoToARowAndAnOddOneAlone(int count, int[] rows)
    {
        topics =
        [
            .. Enumerable.Range(0, count).Select(index => new TopicModel { id = $"t{index}", unlock = true }),
        ];

        Screens.Speak.Open();
        StepSeconds(1);

        // Cards whose lower Y bounds round to the same number form a row, which absorbs small
        // float differences. GroupBy keeps the order of first appearance, so five cards give 2, 2,
        // 1 from the first row on.
        Assert.Equal(
            rows,
            Cards.GroupBy(card => MathF.Round(card.Node.CanvasRect.Min.Y)).Select(row => row.Count())
        );
    }

    [Fact]
    public void ALoneLastCardShowsItsSceneAsMuchAsAPairDoesInTheMiddleOfItsRow()
    {
        // Replaces the constructor's handler so that requests other than the one for modules get a
        // 16 by 9 picture.
        server.Respond = request =>
            request.Target.Contains("/modules/")
                ? Answer.Ok(Json.Write(new[] { new ModuleModel { topics = topics } }))
                : TestPictures.Served(16, 9);
        topics =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(index => new TopicModel
                {
                    id = $"t{index}",
                    unlock = true,
                    backgroundImageUrl = $"{server.Root}/scene{index}.png",
                }),
        ];

        Screens.Speak.Open();
        // The pictures have to arrive within this time, because the check below reads the size of
        // their sprites.
        StepSeconds(2);

        var (pair, lone) = (Cards[0].Node.CanvasRect, Cards[2].Node.CanvasRect);
        Assert.Equal(pair.Size, lone.Size);
        // The parent of the first card is the row that holds the pair, so its centre is where a
        // lone card should stand.
        Assert.Equal(Cards[0].Node.Parent!.CanvasRect.Center.X, lone.Center.X, 0.5f);
        // Covering its room, a scene keeps most of its width and height alike.
        Assert.All(
            Cards,
            card =>
            {
                var picture = card.Node.FindBelow<ImagePlayer>()!.rawImage;
                var (room, natural) = (picture.Node.Size, picture.Sprite!.Size);
                // The larger ratio is the scale at which the picture covers the room. For a room
                // of 160 by 100 and a picture of 16 by 9 they are 10 and 11.1; at 11.1 the full
                // height shows and 90% of the width, inside the 80% allowed.
                var scale = Math.Max(room.X / natural.X, room.Y / natural.Y);
                Assert.InRange(room.X / (natural.X * scale), 0.8f, 1.001f);
                Assert.InRange(room.Y / (natural.Y * scale), 0.8f, 1.001f);
            }
        );
    }

    [Fact]
    public void AClosedTopicTakesNoTap()
    {
        topics = [new TopicModel { id = "shut", unlock = false }];
        Screens.Speak.Open();
        StepSeconds(1);

        Tap(Cards.Single());
        StepSeconds(1);

        Assert.False(Screens.Lessons.IsOpen);
        // The tap must neither open the lessons nor record the topic as the chosen one.
        Assert.NotEqual("shut", DataManager.topicId);
    }

    [Fact]
    public void WithoutASpeakingCourseTheTabAsksForNothingAndSaysSo()
    {
        // This configuration names no speaking course. The user's course is still "english", and
        // the tab must not fall back on it.
        DataManager.appConfigurations = new AppConfiguration();

        Screens.Speak.Open();
        StepSeconds(1);

        Assert.DoesNotContain(server.Requests, request => request.Target.Contains("/modules/"));
        Assert.True(Screens.Speak.Node.FindAllBelow<EmptyItem>().Single().Node.IsActiveInTree);
    }

    /// <summary>
    /// The first two rows give the same colour with and without the hash, and teal is looked up by
    /// name.
    /// </summary>
    [Theory]
    [InlineData("4AD2BA", 0x4AD2BA)]
    [InlineData("#4AD2BA", 0x4AD2BA)]
    [InlineData("teal", 0x008080)]
    public void ACardTakesItsTopicsColourWithOrWithoutAHashOrByName(string colorTheme, uint rgb) =>
        Assert.Equal(Color.FromRgb(rgb), SpeakScreenController.CardColorOf(colorTheme));

    /// <summary>
    /// A question mark is neither a hex colour nor a name, so the current accent tone is used and
    /// nothing is thrown.
    /// </summary>
    [Fact]
    public void ACardWhoseColourCannotBeReadTakesTheAccent() =>
        Assert.Equal(Tone.Accent.Now(), SpeakScreenController.CardColorOf("?"));
}
