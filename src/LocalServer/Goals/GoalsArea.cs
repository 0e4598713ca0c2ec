/*
 * Lets a learner choose a daily goal, and reports today's points, the streak and the last seven
 * days. Each handler resolves the path's userId through the learners, then works on the ledger,
 * whose tables this area declares. The dispatcher runs a handler in one transaction, so a saved
 * goal and the day measured against it are kept or dropped together.
 */
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Goals;

/// <summary>The daily goal, the streak and the week's summary.</summary>
internal sealed class GoalsArea(ServerContext context) : Area
{
    private const int SummaryDays = 7;

    private readonly Learners learners = new(context);
    private readonly PointsLedger ledger = new(context.Database);

    public override string[] Schema => [PointsLedger.Schema];

    public override void Map(Routes routes)
    {
        routes.Api.Post("accounts/{userId}/goals", ChooseGoal);
        routes.Api.Get("accounts/{userId}/streak", GetStreak);
        routes.Api.Get("accounts/{userId}/goalsummary", GetSummary);
    }

    private Reply ChooseGoal(Call call)
    {
        var learner = learners.Require(call["userId"]);
        var body = call.Body<GoalBody>();
        // A missing or unknown id throws here, before anything is saved.
        var goal = DailyGoal.Find(body.Id) ?? throw ContentLookup.Unknown("goal");
        var changed = learners.Save(learner with { GoalId = goal.Id, GoalDescription = body.Description });
        // Needs the changed record, since the ledger takes the goal from the learner it is given.
        // With 150 points today, going from 300 to 100 makes today count at once.
        ledger.ApplyGoal(changed, call.Now.Day);
        return Reply.Ok;
    }

    private Reply GetStreak(Call call)
    {
        var learner = learners.Require(call["userId"]);
        var streak = ledger.StreakOf(learner.Id, call.Now.Day);
        var today = ledger.On(learner, call.Now.Day);
        return Reply.Json(
            new
            {
                currentStreak = streak.Current,
                bestStreak = streak.Best,
                today = new
                {
                    currentPoints = today.Points,
                    goalPoints = today.Goal,
                    completionPercent = today.Percent,
                },
            }
        );
    }

    private Reply GetSummary(Call call)
    {
        var learner = learners.Require(call["userId"]);
        // Offsets run from -6 to 0, so the oldest day comes first and today last.
        var items = Enumerable
            .Range(1 - SummaryDays, SummaryDays)
            .Select(call.Now.Day.AddDays)
            .Select(day => new
            {
                completionPercent = ledger.On(learner, day).Percent,
                label = call.Language.ShortDayName(day.DayOfWeek),
            });
        return Reply.Json(new { items });
    }

    private sealed record GoalBody(string? Id, string? Description);
}
