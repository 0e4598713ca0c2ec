/*
 * Turns modules, topics and lessons into anonymous objects for JSON, whose property names are the
 * ones the app reads. Module nests Topic, and Topic nests Lessons, so one module carries its whole
 * tree. What is open, current or passed is asked of the CoursePath. The nested sequences are lazy:
 * they are built, and the ratings read, when the reply is enumerated.
 */
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Ratings;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.LearningPath;

/// <summary>Modules, topics and lessons as the app reads them, with one learner's standing.</summary>
internal sealed class PathView(ServerContext context, CoursePath path, Language language)
{
    /// <summary>
    /// The order counts from 0, as Select passes it. A module is unlocked as soon as one of its
    /// topics is, and unfolded only when it holds the current topic.
    /// </summary>
    public object Module(Module module, int order) =>
        new
        {
            id = module.Id,
            name = language.Of(module.Name),
            description = language.Of(module.Description),
            imageURL = context.Url(module.Picture),
            backgroundImageUrl = context.Url(module.Background ?? module.Picture),
            colorTheme = module.Color,
            orderInCourse = order,
            unlock = module.Topics.Any(path.IsUnlocked),
            unCollapsed = module.Topics.Contains(path.CurrentTopic),
            offerTest = module.Test.Count > 0,
            passed = path.HasPassed(module),
            password = module.Password,
            topics = module.Topics.Select(Topic),
        };

    public object Topic(Topic topic)
    {
        var module = context.Content.ModuleOf(topic);
        // Here level is the number of complete lessons. The progress reaches 100 only when all
        // lessons are complete: 39 of 40 rounds are 97.5 percent, but are told as 95.
        return new
        {
            id = topic.Id,
            name = language.Of(topic.Name),
            description = language.Of(topic.Description),
            imageURL = context.Url(topic.Picture),
            backgroundImageUrl = context.Url(topic.Background ?? topic.Picture),
            colorTheme = topic.Color,
            courseId = path.Course.Id,
            moduleId = module.Id,
            orderInModule = module.Topics.TakeWhile(other => other != topic).Count(),
            unlock = path.IsUnlocked(topic),
            current = topic == path.CurrentTopic,
            progress = path.ProgressOf(topic),
            level = topic.Lessons.Count(path.IsComplete),
            unlockedLessons = path.UnlockedLessonsOf(topic).Count(),
            totalLessons = topic.Lessons.Count,
            lessons = Lessons(topic),
        };
    }

    public IEnumerable<object> Lessons(Topic topic) =>
        topic.Lessons.Select((lesson, order) => Lesson(topic, lesson, order));

    private object Lesson(Topic topic, Lesson lesson, int order)
    {
        var stars = new RatingStore(context.Database).StarsOf(lesson);
        // Each topic with lessons has a current one of its own, even a locked topic, so current
        // can be true where unlock is false. Without ratings, DefaultIfEmpty puts in one default
        // value to average.
        return new
        {
            id = lesson.Id,
            name = language.Of(lesson.Name),
            description = language.Of(lesson.Description),
            type = lesson.Kind,
            allowedMode = lesson.Mode,
            isFeatured = lesson.Featured,
            orderInTopic = order,
            unlock = path.UnlockedLessonsOf(topic).Contains(lesson),
            current = lesson == path.CurrentLessonOf(topic),
            totalRounds = lesson.Rounds.Count,
            minRoundsExpected = lesson.Rounds.Count,
            passedRounds = path.PassedRounds(lesson),
            reviewCount = stars.Count,
            stars = stars.DefaultIfEmpty().Average(),
        };
    }
}
