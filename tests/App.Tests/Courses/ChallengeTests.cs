namespace Core.Tests;

public sealed class ChallengeTests : UiTest
{
    private const int Rounds = 1000;

    private readonly ChallengeController challenge;

    public ChallengeTests()
    {
        var bar = Show(new ChallengeTopBar(new Node()));
        challenge = new ChallengeController(bar.Node, bar);
    }

    [Fact]
    public void TheOpponentAnswersInTheSecondHalfOfTheCountdownAndIsRightSevenTimesInTen()
    {
        for (var round = 0; round < Rounds; round++)
        {
            var before = challenge.cpuPoints;
            challenge.StartChallengeRound(1, 20);
            challenge.OnTime(10.01f);
            Assert.Equal(before, challenge.cpuPoints);

            challenge.OnTime(0.5f);
            var answered = challenge.cpuPoints;
            challenge.OnTime(0.1f);
            challenge.OnUserAnswer(correct: false);
            Assert.Equal(answered, challenge.cpuPoints);
        }

        Assert.InRange(challenge.cpuPoints, 640, 760);
        Assert.Equal(0, challenge.userPoints);
    }

    [Fact]
    public void TheLearnersAnswerMakesTheOpponentAnswerToo()
    {
        for (var round = 0; round < Rounds; round++)
        {
            challenge.StartChallengeRound(1, 20);
            challenge.OnUserAnswer(correct: round % 2 == 0);
        }

        Assert.Equal(Rounds / 2, challenge.userPoints);
        Assert.InRange(challenge.cpuPoints, 640, 760);
    }
}
