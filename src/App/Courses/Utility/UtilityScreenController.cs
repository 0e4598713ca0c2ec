/*
 * Builds the rows once, in the constructor, and decides in OnShown which of them fit the current
 * screen and the course that DataManager holds. A tap runs the wrapper made by Entry, which calls
 * the row's action and then closes the sheet. The actions take nothing from OnShown: they read
 * DataManager again at the tap.
 */
namespace Core.Courses;

/// <summary>The top bar's menu of what can be done about the current course. Every action closes it.</summary>
public sealed class UtilityScreenController : BarSheet
{
    private readonly Clickable goToQuorvelerScreen;
    private readonly Clickable goToTutorScreen;
    private readonly Clickable goToCourseDetails;
    private readonly Clickable goToCourseResources;
    private readonly Clickable rateCourse;

    public UtilityScreenController(Node node)
        : base(node) =>
        Holding(
            Column(
                goToQuorvelerScreen = Entry(Icons.Person, Keys.quorveler, GoToQuorvelerScreen),
                goToTutorScreen = Entry(Icons.HatGraduation, Keys.tutor_profile, GoToTutorScreen),
                goToCourseDetails = Entry(Icons.Info, Keys.course_details, GoToCourseDetailsScreen),
                goToCourseResources = Entry(Icons.BookOpen, Keys.resources, GoToCourseResources),
                rateCourse = Entry(Icons.Star, Keys.rate, GoToRateCourse),
                Entry(Icons.Share, Keys.share, ShareCourse),
                Note(Keys.no_actions).Named("noContentLabel").Hidden()
            )
        );

    protected override void LightSelector(bool lit) => Chrome.TopBarMain.SelectUtility(lit);

    protected override void OnShown()
    {
        // True on every screen but CourseScreenController. There the course counts as null, which
        // hides both profile rows even if DataManager still holds one.
        var isInCourse = ScreenManager.screenManager.currentScreen is not CourseScreenController;
        var course = isInCourse ? DataManager.course : null;
        goToQuorvelerScreen.Shown(course is { CreatorId: not "" });
        // The nested pattern also fails when the course has no Creator, so the row hides for a
        // null course, a null Creator or an empty tutorId.
        goToTutorScreen.Shown(course is { Creator.tutorId: not "" });
        // The share row is not in this list, so it stays on show whatever the screen or course.
        foreach (var button in new[] { goToCourseDetails, goToCourseResources, rateCourse })
            button.Shown(isInCourse && DataManager.courseId != "");
    }

    private static void GoToQuorvelerScreen() => Screens.QuorvelerInfo.Open(DataManager.course?.CreatorId);

    private static void GoToTutorScreen() => Screens.TutorProfile.Open(DataManager.course?.Creator?.tutorId);

    private static void GoToCourseDetailsScreen() =>
        Screens.CourseDetails.Open(DataManager.courseId, fromCourses: false);

    private static void GoToCourseResources() => Screens.CourseResources.Open();

    /// <summary>
    /// The lambda reads courseId when the rating is handed over, not when the rating screen opens.
    /// </summary>
    private static void GoToRateCourse() =>
        Screens.Rate.OpenForCourse(
            (rate, notes) =>
                Repository.PostRateCourse(null, DataManager.courseId, rate, notes, RequestSettings.Background)
        );

    /// <summary>Runs on the shared host, because making the link can outlast the sheet.</summary>
    private static void ShareCourse() =>
        CoroutineManager.RunCoroutine(Sharer.Sharer.ShareTopicScreen(CoroutineManager.instance));

    private Clickable Entry(Sprite icon, string key, Action action) =>
        MenuRow(
            icon,
            key,
            () =>
            {
                // The action runs before Close, so an exception thrown by it would leave the sheet
                // open.
                action();
                Close();
            }
        );
}
