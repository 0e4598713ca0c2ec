using Quorvel.LocalServer.Content;

namespace Quorvel.LocalServer.LearningPath;

/// <summary>
/// One learner's standing in one course. Topics open in order, each when the one before it is complete; a passed
/// module test or a placement skips ahead. Lessons open in order inside their topic.
/// </summary>
internal sealed class CoursePath
{
    // The app takes a topic above this for complete, and opens the next one by itself.
    private const double MostWhileIncomplete = 95;

    private readonly IReadOnlyDictionary<string, int> passedRounds;
    private readonly IReadOnlySet<string> passedModules;
    private readonly HashSet<Topic> unlocked;

    /// <param name="passedRounds">The highest round passed, by lesson.</param>
    /// <param name="placedModules">The modules in which a diagnostic placed the learner.</param>
    public CoursePath(
        Course course,
        IReadOnlyDictionary<string, int> passedRounds,
        IReadOnlySet<string> passedModules,
        IReadOnlySet<string> placedModules
    )
    {
        Course = course;
        this.passedRounds = passedRounds;
        this.passedModules = passedModules;

        var skipped = SkippedTopics(placedModules);
        var behind = skipped + course.Topics.Skip(skipped).TakeWhile(IsComplete).Count();
        unlocked = [.. course.Open ? course.Topics : course.Topics.Take(behind + 1)];
        CurrentTopic =
            course.Topics.ElementAtOrDefault(behind) ?? FirstIncompleteOrLast(course.Topics, IsComplete);
    }

    public Course Course { get; }

    /// <summary>Null only for a course without topics.</summary>
    public Topic? CurrentTopic { get; }

    public Lesson? CurrentLesson => CurrentTopic is null ? null : CurrentLessonOf(CurrentTopic);

    /// <summary>The share of the course's rounds that are passed, in percent.</summary>
    public double Progress => Percent(Course.Lessons);

    public IEnumerable<Lesson> UnlockedLessons => Course.Topics.SelectMany(UnlockedLessonsOf);

    public int PassedRounds(Lesson lesson) =>
        Math.Min(passedRounds.GetValueOrDefault(lesson.Id), lesson.Rounds.Count);

    public bool IsComplete(Lesson lesson) => PassedRounds(lesson) == lesson.Rounds.Count;

    public bool IsComplete(Topic topic) => topic.Lessons.All(IsComplete);

    public bool IsUnlocked(Topic topic) => unlocked.Contains(topic);

    public bool HasPassed(Module module) => passedModules.Contains(module.Id);

    public double ProgressOf(Topic topic) =>
        IsComplete(topic) ? 100 : Math.Min(Percent(topic.Lessons), MostWhileIncomplete);

    public Lesson? CurrentLessonOf(Topic topic) => FirstIncompleteOrLast(topic.Lessons, IsComplete);

    public IEnumerable<Lesson> UnlockedLessonsOf(Topic topic)
    {
        if (Course.Open)
            return topic.Lessons;
        return IsUnlocked(topic) ? topic.Lessons.Take(topic.Lessons.TakeWhile(IsComplete).Count() + 1) : [];
    }

    private int SkippedTopics(IReadOnlySet<string> placedModules)
    {
        var (skipped, seen) = (0, 0);
        foreach (var module in Course.Modules)
        {
            if (placedModules.Contains(module.Id))
                skipped = seen;
            seen += module.Topics.Count;
            if (HasPassed(module))
                skipped = seen;
        }
        return skipped;
    }

    private double Percent(IReadOnlyList<Lesson> lessons) =>
        lessons.Count == 0
            ? 0
            : 100.0 * lessons.Sum(PassedRounds) / lessons.Sum(lesson => lesson.Rounds.Count);

    private static T? FirstIncompleteOrLast<T>(IReadOnlyList<T> items, Func<T, bool> isComplete)
        where T : class => items.FirstOrDefault(item => !isComplete(item)) ?? items.LastOrDefault();
}
