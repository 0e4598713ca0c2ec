/*
 * Opens, closes and empties the learner's profile, and leads from its shortcuts to other screens.
 * Open prepares the bars, tabs and leaderboard before it starts the routines for the card and the
 * achievements. Close releases the bars and ends through Restart, which Open also runs when the
 * screen is already open. Restart stops running work before it clears what that work fills.
 */
namespace Core.Profile;

/// <summary>The profile tab: the learner's card and shortcuts, above their achievements and the leaderboard.</summary>
public sealed partial class ProfileScreenController : ScreenController
{
    private static TopBar topBar => Chrome.TopBar;

    private static MainBottomBar bottomBar => Chrome.BottomBar;

    public override void Open()
    {
        (leaderboardOptions, firsTime) = (null, true);
        inviteIcon.Instantiate();
        // Close ends in Restart, so only a screen opened twice in a row needs it here. It has to
        // precede the routines started below, which it would stop.
        if (IsOpen)
            Restart();
        ShowShortcuts();
        ShowBars();
        anonymousRect.Shown(DataManager.isAnonymous);
        viewRect.ScrollToStart();
        PrepareLeaderboard();
        PrepareTabs();
        base.Open();
        // Set after Restart, which writes another name into the same slot, and before the clip
        // that takes it starts.
        tutorialClips.clips[1][0].args = [DataManager.appConfigurations?.name];
        tutorialClips.StartTutorialClip(1);

        StartRoutine(ShowUserInfo());
        StartRoutine(ShowAchievements());
        SetupLeaderboardDropdown();
    }

    public override void Close()
    {
        // Kept for the next opening, when FriendOptionEmpty compares it with the chosen filter.
        lastOption = ShownOption;
        topBar.SetActiveSettings(false);
        topBar.SetActiveNotification(false);
        leaderboardScrollRect.Changed.Remove(OnEndDragLeaderboardHandler);
        bottomBar.Hide(this);
        topBar.Hide(this);
        // Comes before Store, because its last step makes the cache forget other learners'
        // entries.
        Restart();
        cache.Store();
        loader.SetActive(false);
        inviteIcon.Destroy();
        base.Close();
    }

    public override void GoBack() => Screens.Topics.Open();

    /// <summary>Empties the screen, so that no late reply fills it and nothing is left for the next learner to see.</summary>
    public void Restart()
    {
        // Routines and requests go first, since one still running could refill what the calls
        // below empty.
        StopAllRoutines();
        Repository.Cancel(this);
        ClearUserInfo();
        ResetMarker();
        ClearLeaderboard();
        ClearAchievements();
        tutorialClips.clips[1][0].args = [DataManager.appSettings.IdName];
        cache.ForgetOthers(DataManager.userId);
    }

    public void OpenUserDetailScreen() => Screens.UserDetail.Open();

    public void OpenPracticeReviews() => Screens.PracticeReview.Open();

    public void OpenPremiumLessonsScreen() => Screens.PremiumLessons.Open();

    public void OpenCollegesScreen() => Screens.Colleges.Open();

    public void OpenStats() => Screens.Stats.Open();

    public void OpenVCards() => Screens.VCards.Open();

    public void OpenQuestionNotes() => Screens.QuestionNotes.Open();

    public void OpenFailureQuestions() =>
        Screens.Practice.Open(PracticeType.Training, TrainingType.FailureQuestions);

    public void OpenSignIn() => Screens.LogIn.Open();

    private void ShowShortcuts()
    {
        var configuration = DataManager.appConfigurations;
        reviewButton.Shown(configuration.HasFeature(SpecialFeaturesKeys.PracticeReview));
        vCardButton.Shown(configuration.HasFeature(SpecialFeaturesKeys.VCards));
        failureButton.Shown(configuration.HasFeature(SpecialFeaturesKeys.FailureQuestions));
        collegesButton.Shown(configuration.HasFeature(SpecialFeaturesKeys.Colleges));
        // This shortcut hangs on a topic id, not on a feature flag; a null or empty id hides it.
        premiumLessonsButton.Shown(!string.IsNullOrEmpty(configuration?.premiumLessonsTopicId));
    }

    private void ShowBars()
    {
        Chrome.TopBarMain.TakeAndHide(this);
        topBar.SetTitle(Capitals(Keys.profile));
        topBar.SetActiveBack(false);
        topBar.SetActiveSettings(true);
        topBar.SetActiveNotification(false);
        bottomBar.Show(this);
        bottomBar.SetActive(true, bottomBar.profileButton);
        topBar.Show(this);
    }

    /// <summary>
    /// The invariant culture keeps capitals the same on every device; under Turkish rules, for
    /// instance, "i" would become a dotted capital.
    /// </summary>
    private static string Capitals(string key) => i18n.Translate(key).ToUpperInvariant();
}
