/*
 * Runs ChallengeController against a real ChallengeTopBar, with a randomly answering opponent. A
 * round begins with StartChallengeRound, after which OnTime reports the seconds left and
 * OnUserAnswer gives the learner's reply; either can trigger the opponent's answer. Points are
 * read from the controller, while digits and colours are read from the bar's labels. Because the
 * opponent is random, its results are checked over many rounds against a tolerance.
 */
namespace Core.Tests;

public sealed class ChallengeTests : UiTest
{
    private const int Rounds = 1000;

    private readonly ChallengeController challenge;
    private readonly ChallengeTopBar bar;

    public ChallengeTests()
    {
        bar = Show(new ChallengeTopBar(new Node()));
        challenge = new ChallengeController(bar.Node, bar);
    }

    /// <summary>The learner's score and the opponent's, in that order.</summary>
    private (Label User, Label Cpu) Scores
    {
        // Scores are recognised by their text being digits only, and told apart by their order in
        // the tree. Another all-digit label ahead of them would shift the pair.
        get
        {
            var scores = bar
                .Node.FindAllBelow<Label>()
                .Where(label => label.Text is { Length: > 0 } text && text.All(char.IsAsciiDigit))
                .ToList();
            return (scores[0], scores[1]);
        }
    }

    [Fact]
    public void TheOpponentAnswersInTheSecondHalfOfTheCountdownAndIsRightSevenTimesInTen()
    {
        for (var round = 0; round < Rounds; round++)
        {
            var before = challenge.cpuPoints;
            challenge.StartChallengeRound(1, 20);
            // With 20 seconds in the round, 10.01 left is still in the first half, so the opponent
            // must stay silent. It answers at 0.5, and neither a later tick nor the learner's
            // reply may make it answer again.
            challenge.OnTime(10.01f);
            Assert.Equal(before, challenge.cpuPoints);

            challenge.OnTime(0.5f);
            var answered = challenge.cpuPoints;
            challenge.OnTime(0.1f);
            challenge.OnUserAnswer(correct: false);
            Assert.Equal(answered, challenge.cpuPoints);
        }

        // Each right answer is worth one point, so a 70% chance over 1000 rounds averages 700. The
        // standard deviation is about 14.5, which makes a margin of 60 roughly four deviations.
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

    [Fact]
    public void TheScoresAreColouredByWhoHasAnsweredAndHow()
    {
        // The Scores lookup needs digits in both labels, so each side is given a score of zero
        // before the first round.
        bar.AddPoints(toUser: true, 0, 0);
        bar.AddPoints(toUser: false, 0, 0);
        for (var round = 0; round < Rounds / 10; round++)
        {
            challenge.StartChallengeRound(10, 20);
            AssertColors(Tone.AccentText, Tone.AccentText);

            var cpuBefore = challenge.cpuPoints;
            challenge.OnTime(0.4f);
            // The opponent's outcome is random, so the expected tone is worked out from whether
            // its points rose.
            var cpuTone = challenge.cpuPoints > cpuBefore ? Tone.Green : Tone.Red;
            AssertColors(Tone.AccentText, cpuTone);

            var right = round % 2 == 0;
            challenge.OnUserAnswer(right);
            AssertColors(right ? Tone.Green : Tone.Red, cpuTone);
            Assert.Equal($"{challenge.userPoints}", Scores.User.Text);
            Assert.Equal($"{challenge.cpuPoints}", Scores.Cpu.Text);
        }
    }

    [Theory]
    [InlineData(ChallengeDificult.Easy, 500)]
    [InlineData(ChallengeDificult.Medium, 700)]
    [InlineData(ChallengeDificult.Hard, 900)]
    [InlineData((ChallengeDificult)7, 0)]
    public void AnOpponentsDifficultyIsHowOftenItIsRight(ChallengeDificult difficulty, int expected)
    {
        // The undefined difficulty 7 is expected never to be right; its lower bound of -60 is
        // simply out of reach for a count.
        var right = Enumerable.Range(0, Rounds).Count(_ => ChallengeController.GetCpuAnswer(difficulty));
        Assert.InRange(right, expected - 60, expected + 60);
    }

    [Fact]
    public void AResetChallengeStartsFromNothing()
    {
        challenge.StartChallengeRound(10, 20);
        challenge.OnUserAnswer(correct: true);
        challenge.Reset();
        Assert.Equal((0, 0), (challenge.userPoints, challenge.cpuPoints));

        // A second round after the reset must score again, and the total must be 10 rather than
        // 20.
        challenge.StartChallengeRound(10, 20);
        challenge.OnUserAnswer(correct: true);
        Assert.Equal(10, challenge.userPoints);
    }

    private void AssertColors(Tone user, Tone cpu)
    {
        Assert.Equal(user.Now(), Scores.User.Color);
        Assert.Equal(cpu.Now(), Scores.Cpu.Color);
    }
}
