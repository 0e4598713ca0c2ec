/*
 * Runs the screen from opening to closing. Open settles on a course, lets a waiting deep link go
 * first, and then SetupScreen loads the modules and either shows conversations or builds the path.
 * The path is built while transparent: ShowScreen waits beside the build until loadingItems turns
 * false, then fades it in. Restart undoes all this, both on closing and before a new opening, so
 * no routine, tween or row carries over.
 */
namespace Core.Practice;

/// <summary>The Learn tab: the learning path of the learner's current course, built afresh at every opening.</summary>
public sealed partial class TopicsScreenController
    : ScreenController,
        IScreenAnimableOpen,
        IScreenAnimableClose
{
    private const float SettleTime = 0.3f;
    private const float FadeTime = 0.4f;

    /// <summary>The path is being built, and stays transparent meanwhile.</summary>
    public bool loadingItems { get; private set; }

    /// <summary>The topic whose last lesson was just finished, which the next opening celebrates.</summary>
    public string? topicCompleted { get; set; }

    public override void Open()
    {
        // An empty course id falls back to the user's course; if that is missing too, the learner
        // is sent to choose one.
        if (DataManager.courseId is "")
            DataManager.courseId = DataManager.user?.courseId ?? "";
        // Not GoBack, which may only fold the trainer menu of a path that is still shown.
        if (DataManager.courseId is "")
            Screens.Courses.Open();
        else
            StartRoutine(OpenUnlessLinkRuns());
    }

    public override void Close()
    {
        // The triggers go first, while the rows still exist; Restart destroys those.
        triggerHandler.ClearTriggers();
        base.Close();
        Restart();
    }

    public override void GoBack()
    {
        // With the trainer menu unfolded, the first step back folds it and the next one leaves for
        // the courses.
        if (IsOpen && trainingController.IsUnfolded)
            trainingController.Collapse();
        else
            Screens.Courses.Open();
    }

    public void OnStartCloseTransition() => CourseBars.Hide(this);

    /// <summary>Empties the screen.</summary>
    public void Restart()
    {
        // Routines stop before the path is cleared, or a build under way could add rows to the
        // emptied lists. The tweens have two tags: this screen for the fade, the progress bar for
        // its count.
        StopAllRoutines();
        Tween.KillAll(this);
        Tween.KillAll(courseProgress);
        ClearPath();
        speakScreenController.Close();
        progressLayout.Hidden();
    }

    protected override void PrepareForOpen()
    {
        // Comes before the transparency is set, since a fade still running would raise it again.
        Restart();
        trainingController.Reset();
        // The routine that held the loader, if there was one, has just been stopped.
        Screens.Loader.Close(this);
        (loadingItems, canvasGroup.Alpha) = (true, 0);
    }

    private IEnumerable<Wait> OpenUnlessLinkRuns()
    {
        DynamicLinksManager.BeforeOnboarding.DisallowExecuteDeepLinks();
        var linkRan = new RefValue<bool>();
        yield return Wait.For(DynamicLinksManager.AfterOnboarding.AllowExecuteDeepLinks(linkRan));
        if (linkRan.Value)
            yield break;

        // Taken before the screen that leaves lets go of them, or they would slide in again.
        CourseBars.Show(this, Chrome.BottomBar.learnButton);
        // SetupScreen starts only after this call, because a Restart during the opening would stop
        // it.
        base.Open();
        StartRoutine(SetupScreen());
    }

    private IEnumerable<Wait> SetupScreen()
    {
        Log.Info($"CourseId: {DataManager.courseId}");
        if (DataManager.courseId != "" && DataManager.IsLaunchingAppFirstTimeInDay())
            Screens.DailyWelcome.Open();
        // Runs alongside, so the path does not wait for the review.
        StartRoutine(CheckIfOpenRateCourse(DataManager.courseId));
        // The first load is awaited, as the progress shown below may depend on it; later openings
        // show the held progress and refresh it in the background.
        if (DataManager.Courses is null)
            yield return Repository.GetCourses(
                this,
                courses => DataManager.Courses = courses,
                RequestSettings.Foreground
            );
        else
            RefreshCourseProgress();

        // Stays empty when the reply is null, so the code below can still build a path from it.
        ModuleModel[] modules = [];
        yield return Repository.GetModules(
            this,
            DataManager.courseId,
            reply => modules = reply ?? [],
            RequestSettings.Foreground
        );
        var path = new CoursePath(modules);
        DataManager.Modules = path.Modules;
        ShowCourseProgress(DataManager.course?.Progress ?? 0);

        scrollRect.Shown(!CurrentCourse.IsConversations);
        speakScreenController.Shown(CurrentCourse.IsConversations);
        if (CurrentCourse.IsConversations)
        {
            yield return Wait.For(ShowConversations());
            yield break;
        }

        DataManager.isDiagnostic = false;
        // Started before the build, so a long path can fade in once its first tile appears, while
        // later rows are still being added.
        StartRoutine(ShowScreen());
        yield return Wait.For(BuildPath(path));
        StartRoutine(CalculateScrollPosition(path));
        // Comes before the tutorial, which is skipped when the trainings are not active.
        SetupTrainings();
        ShowTutorial();
        yield return Wait.Seconds(SettleTime);
        // Ends the loading also where no tile has reported that it appeared, as on an empty path.
        loadingItems = false;
    }

    private void ShowTutorial()
    {
        if (!trainingController.Node.Active || !tutorialClips.ShouldShow(0) || Screens.DailyWelcome.isOpen)
            return;
        tutorialClips.clips[0][0].args = [DataManager.appConfigurations?.characterName];
        // Set at each showing, since the row is built anew with the path; with no current topic
        // the frame gets no target.
        tutorialClips.clips[0][0].clickActionObject = currentTopicRect is { } topic ? [topic] : [];
        tutorialClips.clips[0][1].clickActionObject = [Chrome.TopBarMain.streakButton];
        tutorialClips.StartTutorialClip(0);
    }

    private IEnumerable<Wait> CheckIfOpenRateCourse(string courseId)
    {
        StudentCourseReviewViewModel? review = null;
        yield return Repository.GetCourseReview(
            this,
            courseId,
            DataManager.userId,
            reply => review = reply,
            RequestSettings.Background
        );
        // The learner may have left while the reply was on its way, so the question is asked only
        // if this screen is still the current one.
        if (review is { AskForReview: true } && ScreenManager.screenManager.currentScreen == this)
            Screens.Rate.OpenForCourse(
                (rate, notes) =>
                    Repository.PostRateCourse(null, courseId, rate, notes, RequestSettings.Background),
                review.StudentReview?.Rate ?? 0
            );
    }

    /// <summary>
    /// Sets the opacity straight to full, because ShowScreen is not started for conversations.
    /// </summary>
    private IEnumerable<Wait> ShowConversations()
    {
        (speakScreenController.canvas.Enabled, canvasGroup.Alpha) = (true, 1);
        yield return Wait.For(speakScreenController.SetupScreen(DataManager.courseId, fromTopics: true));
        SetupTrainings();
    }

    private void SetupTrainings()
    {
        // Setup goes first, as the room at the path's end is shown only if the trainings turn out
        // active.
        trainingController.Setup(DataManager.course?.QuickTraining);
        trainingRoom.Shown(trainingController.Node.Active);
    }

    /// <summary>The courses are loaded once, but every passed round moves the progress on.</summary>
    private void RefreshCourseProgress() =>
        Repository.GetCourses(
            this,
            courses =>
            {
                var held = DataManager.course;
                if (held is null || courses?.FirstOrDefault(course => course.Id == held.Id) is not { } fresh)
                    return;
                // Compared before the held value is overwritten. The held course is updated in
                // place, and the bar counts again only if the number changed and the screen is
                // open.
                var hasMoved = held.Progress != fresh.Progress;
                held.Progress = fresh.Progress;
                if (hasMoved && IsOpen)
                    ShowCourseProgress(fresh.Progress);
            },
            RequestSettings.Background.SetEnqueue(false)
        );

    private void ShowCourseProgress(float progress)
    {
        progressLayout.Active = progress > 0;
        // Ends an earlier count, so that two do not write to the bar at once; Count(0) then clears
        // the old figure before the first step.
        Tween.KillAll(courseProgress);
        Count(0);
        TweenUtilities.Do(Count, TileLook.CountTime).Tagged(courseProgress);

        void Count(float t)
        {
            courseProgress.Set(progress * t);
            courseProgress.Fill?.Active = progress * t > 0;
            // The cast drops the fraction: a progress of 75 reads 37% halfway through, not 38%.
            progressText.Text = $"{(int)(progress * t)}%";
        }
    }

    private IEnumerable<Wait> ShowScreen()
    {
        yield return Wait.While(() => loadingItems);
        // Tagged with the screen, so that Restart can stop the fade.
        TweenUtilities.Do(t => canvasGroup.Alpha = t, FadeTime).Tagged(this);
    }
}
