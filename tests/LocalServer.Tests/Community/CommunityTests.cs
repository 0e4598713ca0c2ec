/*
 * Checks the leaderboards, achievements and public profiles of the local server. Tests act as one
 * learner, earn points with Play and compare the result with the other sample learners. Board
 * reads the ids of one board in rank order, and ScoreOn reads the current learner's score.
 */
using Quorvel.LocalServer.Controls;

namespace Quorvel.LocalServer.Tests;

public sealed class CommunityTests : ServerTest
{
    [Fact]
    public async Task BoardsRankByPointsAndHoldOnlyThoseWhoBelong()
    {
        var friend = Server.Controls.AddLearner(SampleLearner.Guest).Id;
        Become(SampleLearner.Onboarded);
        await Play("a1");
        await Ok("POST relations", new { inviterId = friend, invitedId = Me });

        Assert.Equal(["ada", Me, "bo"], (await Board(0)).Take(3));
        // Positions count from one, so the second row is position 2.
        Assert.Equal("""{"position":2}""", await Ok("GET leaderboards/{me}/position?option=0"));
        // Only the two learners joined by the relation appear on this board.
        Assert.Equal([Me, friend], await Board(3));
        Assert.DoesNotContain("ada", await Board(6));
        Assert.Empty(await Board(0, page: 1));
        await Refused("GET accounts/leaderboards?option=5");

        Assert.Equal("35", await ScoreOn(1));
        // After seven days the score on board 1 falls to zero, while board 4 keeps the 35 points.
        Server.Controls.AdvanceClock(TimeSpan.FromDays(7));
        Assert.Equal("0", await ScoreOn(1));
        Assert.Equal("35", await ScoreOn(4));
    }

    [Fact]
    public async Task AchievementsComeInTheOrderAskedAndOthersSeeOnlyTheEarned()
    {
        Become(SampleLearner.Onboarded);
        await Play("a1");

        // Asking for Points before Streak must put "ten" before "days", earned or not.
        var mine = await Get("accounts/{me}/achievements?category[0]=Points&category[1]=Streak");
        Assert.Equal(
            ["ten true", "days false"],
            mine.Items.Select(entry => $"{entry["id"]} {entry["active"]}")
        );
        var ada = await Get("accounts/ada/learnerprofile");
        Assert.Equal(["days", "ten"], ada.At("Achievements").Items.Select(entry => entry.Text("id")));
        // An unknown learner gets a successful reply with an empty body.
        Assert.Equal("", await Ok("GET accounts/nobody/learnerprofile"));
        Assert.Contains("&lt;b&gt;Bo", await Http.GetStringAsync($"{Server.Roots.Site}learners/bo"));
    }

    private async Task<List<string>> Board(int option, int page = 0) =>
        [
            .. (await Get($"accounts/leaderboards?option={option}&page={page}&sizepage=10")).Items.Select(
                row => row.Text("Id")
            ),
        ];

    /// <summary>
    /// Single throws unless the learner has exactly one row, so a learner with no points must still
    /// be listed.
    /// </summary>
    private async Task<string> ScoreOn(int option) =>
        $"{(await Get($"accounts/leaderboards?option={option}")).Items.Single(row => row.Text("Id") == Me)["Score"]}";
}
