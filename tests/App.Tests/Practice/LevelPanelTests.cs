/*
 * Checks what the level screen shows of the learner's last placement, how its figures count up,
 * and how its gauge turns a percentage into text, marker and fill. The screen tests run against a
 * loopback server: the constructor points the service settings at it, a test sets its course and
 * reply, and only then is the screen opened and stepped. The number and gauge tests call their
 * controllers directly.
 */
namespace Core.Tests;

public sealed class LevelPanelTests : UiTest
{
    private const string Placed = """
        {"UserDiagnosticResult":{"Correct":8,"Total":8,"Score":50,"PlacementContentName":"Going places"}}
        """;

    private readonly LoopbackServer server = new();

    public LevelPanelTests()
    {
        ServiceSettings.Current = new ServiceSettings
        {
            ApiRoot = server.Root + "/",
            MediaRoot = server.Root,
        };
        DataManager.userId = "ana";
        server.Respond = _ => Answer.Ok("{}");
    }

    /// <summary>
    /// The base is torn down first, while the server can still answer.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// A label hidden by an inactive parent does not count as shown.
    /// </summary>
    private static bool Shows(string text) =>
        Screens
            .Level.Node.FindAllBelow<Label>()
            .Any(label => label.Text == text && label.Node.IsActiveInTree);

    /// <summary>
    /// Without a course nothing is requested, so neither the result nor the offer appears. With a
    /// course, an empty reply brings the offer.
    /// </summary>
    [Theory]
    [InlineData("", "{}", false, false)]
    [InlineData("english", "{}", false, true)]
    [InlineData("english", Placed, true, false)]
    public void TheLastPlacementIsShownForTheCurrentCourseOrElseOffered(
        string courseId,
        string reply,
        bool showsResult,
        bool offersTest
    )
    {
        DataManager.courseId = courseId;
        server.Respond = request => Answer.Ok(request.Target.Contains("/lastDiagnostic/") ? reply : "{}");

        Screens.Level.Open();
        StepSeconds(2);

        Assert.Equal(
            courseId != "",
            server.Requests.Any(request => request.Target.Contains("/lastDiagnostic/"))
        );
        Assert.Equal((showsResult, showsResult), (Shows("50"), Shows("8/8")));
        Assert.Equal(offersTest, Shows(i18n.Translate(Keys.empty_last_diagnostic_title)));
    }

    [Fact]
    public void ThePlacementsFiguresCountUpAndEndExact()
    {
        DataManager.courseId = "english";
        server.Respond = request => Answer.Ok(request.Target.Contains("/lastDiagnostic/") ? Placed : "{}");
        Screens.Level.Open();
        // Waiting for 0/8 catches the count at its start, so the times below do not depend on how
        // long the reply took.
        StepUntil(() => Shows("0/8"));

        StepSeconds(0.25);
        var points = Screens.Level.Node.FindAllBelow<Label>().Select(label => label.Text);
        // Text such as 3/8 does not parse as an integer, so this looks for the score on its way to
        // 50.
        Assert.Contains(points, text => int.TryParse(text, out var counted) && counted is > 0 and < 50);
        StepSeconds(0.5);
        Assert.True(Shows("50") && Shows("8/8"));
    }

    [Theory]
    [InlineData("LEVEL 12", "12")]
    [InlineData("LEVEL", "0")]
    [InlineData("", "0")]
    public void KeepsTheNumberShownBefore(string label, string number) =>
        Assert.Equal(number, LevelScreenController.NumberIn(label));

    /// <summary>
    /// The marker runs 330 to either side of the centre: (99.9 - 50) / 50 * 330 is 329.34. At 0.5
    /// it rests on the left end with a fill of 0.1, and at 0 it is hidden. The text is cut, not
    /// rounded, hence 99%.
    /// </summary>
    [Theory]
    [InlineData(0, "0%", false, -330, 0)]
    [InlineData(0.5f, "0%", true, -330, 0.1f)]
    [InlineData(50, "50%", true, 0, 0.5f)]
    [InlineData(99.9f, "99%", true, 329.34f, 0.889f)]
    public void TheGaugeFollowsTheProgress(float progress, string text, bool isMarked, float x, float fill)
    {
        var gauge = new LevelPercentController(new Node());

        gauge.SetPercent(progress, fromOld: false, animate: false, duration: 0);

        Assert.Equal((text, isMarked), (gauge.text.Text, gauge.pivot.Active));
        Assert.Equal(x, gauge.pivot.AnchoredPosition.X, 0.01f);
        Assert.Equal(fill, gauge.outCircle.FillAmount, 0.001f);
    }
}
