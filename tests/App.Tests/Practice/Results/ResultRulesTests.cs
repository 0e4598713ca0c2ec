/*
 * Checks the rules applied when a practice ends: where the learner goes next, how points count
 * towards the daily goal and streak, when the score milestone is reported, and how many stars are
 * given. The rules are called directly with plain models, without a screen.
 */
namespace Core.Tests;

public sealed class ResultRulesTests : AppTest
{
    /// <summary>
    /// A training practice is settled first, whatever rounds or lessons remain. After that an
    /// unfinished round comes before remaining lessons, and those come before the way back to
    /// speaking.
    /// </summary>
    [Theory]
    [InlineData(PracticeType.Training, TestInstanceType.Contest, false, true, true, OnwardRoute.Topics)]
    [InlineData(
        PracticeType.Training,
        TestInstanceType.Training,
        true,
        false,
        true,
        OnwardRoute.SameTraining
    )]
    [InlineData(PracticeType.Normal, TestInstanceType.Contest, false, false, true, OnwardRoute.NextRound)]
    [InlineData(PracticeType.Flight, TestInstanceType.Lesson, true, true, true, OnwardRoute.Lessons)]
    [InlineData(PracticeType.Normal, TestInstanceType.Lesson, true, false, true, OnwardRoute.Speak)]
    [InlineData(PracticeType.Normal, TestInstanceType.Lesson, true, false, false, OnwardRoute.CompletedTopic)]
    public void TheWayOnFollowsWhatWasPlayed(
        PracticeType type,
        TestInstanceType instance,
        bool isLastRound,
        bool lessonsRemain,
        bool fromSpeaks,
        OnwardRoute route
    ) => Assert.Equal(route, Onward.Choose(type, instance, isLastRound, lessonsRemain, fromSpeaks));

    /// <summary>
    /// A day is added when the points cross the goal: 90 + 10 does, while 100 + 25 was there
    /// already and is merely reached. The percentage may pass 100, and a goal of 0 gives 0 and is
    /// not reached.
    /// </summary>
    [Theory]
    [InlineData(100, 90, 10, 1, true, 100)]
    [InlineData(100, 80, 10, 0, false, 90)]
    [InlineData(100, 100, 25, 0, true, 125)]
    [InlineData(100, 90, 50, 1, true, 140)]
    [InlineData(0, 0, 10, 0, false, 0)]
    public void OnlyThePracticeThatReachesTheGoalAddsADay(
        int goal,
        int before,
        int points,
        int days,
        bool isReached,
        float percent
    )
    {
        var streak = new StreakModel
        {
            today = new() { goalPoints = goal, currentPoints = before },
        };

        var progress = GoalProgress.Credit(streak, points);

        Assert.Equal(
            (days, before + points, isReached),
            (streak.currentStreak, streak.today.currentPoints, progress.IsReached)
        );
        Assert.Equal(percent, progress.Percent, 0.001f);
    }

    /// <summary>
    /// Reported when the old score is below 150 and the new one is at least 150, so a jump over it
    /// counts and a later gain does not.
    /// </summary>
    [Theory]
    [InlineData(149, 150, true)]
    [InlineData(100, 300, true)]
    [InlineData(150, 170, false)]
    [InlineData(100, 149, false)]
    public void TheMilestoneIsReportedAsItIsCrossed(int before, int after, bool isReported)
    {
        PracticeFinish.ReportScore(new() { originalScore = before, score = after });

        Assert.Equal(isReported, Logged(LogLevel.Info).Any(line => line.Contains("user_score_150")));
    }

    /// <summary>
    /// Five stars times the share of correct answers: 7 of 10 is 3.5, cut to 3. No answers at all
    /// give 0.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 3)]
    [InlineData(4, 0, 5)]
    [InlineData(0, 0, 0)]
    public void StarsAreRoundedDown(int correct, int incorrect, int stars) =>
        Assert.Equal(
            stars,
            ResultsScreenController.GoldStars(new() { correct = correct, incorrect = incorrect })
        );
}
