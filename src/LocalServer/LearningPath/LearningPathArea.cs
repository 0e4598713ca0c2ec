/*
 * Serves course content and the lesson to take next, mostly with one learner's progress applied. A
 * handler finds the course from the id in the route, ProgressStore.PathOf works out the learner's
 * CoursePath in it, and PathView shapes the reply. View joins the last two steps for the handlers
 * that return modules, topics or lessons; those that only name a lesson or a course do without it.
 */
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.LearningPath;

/// <summary>A course's modules, topics and lessons, and which lesson comes next.</summary>
internal sealed class LearningPathArea(ServerContext context) : Area
{
    private readonly ContentLibrary content = context.Content;
    private readonly Learners learners = new(context);
    private readonly ProgressStore progress = new(context.Database);

    public override string[] Schema => [ProgressStore.Schema];

    public override void Map(Routes routes)
    {
        routes.Api.Get("courses/{courseId}/modules/{userId?}", ListModules);
        routes.Api.Get("topics/{topicId}", GetTopic);
        routes.Api.Get("topics/{topicId}/lessons/{userId?}", ListLessons);
        routes.Api.Get("lessons/{lessonId}/quickinfo", GetLessonInfo);
        routes.Api.Get("lessons/{lessonId}/nextlesson/{userId?}", GetNextLesson);
        routes.Api.Get("accounts/{userId}/quickStartLesson/{courseId}", GetQuickStart);
    }

    private Reply ListModules(Call call)
    {
        var course = content.RequireCourse(call["courseId"]);
        return Reply.Json(course.Modules.Select(View(call, call["userId"], course).Module));
    }

    private Reply GetTopic(Call call)
    {
        var topic = content.RequireTopic(call["topicId"]);
        return Reply.Json(View(call, call.CallerId, content.CourseOf(topic)).Topic(topic));
    }

    private Reply ListLessons(Call call)
    {
        var topic = content.RequireTopic(call["topicId"]);
        return Reply.Json(View(call, call["userId"], content.CourseOf(topic)).Lessons(topic));
    }

    private Reply GetLessonInfo(Call call) =>
        Reply.Json(new { courseId = content.CourseOf(content.RequireLesson(call["lessonId"])).Id });

    private Reply GetNextLesson(Call call)
    {
        var lesson = content.RequireLesson(call["lessonId"]);
        // Course order alone decides, whatever the learner has passed. With lessons A, B and C,
        // asking for B skips A and takes the second of what is left, C; asking for C finds none,
        // and the reply is an empty text.
        var next = content.CourseOf(lesson).Lessons.SkipWhile(other => other != lesson).ElementAtOrDefault(1);
        return Reply.Text(next?.Id ?? "");
    }

    private Reply GetQuickStart(Call call)
    {
        var path = progress.PathOf(
            learners.Require(call["userId"]).Id,
            content.RequireCourse(call["courseId"])
        );
        return Reply.Json(new { lessonId = path.CurrentLesson?.Id ?? "" });
    }

    /// <summary>
    /// A null or empty id gives no learner, and PathOf then returns a newcomer's standing, so the
    /// routes with {userId?} also work without one.
    /// </summary>
    private PathView View(Call call, string? learnerId, Course course) =>
        new(context, progress.PathOf(learners.RequireUnlessEmpty(learnerId)?.Id, course), call.Language);
}
