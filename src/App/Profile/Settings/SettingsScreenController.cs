/*
 * Runs the settings screen from opening to leaving. Open starts the SetupScreen routine, which
 * waits for a user if there is none, reads the settings again, takes over the bars, sets the
 * switches and texts, and only then calls base.Open. The switches are set before the texts,
 * because the explanations depend on their positions. Close gives up the top bar and the icon
 * before the base closes, and the Open methods lead to help, legal pages, questions and release
 * notes.
 */
namespace Core.Profile;

/// <summary>The learner's settings, the ways to help and legal pages, and the ways out of the account.</summary>
public sealed partial class SettingsScreenController : ScreenController
{
    private const int TapsToClearStatistics = 10;

    /// <summary>
    /// Filled at construction and again on each completed setup. The handlers change this object
    /// and pass it back to DataManager to be saved.
    /// </summary>
    private SettingsModel settings = DataManager.GetAppSettings();

    private static IReadOnlyList<string> Languages => DataManager.appSettings.supportedLanguages;

    private static TopBar topBar => Chrome.TopBar;

    public override void Open()
    {
        // Stops a setup that is still waiting for the user, so that two of them cannot fill the
        // screen.
        Restart();
        StartRoutine(SetupScreen());
    }

    public override void Close()
    {
        topBar.Hide(this);
        icon.Destroy();
        aboutScreen.Reset();
        base.Close();
    }

    public override void GoBack()
    {
        // Release notes open from this screen, so after a return they are the previous screen, and
        // going back to them would send the learner round in a circle. Those cases, and having no
        // previous screen, lead to the profile instead.
        if (
            ScreenManager.screenManager.previousScreen
            is null
                or ReleaseNotesScreenController
                or SettingsScreenController
        )
            Screens.Profile.Open();
        else
            base.GoBack();
    }

    public void Restart() => StopAllRoutines();

    public void OpenRate()
    {
        Analytics.LogEvent(AnalyticsEvents.RateApp);
        RateManager.Instance.ForceShow();
    }

    /// <summary>
    /// With no configuration loaded, the address passed on here is null; the terms and privacy
    /// links work the same way.
    /// </summary>
    public void OpenHelp() => Host.Current.OpenAddress(DataManager.appConfigurations?.studentsHelpLink);

    public void OpenTerms() => Host.Current.OpenAddress(DataManager.appConfigurations?.termsOfServiceUrl);

    public void OpenPrivacy() => Host.Current.OpenAddress(DataManager.appConfigurations?.privacyPolicyUrl);

    public void OpenFaq()
    {
        Log.Info("Faq!");
        Screens.Faq.Open();
    }

    public void OpenReleaseNotes() => Screens.ReleaseNotes.Open();

    /// <summary>Counts a tap on the version. The count is stored, so the taps may be spread over several visits.</summary>
    public void ClearStatistics()
    {
        Log.Info("ClearStatistics");
        // The count goes up before the comparison: taps 1 to 9 return here, and the tenth gives 10
        // < 10, which is false, so the counter goes back to 0 and the statistics are cleared.
        if (++DataManager.clearStatisticsCounter < TapsToClearStatistics)
            return;
        DataManager.clearStatisticsCounter = 0;
        RateManager.Instance.ClearUsageStatistics();
    }

    private IEnumerable<Wait> SetupScreen()
    {
        // With a user at hand the routine goes on without a request. Otherwise everything below
        // waits, and the reply is stored for the rest of the app as well.
        if (DataManager.user is null)
            yield return Wait.For(
                RequiredRequest.FetchUser(this, onboarding: false, user => DataManager.user = user)
            );

        // Another screen may have saved settings since the last visit, so they are read before any
        // switch is set from them.
        settings = DataManager.GetAppSettings();
        content.ScrollToStart();
        icon.Instantiate();
        ShowBars();
        SetupScreenSettings();
        ShowTexts();
        // The base opens only now, with switches and texts in place, so the learner does not see
        // the values of an earlier visit.
        base.Open();
        aboutScreen.Refresh();
    }

    private void ShowBars()
    {
        topBar.SetActiveNotification(false);
        topBar.SetActiveSettings(false);
        topBar.SetActiveExtra(false);
        topBar.SetActiveBack(true);
        topBar.SetActionBack(ScreenManager.screenManager.GoBack);
        topBar.Show(this);
        Chrome.TopBarMain.TakeAndHide(this);
        Chrome.BottomBar.TakeAndHide(this);
    }

    /// <summary>
    /// Also called after a change of language, so it holds just the texts that must be translated
    /// again and leaves the switches alone.
    /// </summary>
    private void ShowTexts()
    {
        topBar.SetTitle(i18n.Translate(Keys.settings).Capitalize());
        userCurrentAppVersion.Show();
        ExplainSwitches();
    }

    private void ExplainSwitches()
    {
        // Reads the switches themselves, which is why they must be set before this is called.
        timerText.Translated(timerSwitch.on ? Keys.timer_on : Keys.timer_off);
        commsText.Translated(commsSwitch.on ? Keys.comms_on : Keys.comms_off);
    }

    /// <summary>Sets the switches silently: a slide would run their handlers, as if the learner had moved them.</summary>
    private void SetupScreenSettings()
    {
        SetupLanguage();
        soundSwitch.SetSilently(settings.Volumen);
        themeModeSwitch.SetSilently(DataManager.currentTheme);
        commsSwitch.SetSilently(WantsMessages);
        autoPlaySwitch.SetSilently(DataManager.autoPlayMode);
        timerSwitch.SetSilently(DataManager.timerOnMode);
        studyModeSwitch.SetSilently(DataManager.studyMode);
        studyModeSwitch.Node.Parent?.Shown(
            DataManager.appConfigurations.HasFeature(SpecialFeaturesKeys.StudyModeSetting)
        );

        developerSettings.Shown(DataManager.developmentModeEnable);
        developmentModeSwitch.SetSilently(DataManager.developmentMode);
        testingSwitchController.SetSilently(DataManager.testingMode);
        logsModeSwitch.SetSilently(DataManager.logsMode);
    }

    private void SetupLanguage()
    {
        // One language shows no choice at all, two show the switch, and three or more show the
        // dropdown. With two, the switch is on for index 1 and off for index 0.
        languageSettings.Shown(Languages.Count > 1);
        languageSwitch.Shown(Languages.Count == 2).SetSilently(settings.languageIndex == 1);
        languageDropdown.Shown(Languages.Count > 2);
        if (Languages.Count > 2)
            SetupLanguageDropdown();
    }

    private void SetupLanguageDropdown()
    {
        languageDropdown.ClearOptions();
        languageDropdown.AddOptions(Languages.Select(code => i18n.GetLanguageName(code).Capitalize()));
        // The options must be there before one is chosen. If the dropdown reports this choice,
        // SetLanguage ignores it, because the index equals the stored one.
        languageDropdown.SetIndex(settings.languageIndex);
    }
}
