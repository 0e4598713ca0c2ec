using System.Text;

namespace Core;

/// <summary>The texts of the interface language. Every text on screen is a key of <see cref="Keys"/> translated here.</summary>
public static class i18n
{
    private const string ProductNameMark = "$APP_NAME";

    private static readonly Dictionary<string, string> languageNames = new()
    {
        ["en"] = "English",
        ["es"] = "Español",
        ["pt"] = "Português",
    };

    private static Dictionary<string, string> dic = [];

    public static IReadOnlyList<string> AllLanguages { get; } = ["en", "es", "pt"];

    /// <summary>The code of the language last loaded; empty before the first load.</summary>
    public static string currentLang { get; private set; } = "";

    /// <summary>The start-up hook: loads the learner's language as soon as the edition settings are there.</summary>
    public static void Init() =>
        SpecificationRuntimeResolver.ExecuteAfterLoads(() => LoadLanguage(DataManager.UserLang));

    /// <summary>Loads the edition's language at a position, or its first one when there is no such position.</summary>
    public static void LoadLanguage(int index)
    {
        var edition = DataManager.appSettings;
        var code = edition.supportedLanguages[edition.LanguageIndexOrFirst(index)];
        dic = PackagedJson.Load<Dictionary<string, string>>(
            $"{ResourceSpecificationPaths.GetLocalizationResourcesPath()}/{code}"
        );
        currentLang = code;
        Analytics.SetUserProperty(AnalyticsUserPropertiers.UserLanguage, code);
    }

    /// <summary>
    /// The text of a key, with the arguments in its placeholders or, when there are none, the product's name in
    /// place of "$APP_NAME". A key that is unknown or fails to format is logged and comes back itself.
    /// </summary>
    public static string Translate(string key, params object?[] args)
    {
        if (!dic.TryGetValue(key, out var text))
        {
            Log.Error($"Unrecogniced {key} for {currentLang}");
            LogBot.LogBot.SendMessage(TableReport(), encode: false);
            return key;
        }

        try
        {
            return args is []
                ? text.Replace(ProductNameMark, DataManager.appSettings.productName)
                : string.Format(Writing.Culture, text, args);
        }
        catch (Exception error) when (error is FormatException or ArgumentNullException)
        {
            Log.Exception(error);
            return key;
        }
    }

    /// <summary>A language's name in that language, or the code itself when it is unknown.</summary>
    public static string GetLanguageName(string code)
    {
        if (languageNames.TryGetValue(code, out var name))
            return name;

        Log.Error($"Unrecogniced language {code}");
        return code;
    }

    private static string TableReport()
    {
        var report = new StringBuilder("```{\n");
        foreach (var (key, text) in dic)
            report.Append($"   \"{key}\": \"{text}\",\n");
        return report.Append("}```").ToString();
    }
}
