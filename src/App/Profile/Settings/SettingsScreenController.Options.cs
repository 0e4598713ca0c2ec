/*
 * Handles the learner's changes on the settings screen by storing each one and then making the app
 * follow it. Sound and language are fields of the shared settings object, which is saved whole
 * through SetAppSettings; theme, study, timer, auto play, testing, development and logs go
 * straight to properties of DataManager. Where an Apply call follows, it comes after the write.
 * The cache and export actions store no setting and report through a dialog.
 */
namespace Core.Profile;

// What the switches do to the settings that are kept on the device.
public sealed partial class SettingsScreenController
{
    public void SetVolume(bool on)
    {
        Log.Info($"{on}");
        settings.Volumen = on;
        DataManager.SetAppSettings(settings);
        DeviceSettings.ApplySound();
    }

    /// <summary>
    /// The dropdown's options are built from Languages in the same order, so its index picks the
    /// matching code.
    /// </summary>
    public void LanguageDropdownOnValueChangedHandler(int index) => SetLanguage(Languages[index]);

    public void SetLanguage(string code)
    {
        // A negative index means the code is not among the known languages. With index 1 stored,
        // choosing the language at 1 again returns here, before the event, the save and the
        // reload.
        var index = DataManager.GetLanguageIndex(code);
        // The dropdown reports the language that it opens on, which is no change to count or to reload.
        if (index < 0 || index == settings.languageIndex)
            return;

        Analytics.LogEvent(AnalyticsEvents.ChangeLanguage);
        Log.Info(code);
        // The new index is stored before the language is applied, and the texts are translated
        // last, so that they come out in the new language.
        settings.languageIndex = index;
        DataManager.SetAppSettings(settings);
        DeviceSettings.ApplyNewLanguage();
        ShowTexts();
        aboutScreen.Refresh();
    }

    public void SetThemeMode(bool light)
    {
        Log.Info($"Theme Mode {(light ? "Light" : "Dark")}");
        DataManager.currentTheme = light;
        DeviceSettings.ApplyTheme();
    }

    public void SetStudyMode(bool study)
    {
        Log.Info($"Mode {(study ? "Study" : "Exam")}");
        DataManager.studyMode = study;
    }

    public void SetTimerMode(bool on)
    {
        LogMode("Timer", on);
        DataManager.timerOnMode = on;
        // The explanation is read from the position of the switch, not from the argument, so the
        // switch must already have moved when this runs.
        ExplainSwitches();
    }

    public void SetAutoPlayMode(bool on)
    {
        LogMode("Auto Play", on);
        DataManager.autoPlayMode = on;
    }

    public void SetTextScale(float scale) => Log.Info($"{scale}");

    public void SetTestingMode(bool on)
    {
        LogMode("Testing", on);
        DataManager.testingMode = on;
    }

    public void SetDevelopmentMode(bool on)
    {
        LogMode("Development", on);
        DataManager.developmentMode = on;
        DeviceSettings.ApplyDeveloperTools();
    }

    public void SetLogsMode(bool on)
    {
        LogMode("Logs", on);
        DataManager.logsMode = on;
        DeviceSettings.ApplyDeveloperTools();
    }

    /// <summary>Starts a walk through the catalogue, in place of any earlier one.</summary>
    public void ExportOutline()
    {
        exports.DestroyChildren();
        exports.Add(new ExtractApiInfo(new Node(nameof(ExtractApiInfo))) { OnFinished = ReportExport });
    }

    private void ClearCache()
    {
        cacheCleaner.CleanCache();
        Screens.TwoOptions.Open(i18n.Translate(Keys.cache_cleared), "", i18n.Translate(Keys.ok));
    }

    /// <summary>
    /// A null path means that nothing was saved and leaves the second text empty. A real path is
    /// escaped, so that its characters are not read as markup.
    /// </summary>
    private static void ReportExport(string? path) =>
        Screens.TwoOptions.Open(
            i18n.Translate(path is null ? Keys.outline_not_saved : Keys.outline_saved),
            RichText.Escape(path ?? ""),
            i18n.Translate(Keys.ok)
        );

    private static void LogMode(string name, bool on) => Log.Info($"{name} Mode {(on ? "On" : "Off")}");
}
