/*
 * Handles the links to courses, lessons, topics and practice. The router of the manager for the
 * time after onboarding finds these methods by their endpoint attributes and fills the parameters
 * from the path. Most set the current ids in DataManager or switch the course first, and open a
 * screen last, because the screens share that state.
 */
using System.Globalization;
using Pathwick.Annotations;
using static Pathwick.Annotations.EndpointType;

namespace Core.Links;

public static partial class EndpointsAfterOnboarding
{
    [Endpoint("challenge/{courseId}", AfterOnboarding)]
    public static IEnumerable<Wait> Challenge(string courseId)
    {
        SwitchTo(courseId);
        // Lets the screen that opened the gate come up first, so that it does not open over the
        // presentation.
        yield return KeepScreen();
        Screens.ChallengePresentation.OpenByDeeplink();
    }

    [Endpoint("courses", AfterOnboarding)]
    public static IEnumerable<Wait> Courses() => Open(Screens.Courses);

    [Endpoint("courses/{courseId}", AfterOnboarding)]
    public static IEnumerable<Wait> Course(string courseId)
    {
        DataManager.courseId = courseId;
        Screens.CourseDetails.Open(courseId, fromCourses: true);
        yield break;
    }

    [Endpoint("quorveler/{quorvelerId}", AfterOnboarding)]
    public static IEnumerable<Wait> Quorveler(string quorvelerId)
    {
        Screens.QuorvelerInfo.Open(quorvelerId);
        yield break;
    }

    [Endpoint("lessons/{lessonId}", AfterOnboarding)]
    public static IEnumerable<Wait> Lessons(string lessonId)
    {
        LessonInfo? lesson = null;
        // The lesson is fetched first because the link holds only its id, while the practice also
        // needs the lesson's course. With no lesson, the link fails before any shared state
        // changes.
        yield return LinkRequest
            .InBackground(settings =>
                Repository.GetLessonInfo(null, lessonId, reply => lesson = reply, settings)
            )
            .FinishOrFail();
        if (lesson is null)
            throw new LinkFailedException("There is no such lesson.");

        // Not before the lesson is known: a practice that is under way has its own in these.
        (DataManager.lessonId, DataManager.roundId) = (lessonId, 1);
        SwitchTo(lesson.courseId);
        DataManager.topicId = "";
        Screens.Practice.Open(PracticeType.Normal);
    }

    /// <summary>
    /// Clears the held topic as the id changes, so a topic object from an earlier visit does not
    /// stay beside the new id.
    /// </summary>
    [Endpoint("topics/{topicId}", AfterOnboarding)]
    public static IEnumerable<Wait> Topic(string topicId)
    {
        (DataManager.topicId, DataManager.topic) = (topicId, null);
        Screens.Lessons.Open();
        yield break;
    }

    [Endpoint("training/{courseId}/{trainingType}", AfterOnboarding)]
    public static IEnumerable<Wait> Training(string courseId, string trainingType)
    {
        // The type must be a whole number that TrainingType defines. For "training/5/abc" the
        // parse fails, the course stays as it was and the waiting screen carries on.
        if (
            !int.TryParse(trainingType, CultureInfo.InvariantCulture, out var number)
            || !Enum.IsDefined((TrainingType)number)
        )
        {
            yield return KeepScreen();
            yield break;
        }
        SwitchTo(courseId);
        Screens.Practice.Open(PracticeType.Training, (TrainingType)number);
    }

    /// <summary>
    /// Makes a course current, both sent and stored, and drops the held modules so that those of
    /// the previous course are not kept.
    /// </summary>
    private static void SwitchTo(string courseId)
    {
        CurrentCourse.Send(courseId);
        CurrentCourse.Store(courseId);
        DataManager.Modules = null;
    }
}
