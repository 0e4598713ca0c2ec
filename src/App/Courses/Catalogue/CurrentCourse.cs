namespace Core.Courses;

/// <summary>
/// Sets and clears the learner's current course. It runs the requests itself, so that they outlive any screen
/// and a newer choice can drop an older one that is still being retried.
/// </summary>
public sealed class CurrentCourse(Node node) : Singleton<CurrentCourse>(node)
{
    /// <summary>It is a speaking course, which is shown as cards and not as a path.</summary>
    public static bool IsConversations => DataManager.course?.CourseType == CourseType.Conversations;

    /// <summary>The course last sent; none for a clearing.</summary>
    private string? sent;

    /// <summary>Makes a course current on the device only.</summary>
    public static void Store(string? courseId)
    {
        DataManager.courseId = courseId;
        DataManager.user?.courseId = DataManager.courseId;
    }

    /// <summary>Tells analytics and the server of a choice.</summary>
    public static void Report(CourseModel course)
    {
        Analytics.SetUserProperty(AnalyticsUserPropertiers.SelectedCourse, course.Name);
        Send(course.Id);
    }

    /// <summary>Tells the server of a choice, in the background.</summary>
    public static void Send(string courseId) =>
        Repository.PutCurrentCourse(instance.Supersede(courseId), courseId, RequestSettings.Background);

    /// <summary>Leaves the learner without a course, on the device at once and on the server in the background.</summary>
    public static void Clear()
    {
        Repository.PutClearCourse(
            instance.Supersede(null),
            RequestSettings.Background.SetOnFail(response => Log.Error(response.error))
        );
        Store(null);
    }

    private CurrentCourse Supersede(string? courseId)
    {
        if (courseId is null || courseId != sent)
        {
            StopAllRoutines();
            Repository.Cancel(this);
        }
        sent = courseId;
        return this;
    }
}
