/*
 * Checks how points from played rounds turn into daily goals and streaks, with the server's clock
 * moved by hand. Each test plays rounds of one lesson, moves the time on, then reads the streak
 * and the goal summary back.
 */
using Quorvel.LocalServer.Controls;

namespace Quorvel.LocalServer.Tests;

public sealed class StreakTests : ServerTest
{
    public StreakTests() => Become(SampleLearner.Onboarded);

    [Fact]
    public async Task The_streak_grows_once_a_day_on_crossing_the_goal_and_ends_with_a_missed_day()
    {
        // A round gives 35 points. Two make 70, short of the goal of 100; four more make 210,
        // which crosses it and counts the day once.
        await PlayRounds(2);
        Assert.Equal((0, 0, 70), await Streak());
        await PlayRounds(4);
        Assert.Equal((1, 1, 210), await Streak());

        NextDay();
        Assert.Equal((1, 1, 0), await Streak());
        await PlayRounds(3);
        Assert.Equal((2, 2, 105), await Streak());

        NextDay();
        await PlayRounds(1);
        NextDay();
        // The day with one round reached only 35 points, so the current streak falls to 0 while
        // the best stays at 2.
        Assert.Equal((0, 2, 0), await Streak());

        var days = (await Get("accounts/{me}/goalsummary?lang=es")).At("items").Items;
        Assert.Equal([0, 0, 0, 210, 105, 35, 0], days.Select(day => day.Int("completionPercent")));
        Assert.Equal("Sáb", days[^1].Text("label"));
    }

    [Fact]
    public async Task A_day_is_the_learners_own()
    {
        ZoneHours = 11;
        await PlayRounds(1);
        // Two hours are enough to reach the learner's next day in their zone, so today's points
        // start again from 0.
        Server.Controls.AdvanceClock(TimeSpan.FromHours(2));
        Assert.Equal((0, 0, 0), await Streak());
    }

    [Fact]
    public async Task A_new_goal_holds_at_once_for_today_and_takes_no_day_from_the_streak()
    {
        await PlayRounds(3);
        NextDay();
        await PlayRounds(3);
        await Ok("POST accounts/{me}/goals", new { id = "b3a77d74-d5e3-4e8e-96e2-5f577151ba4c" });

        Assert.Equal(300, (await Get("accounts/{me}/streak")).Int("today.goalPoints"));
        Assert.Equal((2, 2, 105), await Streak());
        var days = (await Get("accounts/{me}/goalsummary")).At("items").Items;
        // Yesterday keeps its old goal, 105 of 100 points, while today is measured by the new one,
        // 105 of 300, or 35 percent. The streak still counts both days.
        Assert.Equal([105, 35], days[^2..].Select(day => day.Int("completionPercent")));
    }

    private void NextDay() => Server.Controls.AdvanceClock(TimeSpan.FromDays(1));

    private async Task PlayRounds(int count)
    {
        for (var i = 0; i < count; i++)
            await Play("a1");
    }

    private async Task<(int Current, int Best, int Today)> Streak()
    {
        var streak = await Get("accounts/{me}/streak");
        return (streak.Int("currentStreak"), streak.Int("bestStreak"), streak.Int("today.currentPoints"));
    }
}
