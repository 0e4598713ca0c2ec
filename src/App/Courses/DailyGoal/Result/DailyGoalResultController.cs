/*
 * Runs the page from the scores to whatever follows them. Open keeps the results, the streak and
 * the entry route, shows the scores, and then starts AddToGoal, or skips it when there is no
 * streak. Both ways meet in OnCompleteFillBattery, which picks one sequel: the celebration, the
 * lesson rating, or a tutorial clip or avatar. The timed parts are routines that read the stored
 * fields, so those are set before anything starts.
 */
namespace Core.Courses;

/// <summary>A passed practice: its points flow into the day's goal, and reaching that goal is celebrated.</summary>
public sealed partial class DailyGoalResultController : ResultScreen
{
    private const float PauseBeforeFill = 0.3f;
    private const float PauseBeforeStreak = 0.3f;
    private const float PauseBeforeRating = 1;
    /// <summary>
    /// The battery and today's ring both use this length, so they finish together.
    /// </summary>
    private const float animDuration = 1.5f;

    /// <summary>
    /// Null when no streak is loaded; the goal card is then hidden and no points are booked.
    /// </summary>
    private StreakModel? streak;
    private bool fromSpeaks;

    public void Open(PracticeResultsModel results)
    {
        (practiceResults, fromSpeaks, streak) = (results, ResultHost.fromSpeaks, DataManager.streakData);
        ResultHost.closeButton.Shown(true);
        Open();
        ShowResults(results);
        SetShareButton(results);

        // Without a streak there is nothing to fill, but the step after the fill still has to run,
        // or neither rating, tutorial nor avatar would appear.
        goalCard.Shown(streak is not null);
        if (streak is null)
            OnCompleteFillBattery(isGoalComplete: false);
        else
            StartRoutine(AddToGoal(streak, DataManager.goalSummary));
    }

    /// <summary>This result has a share button of its own.</summary>
    public override void SetShareButton(PracticeResultsModel results)
    {
        // The handler captures these results, so the one from an earlier opening has to go, or a
        // tap would share both.
        shareButton.onClick.RemoveAll();
        shareButton.onClick.Add(() => StartRoutine(Sharer.Sharer.ShareDailyGoalReward(this, results)));
        ResultHost.SetShareButton(null);
    }

    /// <summary>
    /// Called by Open without a streak, by AddToGoal when the goal was met beforehand, and
    /// otherwise by the battery when its fill ends. A met goal comes first, even in the last round,
    /// because CelebrateGoal ends with the rating itself.
    /// </summary>
    public void OnCompleteFillBattery(bool isGoalComplete)
    {
        FxController.instance.showFx(FxController.instance.rainTop);
        if (isGoalComplete)
            StartRoutine(CelebrateGoal());
        else if (practiceResults.isLastRound)
            OpenRateModal();
        else
            ShowTutorialOrAvatar();
    }

    /// <summary>Asks about a finished lesson, if the server wants that.</summary>
    public void OpenRateModal()
    {
        // CelebrateGoal calls this after any round, so the last round is checked here too; the
        // pattern also turns away missing results.
        if (practiceResults is not { showRateLesson: true, isLastRound: true })
            return;
        StartRoutine(RateLesson());
    }

    /// <summary>Waits for <see cref="RateManager.IsAsking"/>.</summary>
    private IEnumerable<Wait> RateLesson()
    {
        yield return Wait.While(() => RateManager.IsAsking);
        Screens.Rate.Open(
            i18n.Translate(Keys.rate_lesson_title),
            i18n.Translate(Keys.rate_lesson_description),
            i18n.Translate(Keys.rate_lesson),
            (rate, notes) =>
                Repository.PostRateLesson(
                    null,
                    DataManager.lessonId,
                    rate,
                    notes,
                    RequestSettings.Background
                ),
            ignoreTouchOutside: true,
            showSkipButton: true
        );
    }

    public void OpenReview() => ResultHost.GoToReview();

    public void GoToReviews() => OpenReview();

    public override void OnEndAnnouncements()
    {
        FxController.instance.hideAllFx();
        Onward.Go(
            practiceResults,
            fromSpeaks,
            () => Screens.Lessons.Open(fromSpeaks: null, DataManager.lessonId, forceLessonAccess: true)
        );
    }

    /// <summary>A fill that is cut short must not go on to celebrate over another screen.</summary>
    public override void Halt()
    {
        base.Halt();
        battery.StopAnimations();
    }

    private void ShowResults(PracticeResultsModel results)
    {
        pointsText.Text = $"+{results.prepPoints}";
        // The original score excludes this practice: 120 with 15 new points shows "+15" and "135".
        userPointsText.Text = $"{results.originalScore + results.prepPoints}";
        completeText.Saying(results.header);
        multipleSlider.ShowAnswers(results);
        reviewButton.Shown(OffersReview);
        detailsButton.Shown(OffersReview);
    }

    /// <summary>
    /// The day number is written before Credit, which may raise the streak. With a streak of 4, the
    /// page shows 4 during the fill and CelebrateGoal changes it to 5.
    /// </summary>
    private IEnumerable<Wait> AddToGoal(StreakModel days, GoalSummaryModel? summary)
    {
        dayNumber.Text = $"{days.currentStreak}";
        // Credit changes the stored streak, so run this once per result. With a goal of 50, 30
        // points before and 30 earned, the battery starts at 0.6 and fills to 1.2.
        var progress = GoalProgress.Credit(days, practiceResults.prepPoints);
        battery.Init(progress.LevelBefore, playLoop: true);
        var today = ShowDays(summary, progress);
        // A goal met before this practice leaves nothing to fill, so the sequel starts at once.
        // Going on would call it a second time when the fill ended.
        if (progress.WasReached)
        {
            OnCompleteFillBattery(progress.IsReached);
            yield break;
        }

        yield return Wait.Seconds(PauseBeforeFill);
        battery.PlayAnimation(progress.Level, animDuration, () => OnCompleteFillBattery(progress.IsReached));
        today?.SetPercent(progress.Percent, fromOld: true, animate: true, animDuration);
    }

    /// <summary>Shows the days as they stood before this practice, and returns today's ring.</summary>
    private GoalSummaryPercentController? ShowDays(GoalSummaryModel? summary, GoalProgress progress)
    {
        var daysCount = summary is null ? 0 : strip.Show(summary, animate: true);
        strip.Shown(daysCount > 0);
        if (summary is null || daysCount == 0)
            return null;
        // The strip has already drawn the old value, so storing the new one now lets the ring
        // animate from old to new while the summary is up to date. Today is the last day: with 7
        // days, index 6.
        summary.items[daysCount - 1].completionPercent = progress.Percent;
        return strip.percents[daysCount - 1];
    }

    private IEnumerable<Wait> CelebrateGoal()
    {
        AudioManager.instance.PlayOneShot(Sounds.TaDah, 1);
        // The pet appears when the goal animation completes; this routine does not wait for that
        // and keeps to its own pauses.
        goalAnimation
            .DoAnimation(this, additive: true)
            .OnComplete(() => leftPetAnimation.DoAnimation(petPivot.Shown(true)));
        BurstConfetti();
        yield return Wait.Seconds(PauseBeforeStreak);
        dayNumber.Text = $"{streak?.currentStreak}";
        yield return Wait.Seconds(PauseBeforeRating);
        OpenRateModal();
    }

    /// <summary>The clip points at this page, so it waits for a later result once a reward has taken its place.</summary>
    private void ShowTutorialOrAvatar()
    {
        if (ResultHost.currentScreen == this && tutorialClips.ShouldShow(0))
            tutorialClips.StartTutorialClip(0);
        else
            ShowAvatar(practiceResults.avatarUrl);
    }

    private void ShowAvatar(string? address)
    {
        // Without an address the page stays as it is, with the cheering still visible.
        if (string.IsNullOrEmpty(address))
            return;
        cheering.Alpha = 0;
        avatarObj.Shown(true);
        avatar.Load(address);
    }
}
