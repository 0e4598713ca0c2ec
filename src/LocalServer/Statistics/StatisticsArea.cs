/*
 * Answers a GET for one learner's statistics with a JSON array of captioned rows, each holding a
 * progress and a total. Totals of topics, lessons and rounds come from the course's content, and
 * their progress from the learner's stored path. Answers and points are summed from the practices
 * table, which needs a Database transaction already open around the handler.
 */
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.LearningPath;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Statistics;

/// <summary>A learner's figures in one course.</summary>
internal sealed class StatisticsArea(ServerContext context) : Area
{
    private const int NoTotal = 0;

    public override void Map(Routes routes) => routes.Api.Get("accounts/{userId}/stats", Get);

    private Reply Get(Call call)
    {
        var learner = new Learners(context).Require(call["userId"]);
        var course = context.Content.CourseOrDefault(call.Query("courseId") ?? learner.CourseId);
        var path = new ProgressStore(context.Database).PathOf(learner.Id, course);
        // An aggregate without GROUP BY yields one row even when no practice matches, and coalesce
        // turns its null sums into 0. The tuple fills by position, so the columns must keep this
        // order: 8 correct and 2 incorrect give right 8, answered 10.
        var (right, answered, points) = context.Database.First<(int, int, int)>(
            """
            SELECT coalesce(sum(correct), 0), coalesce(sum(correct + incorrect), 0), coalesce(sum(points), 0)
            FROM practices WHERE learner_id = @learnerId AND course_id = @courseId
            """,
            new { learnerId = learner.Id, courseId = course.Id }
        );

        var captions = context.Content.Statistics;
        object[] rows =
        [
            Row(captions.Topics, course.Topics.Count(path.IsComplete), course.Topics.Count),
            Row(captions.Lessons, course.Lessons.Count(path.IsComplete), course.Lessons.Count),
            Row(
                captions.Rounds,
                course.Lessons.Sum(path.PassedRounds),
                course.Lessons.Sum(lesson => lesson.Rounds.Count)
            ),
            Row(captions.Answers, right, answered),
            Row(captions.Points, points, NoTotal),
        ];
        return Reply.Json(rows);

        object Row(Caption caption, int progress, int total) =>
            new
            {
                description = call.Language.Of(caption.Name),
                imageUrl = context.Url(caption.Picture),
                progress,
                total,
            };
    }
}
