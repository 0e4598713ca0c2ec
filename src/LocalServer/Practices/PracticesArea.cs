/*
 * Maps the web routes for practices to the classes that do the work. A start route has
 * PracticeStarter store a practice and replies with just its id, with which the app then loads the
 * questions and later sends its answers to a finish route. Loading, replacing and finishing go
 * through PracticeStore.Require, which refuses a practice of another learner. The remaining routes
 * list finished practices and report the last diagnostic. Furnish is apart from the requests: it
 * gives a sample learner a history.
 */
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Controls;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Practices;

/// <summary>Starting, loading, finishing and reviewing practices.</summary>
internal sealed class PracticesArea(ServerContext context) : Area
{
    private const int ReviewListLength = 60;

    private readonly ContentLibrary content = context.Content;
    private readonly Learners learners = new(context);
    private readonly PracticeStore store = new(context);
    private readonly PracticeStarter starter = new(context);

    public override string[] Schema => [PracticeStore.Schema];

    public override void Map(Routes routes)
    {
        // Without a round in the query the lesson starts at its first.
        routes.Api.Post(
            "lessons/{lessonId}/start/{userId}",
            call => StartRound(call, call.QueryInt("round") ?? 1)
        );
        routes.Api.Post(
            "lessons/{lessonId}/start/{userId}/round/{round}",
            call => StartRound(call, call.RouteInt("round"))
        );
        routes.Api.Post("trainings/{userId}/start/{courseId}", StartTraining);
        routes.Api.Post("modules/{moduleId}/diagnostic/{userId}", StartModuleTest);
        routes.Api.Post("courses/{courseId}/diagnostic/{userId?}", StartDiagnostic);
        // Replies with the id of a new practice that stands in for the named one, which itself
        // stays as it was.
        routes.Api.Post(
            "practices/{practiceId}/cls",
            call => Reply.Text(starter.StartInstead(store.Require(call)).Id)
        );
        routes.Api.Get(
            "practices/{practiceId}",
            call => Reply.Json(new PracticeView(context, call).Of(store.Require(call)))
        );
        routes.Api.Put("practices/{practiceId}/finish", call => Finish(call));
        // The module in the path is not read, because the practice already records which module it
        // tests.
        routes.Api.Put("practices/{practiceId}/finish/{moduleId}/module", call => Finish(call));
        routes.Api.Put("practices/{practiceId}/finish/{courseId}/course", FinishDiagnostic);
        routes.Api.Get("practices/{userId}/review", ListFinished);
        routes.Api.Get("courses/{courseId}/lastDiagnostic/{userId}", GetLastDiagnostic);
    }

    public override void Furnish(string learnerId, SampleLearner kind, Moment now)
    {
        var lessons = content.CourseOrDefault(null).Lessons;
        // Half of an odd count rounds down, so 7 lessons give 3 passed. Other kinds of sample
        // learner get none.
        var passed = kind switch
        {
            SampleLearner.HalfWay => lessons.Count / 2,
            SampleLearner.Graduate => lessons.Count,
            _ => 0,
        };
        new SampleHistory(context, learnerId).PassOverDays(lessons.Take(passed), now);
    }

    private Reply StartRound(Call call, int round) =>
        Reply.Text(starter.StartRound(LearnerId(call), content.RequireLesson(call["lessonId"]), round).Id);

    private Reply StartTraining(Call call)
    {
        // A missing type counts as 0. The cast accepts any number, and StartTraining refuses those
        // that it doesn't know.
        var training = (Training)(call.QueryInt("type") ?? 0);
        return Reply.Text(
            starter.StartTraining(LearnerId(call), content.RequireCourse(call["courseId"]), training).Id
        );
    }

    private Reply StartModuleTest(Call call) =>
        Reply.Text(starter.StartModuleTest(LearnerId(call), content.RequireModule(call["moduleId"])).Id);

    /// <summary>The first-launch quiz names its learner only in the query, and usually has none.</summary>
    private Reply StartDiagnostic(Call call)
    {
        // A learner named in the path comes first, then the caller. If neither is found the
        // practice is stored without a learner, and Require then opens it to any caller.
        var learner = learners.RequireUnlessEmpty(call["userId"]) ?? learners.Find(call.CallerId);
        return Reply.Text(starter.StartDiagnostic(learner?.Id, content.RequireCourse(call["courseId"])).Id);
    }

    private Reply FinishDiagnostic(Call call)
    {
        // Without the flag the learner is placed on the path as usual and the course in the URL is
        // not read. With it, the test looks for a level in that course's bootcamp, so a course
        // without one is refused.
        if (!call.QueryFlag("ignorePlacement"))
            return Finish(call);

        return Finish(
            call,
            content.RequireCourse(call["courseId"]).Bootcamp ?? throw ContentLookup.Unknown("bootcamp")
        );
    }

    private Reply Finish(Call call, Bootcamp? bootcamp = null)
    {
        var finisher = new PracticeFinisher(context, call.Now, call.Language);
        // Finish returns text that is already JSON, so it is sent as it stands and not serialized
        // again.
        return Reply.JsonText(finisher.Finish(store.Require(call), call.BodyArray<Answer>(), bootcamp));
    }

    private Reply ListFinished(Call call)
    {
        // Practices whose course is no longer in the content are dropped after the limit is
        // applied, so fewer than 60 rows may come back although older ones exist.
        var rows =
            from practice in store.Finished(LearnerId(call), ReviewListLength)
            where content.FindCourse(practice.CourseId) is not null
            let finished = call.Now with
            {
                // Only the time is swapped in the caller's own Moment, so that both days in the
                // heading are worked out on the same terms. The store returns only finished
                // practices here, so the default is not used.
                Utc = practice.FinishedAt.GetValueOrDefault(),
            }
            select new
            {
                id = practice.Id,
                name = new Sitting(practice, [], content).Name(call.Language),
                endTime = finished.Utc,
                date = call.Language.DayHeading(finished.Day, call.Now.Day),
                passed = practice.Passed,
            };
        return Reply.Json(rows);
    }

    private Reply GetLastDiagnostic(Call call)
    {
        var last = store.LastDiagnostic(LearnerId(call), content.RequireCourse(call["courseId"]));
        // The total is added up from the three counts, as it isn't stored: 6 right, 3 wrong and 1
        // unanswered make 10. A learner without a finished diagnostic gets a null result inside
        // the same wrapper, not an error.
        var result = last is null
            ? null
            : new
            {
                last.Correct,
                Total = last.Correct + last.Incorrect + last.Unanswered,
                Score = last.Points,
                PlacementContentName = last.Placement,
                CreatedDate = last.FinishedAt,
            };
        return Reply.Json(new { UserDiagnosticResult = result });
    }

    private string LearnerId(Call call) => learners.Require(call["userId"]).Id;
}
