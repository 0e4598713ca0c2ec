/*
 * Walks a learner through the small test course and checks how passed rounds, module tests and
 * diagnostics move the current stop. Topics, Lessons and Rewards each boil an answer down to a
 * short text, so that one comparison covers order, locks and position together. The constructor
 * signs in an onboarded learner for each test, which a test may replace by calling Become again.
 */
using System.Text.Json.Nodes;
using Quorvel.LocalServer.Controls;

namespace Quorvel.LocalServer.Tests;

public sealed class LearningPathTests : ServerTest
{
    public LearningPathTests() => Become(SampleLearner.Onboarded);

    [Fact]
    public async Task Rounds_open_lessons_and_lessons_open_topics_each_announced_once()
    {
        Assert.Equal("[a] - -", await Topics());
        // Lesson a1 has two rounds, so passing the first brings no reward and leaves a1 current.
        Assert.Equal("", Rewards(await Play("a1")));
        Assert.Equal("[a1] -", await Lessons());

        var lastRound = await Play("a1", round: 2);
        Assert.Equal(("0:a2", true), (Rewards(lastRound), lastRound.Flag("isLastRound")));
        Assert.Equal("a1 [a2]", await Lessons());
        Assert.Equal("a2", (await Get("accounts/{me}/dailywelcoming/main")).Text("lessonId"));

        var lastLesson = await Play("a2");
        // Two rewards come here: one of type 8 without an id, whose action is the link checked
        // below, and one of type 1 for topic b.
        Assert.Equal("8: 1:b", Rewards(lastLesson));
        Assert.Equal($"{Server.Roots.LinkPrefix}course/camp", lastLesson.Text("rewards.0.action"));
        Assert.Equal("a [b] -", await Topics());
        Assert.Equal(100, (await Get("topics/a")).Int("progress"));

        // Round 2 is asked for, yet the results speak of round 1, and the rewards already given do
        // not come again.
        var replay = await Play("a2", round: 2);
        Assert.Equal(("", 1), (Rewards(replay), replay.Int("roundNumber")));

        // The fifth pass also reaches the second title.
        Assert.Equal("3: 1:c", Rewards(await Play("flight")));
        Assert.Equal("a b [c]", await Topics());
        Assert.Equal(
            ("flight", ""),
            (await Ok("GET lessons/a2/nextlesson/{me}"), await Ok("GET lessons/odd/nextlesson/{me}"))
        );
    }

    [Fact]
    public async Task A_guest_is_invited_to_sign_up_after_a_first_lesson()
    {
        Become(SampleLearner.Guest);
        await Play("a1");
        Assert.Equal("0:a2 9:", Rewards(await Play("a1", round: 2)));
    }

    /// <summary>
    /// One wrong answer still passes and opens topic c past both a and b; two wrong answers fail
    /// and leave the learner at a.
    /// </summary>
    [Theory]
    [InlineData(1, "a b [c]")]
    [InlineData(2, "[a] - -")]
    public async Task Passing_a_modules_test_skips_the_module(int wrong, string topics)
    {
        var results = await Finish(await Start("modules/one/diagnostic/{me}"), wrong, "/one/module");
        Assert.Equal(topics, await Topics());
        Assert.Equal(results.Flag("passed"), (await Get("courses/main/modules/{me}")).Flag("0.passed"));
    }

    [Theory]
    [InlineData(0, "a b [c]")]
    [InlineData(3, "[a] - -")]
    public async Task A_diagnostic_places_the_learner_and_is_remembered(int wrong, string topics)
    {
        // Before a diagnostic the member must be present with a null value, which is why the raw
        // text is compared.
        Assert.Equal("""{"UserDiagnosticResult":null}""", await Ok("GET courses/main/lastDiagnostic/{me}"));
        await Finish(await Start("courses/main/diagnostic/{me}"), wrong, "/main/course");

        Assert.Equal(topics, await Topics());
        // The diagnostic has five questions, so three wrong ones must be remembered as 2 correct,
        // even though that result moves nobody.
        Assert.Equal(
            5 - wrong,
            (await Get("courses/main/lastDiagnostic/{me}")).Int("UserDiagnosticResult.Correct")
        );
    }

    /// <summary>
    /// Joins the topics of the modules into one row, so the border between modules does not show in
    /// the text.
    /// </summary>
    private async Task<string> Topics() =>
        Draw((await Get("courses/main/modules/{me}")).Items.SelectMany(module => module.At("topics").Items));

    private async Task<string> Lessons() => Draw((await Get("topics/a/lessons/{me}")).Items);

    /// <summary>Writes the current stop in brackets, and a locked one as a dash.</summary>
    private static string Draw(IEnumerable<JsonNode> stops) =>
        string.Join(
            ' ',
            stops.Select(stop =>
                !stop.Flag("unlock") ? "-"
                : stop.Flag("current") ? $"[{stop["id"]}]"
                : $"{stop["id"]}"
            )
        );

    private static string Rewards(JsonNode results) =>
        string.Join(' ', results.At("rewards").Items.Select(reward => $"{reward["type"]}:{reward["id"]}"));
}
