namespace Core.Profile;

/// <summary>Puts the stored settings into effect.</summary>
internal static class DeviceSettings
{
    /// <summary>For the start of a run, and for a sign-out, which has put the settings back to their defaults.</summary>
    public static void ApplyAll()
    {
        ApplySound();
        ApplyTheme();
        ApplyDeveloperTools();
        RequestManager.requestManager.SetApiURL();
    }

    public static void ApplySound() =>
        Host.Current.Mixer.Volume = DataManager.GetAppSettings().Volumen ? 1 : 0;

    public static void ApplyTheme() =>
        ThemeManager.SetTheme(DataManager.currentTheme ? ThemeManager.lightTheme : ThemeManager.darkTheme);

    public static void ApplyDeveloperTools()
    {
        ScreenManager.Screens.StartScreen.logger.Shown(DataManager.logsMode);
        Chrome.Inspector.Shown(DataManager.developmentMode);
    }

    /// <summary>Translates what is on screen, and forgets what the server sent in the language before.</summary>
    public static void ApplyNewLanguage()
    {
        ThemeManager.Apply(ScreenManager.screenManager.root, forceApply: false);
        Repository.InvalidateAll();
        DataManager.Courses = null;
        DataManager.Modules = null;
    }
}
