namespace Core.Courses;

/// <summary>Presents one course before the learner enters it.</summary>
public sealed partial class CourseDetailsScreenController : ScreenController
{
    private CourseModel? course;
    private bool openDiagnostic;
    private string? initialCourseId;
    private bool cameFromCourses;

    /// <summary>Whether the learner has neither progress in a course nor started it on this device.</summary>
    public static bool IsUnseen(CourseModel course) =>
        course.Progress == 0 && !DataManager.HasSeenCourse(course.Id);

    /// <summary>Shows a known course. With <paramref name="withOpenDiagnostic"/>, starting it offers its diagnostic.</summary>
    public void Open(CourseModel courseModel, bool withOpenDiagnostic, bool fromCourses)
    {
        (course, initialCourseId) = (courseModel, courseModel.Id);
        (openDiagnostic, cameFromCourses) = (withOpenDiagnostic, fromCourses);
        DropPendingWork();
        base.Open();
        Chrome.HideBars(this);
        StartRoutine(Setup(courseModel));
    }

    /// <summary>Fetches a course and then shows it, as if it had been opened from the catalogue.</summary>
    public void Open(string? courseId, bool fromCourses)
    {
        (initialCourseId, cameFromCourses) = (courseId, fromCourses);
        DropPendingWork();
        StartRoutine(Load(courseId));
    }

    /// <summary>Fetches and shows the last course again.</summary>
    public void Open(bool fromCourses) => Open(course?.Id, fromCourses);

    /// <summary>Comes back to the page as it was left, so that a diagnostic that was due is still due.</summary>
    public override void Open()
    {
        if (course is not null)
            Open(course, openDiagnostic, cameFromCourses);
        else
            Open(cameFromCourses);
    }

    public override void Close()
    {
        videoPlayer.Restart();
        videoSection.Hidden();
        base.Close();
    }

    public override void GoBack()
    {
        if (cameFromCourses)
            Screens.Courses.Open();
        else
            GoToCurrentCourse();
    }

    public void ShareCourse()
    {
        if (course is not null)
            StartRoutine(Sharer.Sharer.ShareCourseDetails(this, course.Id));
    }

    public void StartCourse()
    {
        if (course is null)
            return;
        CurrentCourse.Store(initialCourseId);
        DataManager.SetCourseAsSeen(initialCourseId);
        Screens.Courses.PutCurrentCourse(course);
        if (openDiagnostic && course.OfferDiagnostic)
            Screens.DiagnosticScreen.Open(showSkip: !course.MandatoryDiagnostic);
        else
            Screens.Courses.GoToCourse(course, checkUnseen: false);
    }

    public void GoToCreatorCourses() => Screens.QuorvelerInfo.Open(course?.CreatorId);

    public void GoToRateCourse() => Screens.Rate.OpenForCourse(RateCourse);

    /// <summary>Sends a rating for the course on the page, which need not be the learner's current one.</summary>
    public void RateCourse(int rate, string notes)
    {
        if (course is not null)
            Repository.PostRateCourse(null, course.Id, rate, notes, RequestSettings.Background);
    }

    private static void GoToCurrentCourse() => Screens.VerificationCode.GoToCoursesWithoutOnboarding();

    private void DropPendingWork()
    {
        StopAllRoutines();
        Repository.Cancel(this);
    }

    private IEnumerable<Wait> Load(string? courseId)
    {
        CourseModel? found = null;
        yield return Repository.GetCourseDetail(
            this,
            courseId,
            reply => found = reply,
            RequestSettings.Foreground.SetOnGoBack(GoToCurrentCourse)
        );
        if (found is not null && found.Id == courseId)
            Open(found, IsUnseen(found), fromCourses: true);
        else
            GoToCurrentCourse();
    }
}
