using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Storage;

namespace Quorvel.LocalServer.Goals;

/// <summary>The points that each learner earned on each of their local days. Scores and streaks follow from it.</summary>
internal sealed class PointsLedger(Database database)
{
    /// <summary>Days are stored as <see cref="DateOnly.DayNumber"/>.</summary>
    public const string Schema = """
        CREATE TABLE point_awards (
            learner_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
            day INTEGER NOT NULL,
            points INTEGER NOT NULL,
            goal INTEGER NOT NULL);
        CREATE INDEX point_awards_by_learner ON point_awards (learner_id, day);
        CREATE TABLE streak_days (
            learner_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
            day INTEGER NOT NULL,
            PRIMARY KEY (learner_id, day))
        """;

    public static int GoalOf(Learner learner) => (DailyGoal.Find(learner.GoalId) ?? DailyGoal.Casual).Points;

    public int Score(string learnerId) =>
        database.Scalar<int>(
            "SELECT coalesce(sum(points), 0) FROM point_awards WHERE learner_id = @learnerId",
            new { learnerId }
        );

    /// <summary>The points of a day, against the goal that held on it.</summary>
    public DayTotal On(Learner learner, DateOnly day) =>
        database.First<DayTotal>(
            """
            SELECT sum(points) AS points, max(goal) AS goal FROM point_awards
            WHERE learner_id = @Id AND day = @DayNumber GROUP BY day
            """,
            new { learner.Id, day.DayNumber }
        ) ?? new DayTotal { Goal = GoalOf(learner) };

    public void Award(Learner learner, DateOnly day, int points)
    {
        database.Execute(
            "INSERT INTO point_awards VALUES (@Id, @DayNumber, @points, @goal)",
            new
            {
                learner.Id,
                day.DayNumber,
                points,
                goal = GoalOf(learner),
            }
        );
        ApplyGoal(learner, day);
    }

    /// <summary>Measures a day against the learner's goal as it is now. A day that has counted stays in the streak.</summary>
    public void ApplyGoal(Learner learner, DateOnly day)
    {
        database.Execute(
            "UPDATE point_awards SET goal = @goal WHERE learner_id = @Id AND day = @DayNumber",
            new
            {
                learner.Id,
                day.DayNumber,
                goal = GoalOf(learner),
            }
        );
        CountReachedDays(learner.Id);
    }

    /// <summary>Adds to the streak every day whose points have reached its goal.</summary>
    public void CountReachedDays(string learnerId) =>
        database.Execute(
            """
            INSERT OR IGNORE INTO streak_days SELECT learner_id, day FROM point_awards
            WHERE learner_id = @learnerId GROUP BY day HAVING sum(points) >= max(goal)
            """,
            new { learnerId }
        );

    public Streak StreakOf(string learnerId, DateOnly today) =>
        Streak.From(
            database.Query<int>(
                "SELECT day FROM streak_days WHERE learner_id = @learnerId ORDER BY day",
                new { learnerId }
            ),
            today
        );

    public sealed class DayTotal
    {
        public int Points { get; init; }
        public int Goal { get; init; }

        /// <summary>May exceed 100.</summary>
        public double Percent => 100.0 * Points / Goal;
    }
}
