using System.Text.Json.Serialization;

namespace Core.Specifications;

/// <summary>What differs between the editions of the app. It is packaged with the app and fixed for the run.</summary>
public sealed class AppSettings
{
    public const string LightTheme = "Light";

    public int id { get; set; }
    public string idName { get; set; } = "";
    public string productName { get; set; } = "";
    public string androidBundleIndentifier { get; set; } = "";
    public string iosBundleIndentifier { get; set; } = "";

    /// <summary>A language code. When empty, the device's language decides.</summary>
    public string defaultLanguage { get; set; } = "";

    /// <summary>Language codes in display order. The stored interface language is a position in this list.</summary>
    public List<string> supportedLanguages { get; set; } = [];

    /// <summary>The secret of the request credential. It is a service setting and is never packaged.</summary>
    [JsonIgnore]
    public string secret => ServiceSettings.Current.Secret;

    /// <summary>The host name of the short links.</summary>
    public string domain { get; set; } = "";
    public string iTunesId { get; set; } = "";

    /// <summary>The app's identifier at the advert service, on every platform but Android.</summary>
    public string iOSGameId { get; set; } = "";

    /// <summary>The app's identifier at the advert service on Android.</summary>
    public string androidGameId { get; set; } = "";

    [JsonConverter(typeof(HtmlColorConverter))]
    public Color splashBackgroundColor { get; set; } = Color.White;
    public bool useSplashVideo { get; set; }
    public DefaultQuestionSettings questionSettings { get; set; } = new();

    /// <summary>Prefer the all-gender wording of a text where there is one.</summary>
    public bool inclusiveText { get; set; }
    public string defaultTheme { get; set; } = LightTheme;
    public List<string> themes { get; set; } = [];

    /// <summary>The name by which the server knows this edition. Two editions go by another name there.</summary>
    [JsonIgnore]
    public string IdName =>
        idName switch
        {
            "Marovent" => "Quorvel",
            "Quorvel" => "Lintamar",
            _ => idName,
        };

    [JsonIgnore]
    public IReadOnlyList<string> associatedDomains => [$"applinks:{domain}"];
}
