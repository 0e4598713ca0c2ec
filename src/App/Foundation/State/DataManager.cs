namespace Core;

/// <summary>
/// The app's one place of shared state: what is held in memory for the run, and every stored setting. This
/// file has the state in memory.
/// </summary>
public static partial class DataManager
{
    /// <summary>The edition settings. Start-up code waits for them with <see cref="SpecificationRuntimeResolver"/>.</summary>
    public static AppSettings appSettings
    {
        get => field ?? throw new InvalidOperationException("The edition settings are not loaded yet.");
        set;
    }

    /// <summary>The server's configuration; absent until the start screen has fetched it.</summary>
    public static AppConfiguration? appConfigurations { get; set; }

    public static AppVersion AppVersion =>
        field ??= AppVersion.GetFromString(
            typeof(DataManager).Assembly.GetName().Version?.ToString(3) ?? "0.0.0"
        );

    /// <summary>The signed-in learner; absent until the record has been fetched.</summary>
    public static UserModel? user { get; set; }

    public static CourseModel[]? Courses { get; set; }

    /// <summary>The modules of the current course. Setting it to null has them loaded again.</summary>
    public static ModuleModel[]? Modules { get; set; }
    public static TopicModel? topic { get; set; }
    public static LessonModel? lesson { get; set; }

    /// <summary>The position of <see cref="lesson"/> among its topic's <see cref="lessonCount"/> lessons.</summary>
    public static int currentLessonIdx { get; set; }
    public static int lessonCount { get; set; }

    /// <summary>The number of the module test in play.</summary>
    public static int testId { get; set; }
    public static bool isDiagnostic { get; set; }
    public static bool isDiagnosticCourse { get; set; }
    public static bool isDiagnosticModule { get; set; }
    public static bool isInitialDiagnostic { get; set; }
    public static GoalSummaryModel? goalSummary { get; set; }
    public static StreakModel? streakData { get; set; }

    /// <summary>The words that a prep clip presented, for the practice that follows it.</summary>
    public static PresentationWordModel[]? presentationwords { get; set; }
    public static bool isShowedDialogAboutMuted { get; set; }
    public static bool IsUpdatingProfile { get; set; }
    public static string? pushToken { get; set; }
    public static string? inviterId { get; set; }

    /// <summary>The current course: the stored one, else the configuration's default, else the first.</summary>
    public static CourseModel? course =>
        FindCourse(courseId) ?? FindCourse(appConfigurations?.defaultCourseId) ?? Courses?.FirstOrDefault();

    /// <summary>The learner may use the developer switches.</summary>
    public static bool developmentModeEnable => user is { developmentModeEnabled: true };

    /// <summary>Raised at sign-out, for screens that keep something of the learner between visits.</summary>
    public static event Action? OnCleared;

    /// <summary>Forgets the learner at sign-out. Only the language and the tutorial's progress stay stored.</summary>
    public static void Clear()
    {
        var tutorial = tutos;
        var language = UserLang;
        Store.DeleteAll();
        UserLang = language;
        tutos = tutorial;
        IsAppLaunchingCarousel = false;

        ForgetLearner();
        ForgetPlaceInCourse();
        OnCleared?.Invoke();
        Resources.ReleaseUnused();
    }

    private static CourseModel? FindCourse(string? id) =>
        id is null ? null : Courses?.FirstOrDefault(candidate => candidate.Id == id);

    private static void ForgetLearner()
    {
        user = null;
        streakData = null;
        IsUpdatingProfile = false;
        pushToken = null;
        inviterId = null;
    }

    private static void ForgetPlaceInCourse()
    {
        Courses = null;
        Modules = null;
        topic = null;
        lesson = null;
        currentLessonIdx = lessonCount = testId = 0;
        isDiagnostic = isDiagnosticCourse = isDiagnosticModule = isInitialDiagnostic = false;
    }
}
