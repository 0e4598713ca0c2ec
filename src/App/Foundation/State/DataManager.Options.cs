using System.Diagnostics.CodeAnalysis;

namespace Core;

public static partial class DataManager
{
    private const string LanguageKey = "interface_language";
    private const string SoundKey = "VolumenSetting";
    private const string ThemeKey = "currentTheme";

    /// <summary>
    /// The interface language, always a valid position in <see cref="AppSettings.supportedLanguages"/>. Setting
    /// it loads that language; a negative value is ignored.
    /// </summary>
    public static int UserLang
    {
        get =>
            appSettings.LanguageIndexOrFirst(
                Store.GetInt(LanguageKey, appSettings.GetDefaultLanguageIndex())
            );
        set
        {
            if (value < 0)
                return;

            i18n.LoadLanguage(value);
            Store.SetInt(LanguageKey, value);
        }
    }

    /// <summary>True for the light theme. The first read seeds it from the edition's default.</summary>
    public static bool currentTheme
    {
        get
        {
            if (!checkDefaultTheme)
                currentTheme = appSettings.defaultTheme == AppSettings.LightTheme;
            return GetFlag(ThemeKey);
        }
        set
        {
            SetFlag(ThemeKey, value);
            checkDefaultTheme = true;
        }
    }

    /// <summary><see cref="currentTheme"/> has a value, so the edition's default no longer applies.</summary>
    public static bool checkDefaultTheme
    {
        get => GetFlag("checkDefautTheme");
        set => SetFlag("checkDefautTheme", value);
    }

    public static bool muteNotifications
    {
        get => GetFlag("muteNotifications");
        set => SetFlag("muteNotifications", value);
    }

    /// <summary>Lessons that allow both modes start in study mode rather than in test mode.</summary>
    public static bool studyMode
    {
        get => GetFlag("studyMode");
        set => SetFlag("studyMode", value);
    }

    public static bool autoPlayMode
    {
        get => GetFlag("autoPlayMode", fallback: true);
        set => SetFlag("autoPlayMode", value);
    }

    public static bool timerOnMode
    {
        get => GetFlag("timerMode", fallback: true);
        set => SetFlag("timerMode", value);
    }

    public static int lastLeaderboardFilter
    {
        get => Store.GetInt("lastLeaderboardFilter");
        set => Store.SetInt("lastLeaderboardFilter", value);
    }

    /// <summary>Counts the presses of the hidden control that resets the rating prompt.</summary>
    public static int clearStatisticsCounter
    {
        get => Store.GetInt("clearStatisticsCounter");
        set => Store.SetInt("clearStatisticsCounter", value);
    }

    [AllowNull]
    public static string BetaVersion
    {
        get => Store.GetText("betaVersionKey");
        set => Store.SetText("betaVersionKey", value);
    }

    /// <summary>Developer switch: lessons, practices and bookings take their shortcuts for testers.</summary>
    public static bool testingMode
    {
        get => GetFlag("testerMode");
        set => SetFlag("testerMode", value);
    }

    /// <summary>Developer switch: show the on-screen log.</summary>
    public static bool logsMode
    {
        get => GetFlag("logsMode");
        set => SetFlag("logsMode", value);
    }

    /// <summary>Developer switch: requests go to the development API.</summary>
    public static bool developmentMode
    {
        get => GetFlag("developmentMode");
        set
        {
            SetFlag("developmentMode", value);
            RequestManager.requestManager.SetApiURL();
        }
    }

    /// <summary>The position of a code among the edition's languages, or -1.</summary>
    public static int GetLanguageIndex(string? code) => appSettings.GetLanguageIndex(code);

    public static SettingsModel GetAppSettings() => new(GetFlag(SoundKey, fallback: true), UserLang);

    public static void SetAppSettings(SettingsModel settings)
    {
        SetFlag(SoundKey, settings.Volumen);
        UserLang = settings.languageIndex;
    }
}
