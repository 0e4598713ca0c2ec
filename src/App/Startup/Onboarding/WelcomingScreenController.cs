/*
 * Runs the onboarding steps in order, from Open through to the course screens. Open starts Setup,
 * which lists the steps that Onboarding chooses and shows the one at the stored index. Each step
 * reports back through onContinue and onGoPrevious, which lead to ShowNext and ShowPrevious, and
 * ShowScreen replaces the current step. After the last step, or if there are none, EndWelcoming
 * starts Finish, which tells the server and opens a course or the course list. DataManager holds
 * isWelcoming and welcomingIndex, from which an interrupted run resumes.
 */
namespace Core.Startup;

/// <summary>The onboarding wizard: it shows a new learner one step at a time, and resumes where it was interrupted.</summary>
public sealed partial class WelcomingScreenController : ScreenController
{
    private const float StepSlideTime = 0.4f;

    private readonly List<ITemplate<WelcomingStepScreen>> screenList = [];
    private WelcomingStepScreen? currentScreen;
    private int currentIndex;

    /// <summary>False while the wizard is setting up or ending.</summary>
    private bool IsOnAStep => currentIndex < screenList.Count;

    public override void Open()
    {
        base.Open();
        Chrome.HideBars(this);
        // A Setup left over from an earlier Open would otherwise fill the same list as the new
        // one.
        StopAllRoutines();
        StartRoutine(Setup());
    }

    public override void Close()
    {
        // Closing ends the run, so the next Setup does not count as resuming.
        DataManager.isWelcoming = false;
        ClearScreens();
        base.Close();
    }

    /// <summary>Back never leaves the wizard, which would give up onboarding for good.</summary>
    public override void GoBack() => ShowPrevious();

    public void ShowPrevious()
    {
        if (IsOnAStep)
            ShowScreen(currentIndex - 1, isNext: false);
    }

    private static void GoToCourses() => Screens.VerificationCode.GoToCoursesWithoutOnboarding();

    private static void GoToCourseDetails(string courseId) =>
        Screens.CourseDetails.Open(courseId, fromCourses: true);

    private IEnumerable<Wait> Setup()
    {
        yield return Wait.For(
            DynamicLinksManager.BeforeOnboarding.AllowExecuteDeepLinks(new RefValue<bool>())
        );
        ClearScreens();
        // Read before the flag is set on the next line, or every run would look resumed. Resuming
        // keeps answered steps in the list, so that the stored index still points at the same
        // step.
        var resuming = DataManager.isWelcoming;
        DataManager.isWelcoming = true;
        DataManager.IsAppLaunchingCarousel = false;
        if (DataManager.user is null)
            yield return Wait.For(
                RequiredRequest.FetchUser(this, onboarding: false, user => DataManager.user = user)
            );

        ListScreens(resuming);
        // Also true when the user or the configuration is missing, since ListScreens then adds
        // nothing.
        if (screenList.Count == 0)
        {
            EndWelcoming();
            yield break;
        }
        topBar.Show(this);
        topBar.Setup(screenList.Count - 1);
        ShowScreen(DataManager.welcomingIndex, isNext: true);
        Log.Info("screens => " + screenList.Count);
    }

    private void ListScreens(bool resuming)
    {
        if (DataManager.user is not { } user || DataManager.appConfigurations is not { } configuration)
            return;
        var steps = Onboarding.StepsFor(user, configuration, resuming);
        // AddRange runs the lazy query at once, so later changes to the user's answers do not
        // alter the list.
        screenList.AddRange(steps.Select(TemplateOf));
    }

    private void ClearScreens()
    {
        if (currentScreen.IsAlive())
            currentScreen.Node.Destroy();
        currentScreen = null;
        screenList.Clear();
    }

    private void ShowNext()
    {
        if (!IsOnAStep)
            return;
        // Moving past the last index, say from 2 to 3 with three steps, makes IsOnAStep false.
        // Further taps on continue or back are then ignored while the wizard ends.
        currentIndex++;
        if (IsOnAStep)
            ShowScreen(currentIndex, isNext: true);
        else
            EndWelcoming();
    }

    private void ShowScreen(int index, bool isNext)
    {
        // Keeps the index within the list: with four steps, -1 becomes 0 and 7 becomes 3. The list
        // must not be empty, as Clamp throws when its maximum is below its minimum.
        DataManager.welcomingIndex = currentIndex = Math.Clamp(index, 0, screenList.Count - 1);
        topBar.SetSliderValue(currentIndex);
        topBar.AllowBack(currentIndex > 0);
        RemoveStep(isNext ? ScreenAnimator.Direction.Left : ScreenAnimator.Direction.Right);

        var step = currentScreen = screenList[currentIndex].Create(container);
        (step.onContinue, step.onGoPrevious) = (ShowNext, ShowPrevious);
        var slide = step.screenAnimator;
        (slide.overrideOpen, slide.time) = (true, StepSlideTime);
        // The opposite of the direction given to RemoveStep, so that the old and new steps move as
        // a pair.
        slide.directionToOpen = isNext ? ScreenAnimator.Direction.Right : ScreenAnimator.Direction.Left;
        step.Open();
    }

    private void RemoveStep(ScreenAnimator.Direction direction)
    {
        if (!currentScreen.IsAlive())
            return;
        var slide = currentScreen.screenAnimator;
        (slide.overrideClose, slide.directionToClose) = (true, direction);
        // Close comes before Destroy because a step may rely on it: UserInfoWelcomingScreen marks
        // itself as left there and then ignores late replies.
        currentScreen.Close();
        currentScreen.Node.Destroy();
    }

    private void EndWelcoming()
    {
        topBar.Hide(this);
        Analytics.LogEvent(AnalyticsEvents.StandardLogIn);
        StartRoutine(Finish());
    }

    private IEnumerable<Wait> Finish()
    {
        // The last step stays open during this wait, and isWelcoming stays true until it is over.
        yield return Quietly(settings =>
            Repository.PostOnboardingComplete(this, DataManager.userId, settings.SetEnqueue(false))
        );
        if (currentScreen.IsAlive())
            currentScreen.Close();
        DataManager.isWelcoming = false;

        var courseId = DataManager.appConfigurations?.defaultCourseCategory?.DefaultCourseId;
        // Without a default course, the learner's own categories decide: exactly one selected
        // category gives its course, while none or several leave null and lead to the course list.
        if (courseId is null)
            yield return Quietly(settings =>
                Repository.GetCategories(this, all => courseId = Onboarding.CourseFor(all ?? []), settings)
            );
        if (string.IsNullOrEmpty(courseId))
            GoToCourses();
        else
            GoToCourseDetails(courseId);
    }

    /// <summary>Waits for a background request, or until the learner has dismissed the server's message about it.</summary>
    private static Wait Quietly(Func<RequestSettings, WaitRequest> send)
    {
        // Shared by both lambdas: the go-back handler sets it and the wait polls it. The caller is
        // not told which condition ended the wait, and carries on either way.
        var isDismissed = false;
        var request = send(RequestSettings.Background.SetOnGoBack(() => isDismissed = true));
        return Wait.Until(() => request.IsDone || isDismissed);
    }
}
