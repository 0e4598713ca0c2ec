namespace Core.Specifications;

/// <summary>Finds languages among those that an edition supports.</summary>
public static class AppSettingsUtilities
{
    private const string FallbackLanguage = "en";

    /// <summary>The codes that a device can select, each with its culture's two-letter language name.</summary>
    private static readonly Dictionary<string, string> languageMap = new()
    {
        ["en"] = "en",
        ["es"] = "es",
        ["pt"] = "pt",
    };

    /// <summary>Maps each device language that the edition can serve to its language code.</summary>
    public static Dictionary<string, string> LanguageMap(this AppSettings? settings) =>
        languageMap
            .Where(language => settings.GetLanguageIndex(language.Key) >= 0)
            .ToDictionary(language => language.Value, language => language.Key);

    /// <summary>
    /// The position of the edition's default language, else of the device's, else of English; -1 when the
    /// edition does not support the one chosen.
    /// </summary>
    public static int GetDefaultLanguageIndex(this AppSettings? settings)
    {
        if (settings is { defaultLanguage.Length: > 0 })
            return settings.GetLanguageIndex(settings.defaultLanguage);

        var deviceLanguage = Host.Current.Culture.TwoLetterISOLanguageName;
        return settings.GetLanguageIndex(
            settings.LanguageMap().GetValueOrDefault(deviceLanguage, FallbackLanguage)
        );
    }

    /// <summary>The position of a code among the supported languages, or -1.</summary>
    public static int GetLanguageIndex(this AppSettings? settings, string? code) =>
        settings is null || code is null ? -1 : settings.supportedLanguages.IndexOf(code);

    /// <summary>The index itself when it names a supported language, else that of the first one.</summary>
    public static int LanguageIndexOrFirst(this AppSettings settings, int index) =>
        index >= 0 && index < settings.supportedLanguages.Count ? index : 0;
}
