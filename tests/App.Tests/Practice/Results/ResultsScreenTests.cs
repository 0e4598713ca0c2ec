/*
 * Checks the results screen by opening it against a loopback server and reading back the labels
 * and images under its node. Finish does the shared work: it stores the reply that the PUT will
 * get, opens the page, then steps four seconds of frames while noting when stars turn gold. Tests
 * assert on the page after that, so animations shorter than four seconds have already run. The
 * fields finished and next carry a test's data to the server's handler, and have to be set before
 * the step that sends the request.
 */
namespace Core.Tests;

/// <summary>The round's result on one page: it hands the practice in itself, counts the points and lights stars.</summary>
public sealed class ResultsScreenTests : UiTest
{
    private readonly LoopbackServer server = new();
    private readonly ResultsScreenController results;
    private string finished = "{}";
    private string next = "";

    public ResultsScreenTests()
    {
        ServiceSettings.Current = new ServiceSettings { ApiRoot = $"{server.Root}/" };
        (DataManager.userId, DataManager.lessonId) = ("ana", "hello");
        // The lambda reads finished and next when a request arrives, not when it is assigned, so
        // tests can change them after construction. Arms are tried from the top, so a PUT gets the
        // finish reply whatever its path.
        server.Respond = request =>
            request switch
            {
                { Method: "PUT" } => Answer.Ok(finished),
                { Path: "/lessons/hello/nextlesson/ana" } => Answer.Ok(next),
                { Method: "GET" } when request.Path.StartsWith("/courses/") => Answer.Ok("[]"),
                _ => Answer.Ok("{}"),
            };
        results = AddScreen(new ResultsScreenController(new Node("Results")), ScreenType.Primary);
    }

    /// <summary>
    /// Counts by colour alone and walks the tree afresh at each read, so it follows the animation
    /// from frame to frame.
    /// </summary>
    private int GoldStars =>
        results.Node.FindAllBelow<ImageUI>().Count(tint => tint.imageColor == ImageUI.ImageColor.Gold);

    [Theory]
    [InlineData(7, 3, 0, 3)]
    [InlineData(10, 0, 0, 5)]
    [InlineData(0, 4, 6, 0)]
    public void StarsLightOneByOneAfterTheOutcome(int correct, int incorrect, int notanswer, int stars)
    {
        var litAt = Finish(
            new
            {
                passed = correct > 5,
                correct,
                incorrect,
                notanswer,
                prepPoints = 40,
            }
        );
        StepSeconds(3);

        Assert.Equal(stars, GoldStars);
        Assert.Equal(stars, litAt.Count);
        // Three stars have two gaps between them, so 0.6 seconds from first to third means 0.3
        // seconds a star. Dividing frames by FramesPerSecond gives seconds. The guard keeps the
        // row without stars from indexing an empty list.
        if (stars >= 3)
            Assert.Equal(0.6, (litAt[2] - litAt[0]) / (double)Time.FramesPerSecond, 0.02);
        // Both captions have to exist in the tree exactly once, since Shows uses Single; what
        // differs between a pass and a failure is which one is opaque. Seven right passes, none
        // right does not.
        Assert.Equal((correct > 5, correct <= 5), (Shows("WELL DONE!"), Shows("NOT THIS TIME")));
    }

    /// <summary>The tiles side by side, the right answers and the points, are captioned in one casing.</summary>
    [Fact]
    public void TheTilesCaptionsShareOneCasing()
    {
        Finish(
            new
            {
                passed = true,
                correct = 7,
                incorrect = 3,
                notanswer = 0,
                prepPoints = 40,
            }
        );

        string[] captions = [.. results.Node.FindAllBelow<Label>().Select(label => label.Text)];
        Assert.Contains("Correct", captions);
        Assert.Contains("Points", captions);
        Assert.DoesNotContain("POINTS", captions);
    }

    [Fact]
    public void NoPointsShowNoughtAtOnceAndTheCountReachesTheTotal()
    {
        Finish(
            new
            {
                passed = true,
                correct = 1,
                score = 5,
                prepPoints = 0,
            }
        );
        Assert.Contains(results.Node.FindAllBelow<Label>(), label => label.Text == "0");

        Finish(
            new
            {
                passed = true,
                correct = 1,
                score = 5,
                prepPoints = 1234,
            }
        );
        StepSeconds(1);
        Assert.Contains(results.Node.FindAllBelow<Label>(), label => label.Text == "1234");
    }

    [Theory]
    [InlineData("", "/courses/ana")]
    [InlineData("bye", "/lessons/bye/start/ana")]
    public void TheLastRoundLeadsToTheNextLessonOrElseToThePath(string nextLesson, string asked)
    {
        // This is the reply to the nextlesson request. With "bye" the screen is expected to start
        // that lesson; in the other row it goes back to the path, which shows as a request for
        // /courses/ana.
        next = nextLesson;
        Finish(
            new
            {
                passed = true,
                isLastRound = true,
                roundNumber = 3,
            }
        );

        results.ContinueHandler();
        StepUntil(() => server.Requests.Any(request => request.Path == asked));

        // The round goes back to 1 in both cases, although the finished one was round 3. The
        // lesson changes only in the row that names a next one.
        Assert.Equal(
            (1, nextLesson is "" ? "hello" : nextLesson),
            (DataManager.roundId, DataManager.lessonId)
        );
        Assert.DoesNotContain(server.Requests, request => request.Path.StartsWith("/lessons/hello/start"));
    }

    private bool Shows(string text) =>
        results.Node.FindAllBelow<Label>().Single(label => label.Text == text).Node.AlphaInTree > 0.99f;

    /// <summary>Opens the page on a finish reply, and gives back the frame at which each star turned gold.</summary>
    private List<int> Finish(object reply)
    {
        finished = Json.Write(reply);
        results.Open("p1", []);
        var litAt = new List<int>();
        for (var frame = 0; frame < 4 * Time.FramesPerSecond; frame++)
        {
            Step();
            // GoldStars is read once a frame, and the frame is added once for each star beyond
            // those already noted. If the count goes from 1 to 3 in frame 50, the list gains 50
            // twice, so its length keeps matching the number of stars lit.
            for (var lit = GoldStars; litAt.Count < lit; )
                litAt.Add(frame);
        }
        return litAt;
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }
}
