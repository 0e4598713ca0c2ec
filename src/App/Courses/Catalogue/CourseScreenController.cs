namespace Core.Courses;

/// <summary>
/// Where the learner picks a course: the whole catalogue between the shared bars, or a given list under a title
/// bar. Opening it, in either form, leaves the learner without a current course.
/// </summary>
public sealed partial class CourseScreenController : ScreenController, IScreenAnimableClose
{
    /// <summary>What the last build placed in the column, apart from the filters' sections.</summary>
    private readonly List<IElement> itemList = [];
    private Action? secondaryGoBack;
    private bool isList;

    public override void Open() => Begin(courses: null, title: null, onBack: null);

    /// <summary>Lists some courses. Without a title it takes the first one's category.</summary>
    public void Open(CourseModel[] courses, string? title = null, Action? secondaryGoBackAction = null) =>
        Begin(courses, title, secondaryGoBackAction);

    public override void Close()
    {
        Reset();
        base.Close();
    }

    public void OnStartCloseTransition() => CourseBars.Hide(this);

    /// <summary>A list leads back to the catalogue, behind which there is nothing.</summary>
    public override void GoBack()
    {
        if (isList)
            SecondaryGoBack();
    }

    public void SecondaryGoBack() => (secondaryGoBack ?? Open)();

    /// <summary>Enters a course. With <paramref name="checkUnseen"/>, one that is new to the learner is presented first.</summary>
    public void GoToCourse(CourseModel? course, bool checkUnseen)
    {
        if (course is null or { ComingSoon: true })
            return;
        DataManager.Modules = null;
        CurrentCourse.Store(course.Id);
        if (checkUnseen && CourseDetailsScreenController.IsUnseen(course))
        {
            Screens.CourseDetails.Open(course, withOpenDiagnostic: true, fromCourses: true);
            return;
        }
        PutCurrentCourse(course);
        Screens.Topics.Open();
    }

    public void PutCurrentCourse(CourseModel course) => CurrentCourse.Report(course);

    private void Begin(CourseModel[]? courses, string? title, Action? onBack)
    {
        // An opening over an earlier one must not be built into by that one's reply.
        StopAllRoutines();
        Repository.Cancel(this);
        StartRoutine(OpenUnlessALinkLeadsAway(courses, title, onBack));
    }

    private IEnumerable<Wait> OpenUnlessALinkLeadsAway(CourseModel[]? courses, string? title, Action? onBack)
    {
        DynamicLinksManager.BeforeOnboarding.DisallowExecuteDeepLinks();
        var linkRan = new RefValue<bool>();
        yield return Wait.For(DynamicLinksManager.AfterOnboarding.AllowExecuteDeepLinks(linkRan));
        if (linkRan.Value)
            yield break;

        Reset();
        secondaryGoBack = onBack;
        Setup(asList: courses is not null);
        if (courses is null)
            yield return Wait.For(LoadCatalogue());
        else
            ShowList(courses, title);
    }

    private void Setup(bool asList)
    {
        isList = asList;
        secondaryHeader.Shown(asList);
        foreach (var part in catalogueParts)
            part.Shown(!asList);
        // The bars are taken before the screen that leaves lets go of them, or they would slide in again.
        if (asList)
            Chrome.HideBars(this);
        else
            ShowBars();
        base.Open();
        if (!asList)
            figure.Instantiate();
        SetTopBorderColor(Tone.Ground.Now());
        SetBottomBorderColor(Tone.Ground.Now());
        CurrentCourse.Clear();
    }

    private void ShowBars()
    {
        CourseBars.Show(this, Chrome.BottomBar.learnButton);
        Chrome.TopBarMain.Init(null, showBackButton: false, DataManager.appConfigurations?.botImageUrl);
    }

    private void Reset()
    {
        figure.Destroy();
        content.Alpha = 0;
        Tween.KillAll(content);
        content.DestroyChildren();
        itemList.Clear();
        empty.Hidden();
        ClearFilters();
    }
}
