/*
 * Covers the life of a practice: started, finished with results, reviewed, and counted towards
 * score and progress. Most tests start one with Start and send results with Finish, whose wrong
 * argument says how many of the last questions are answered wrongly. The main rule under test is
 * that a finish may be repeated, delayed or sent in parallel without counting twice. A flawless
 * round of five questions is worth 35 points, and one with a single mistake 30.
 */
using System.Text.Json.Nodes;
using Quorvel.LocalServer.Controls;

namespace Quorvel.LocalServer.Tests;

public sealed class PracticeTests : ServerTest
{
    public PracticeTests() => Become(SampleLearner.Onboarded);

    [Fact]
    public async Task A_pass_outlasts_a_restart_and_its_repeated_finish_counts_once()
    {
        var practice = await Start("lessons/a1/start/{me}?round=1");
        var first = await Finish(practice, wrong: 1);
        Restart();
        // The repeat claims a flawless pass, but the results stored by the first finish must win,
        // even after a restart.
        var repeated = await Finish(practice);

        Assert.Equal(
            (4, 1, 0, 30),
            (first.Int("correct"), first.Int("incorrect"), first.Int("originalScore"), first.Int("score"))
        );
        Assert.True(JsonNode.DeepEquals(first, repeated));
        Assert.Equal(30, (await Get("accounts/{me}")).Int("score"));
        Assert.Equal(1, (await Get("topics/a/lessons/{me}")).Int("0.passedRounds"));

        // With one wrong answer it is the last question, index 4, that fails.
        var reviewed = await Get($"practices/{practice.Text("id")}");
        Assert.Equal(
            ("answer 4", false),
            (reviewed.Text("questionResults.4.rawAnswer"), reviewed.Flag("questionResults.4.result"))
        );
        var row = Assert.Single((await Get("practices/{me}/review")).Items);
        // The clock has not been moved, so the end is exactly the time at which the test server
        // starts.
        Assert.Equal(
            ("Name : Round 1", "Today", "2030-05-15T12:00:00Z"),
            (row.Text("name"), row.Text("date"), row.Text("endTime"))
        );
    }

    [Fact]
    public async Task Finishes_sent_at_the_same_moment_count_once()
    {
        var practice = await Start("lessons/a1/start/{me}?round=1");
        // Eight finishes race each other; if two of them counted, the score would exceed the 35 of
        // one pass.
        await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Finish(practice)));
        Assert.Equal(35, (await Get("accounts/{me}")).Int("score"));
    }

    /// <summary>
    /// Three mistakes fail the round. For a1 that verdict is final, while a flight may be finished
    /// again and pass.
    /// </summary>
    [Theory]
    [InlineData("a1", false)]
    [InlineData("flight", true)]
    public async Task A_failure_earns_nothing_and_only_a_flight_can_pass_when_replayed(
        string lessonId,
        bool passesLater
    )
    {
        var practice = await Start($"lessons/{lessonId}/start/{{me}}?round=1");
        var failed = await Finish(practice, wrong: 3);
        Assert.Equal(
            (false, 0, 1),
            (failed.Flag("passed"), failed.Int("prepPoints"), failed.Int("resultsOptions"))
        );

        Assert.Equal(passesLater, (await Finish(practice)).Flag("passed"));
        // A third finish must not add to the score, so it stays at 35 for the flight and at 0 for
        // a1.
        await Finish(practice);
        Assert.Equal(passesLater ? 35 : 0, (await Get("accounts/{me}")).Int("score"));
    }

    [Fact]
    public async Task Results_that_are_missing_doubled_or_foreign_earn_nothing()
    {
        var practice = await Start("lessons/a1/start/{me}?round=1");
        var own = new
        {
            questionId = practice.Int("questions.0.id"),
            answered = true,
            result = true,
        };
        // Copies the anonymous object with another question id, one that is not part of this
        // practice.
        var foreign = own with { questionId = 7 };

        var results = await Json(
            $"PUT practices/{practice.Text("id")}/finish",
            new[] { own, own, own, foreign }
        );
        // Of five questions one is answered, and sending it three times counts once; the other
        // four are both unanswered and skipped, and the foreign result is dropped.
        Assert.Equal(
            (1, 4, 4, false),
            (results.Int("correct"), results.Int("notanswer"), results.Int("skipped"), results.Flag("passed"))
        );
    }

    [Fact]
    public async Task A_question_without_answers_is_never_wrong_and_an_unknown_type_is_not_counted()
    {
        // Two wrong answers are asked for, yet none is counted as incorrect or unanswered, so the
        // lesson passes with 2 correct.
        var results = await Play("odd", wrong: 2);
        Assert.Equal(
            (2, 0, 0, true),
            (
                results.Int("correct"),
                results.Int("incorrect"),
                results.Int("notanswer"),
                results.Flag("passed")
            )
        );
    }

    [Fact]
    public async Task Another_learner_can_neither_read_nor_finish_a_practice()
    {
        var id = await Ok("POST lessons/a1/start/{me}?round=1");
        Become(SampleLearner.Guest);
        await Refused($"GET practices/{id}");
        await Refused($"PUT practices/{id}/finish", "[]");
    }

    [Fact]
    public async Task The_first_quiz_runs_without_a_learner()
    {
        // With an empty id the paths below end where the learner would stand.
        Me = "";
        await Get("courses/");
        var results = await Finish(await Start("courses/main/diagnostic/"), wrong: 1, "/main/course");
        Assert.Equal(4, results.Int("correct"));
    }

    [Fact]
    public async Task A_failed_question_is_trained_until_it_is_right_and_a_general_review_takes_its_place()
    {
        var round = await Start("lessons/a1/start/{me}?round=1");
        await Finish(round, wrong: 1);

        var training = await Start("trainings/{me}/start/main?type=4");
        // The training holds just the one question that was missed, the last of the round.
        Assert.Equal(round.Int("questions.4.id"), Assert.Single(training.At("questions").Items).Int("id"));
        await Finish(training);
        // After the mistake is put right nothing is left to train, and the same request gives
        // eight questions.
        Assert.Equal(8, QuestionIds(await Start("trainings/{me}/start/main?type=4")).Count());
    }

    [Fact]
    public async Task A_swapped_round_has_other_questions_and_counts_for_the_same_round()
    {
        var round = await Start("lessons/a1/start/{me}?round=1");
        var swapped = await Start($"practices/{round.Text("id")}/cls");

        Assert.Empty(QuestionIds(round).Intersect(QuestionIds(swapped)));
        // The original round is never finished, so the passed round found below can only come from
        // the swapped one.
        await Finish(swapped);
        Assert.Equal(1, (await Get("topics/a/lessons/{me}")).Int("0.passedRounds"));
    }

    private static IEnumerable<int> QuestionIds(JsonNode practice) =>
        practice.At("questions").Items.Select(question => question.Int("id"));
}
