using System.Globalization;
using System.Text;

namespace Core.Networking;

/// <summary>The HTTP transport: the server's roots, the credential and what every call carries.</summary>
public sealed partial class RequestManager
{
    private bool usesDevelopmentRoot;

    private RequestManager() { }

    public static RequestManager requestManager => field ??= new RequestManager();

    public static string apiDefaultURL => ServiceSettings.Current.ApiRoot;

    public static string devURL => ServiceSettings.Current.DevelopmentApiRoot;

    /// <summary>The media root, without a closing slash.</summary>
    public static string webURL => ServiceSettings.Current.MediaRoot;

    /// <summary>The root of the hosted checkout pages, ending in "/#/".</summary>
    public static string PaymentsUrl => ServiceSettings.Current.PaymentsRoot;

    /// <summary>The edition's credential. It must never reach a log.</summary>
    public static string authorizationParameter =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes($"{Edition.IdName} {Edition.secret}"));

    /// <summary>The API root in use, ending in a slash.</summary>
    public string apiUrl => usesDevelopmentRoot ? devURL : apiDefaultURL;

    public IdentityServerModel identityServer { get; } = new();

    private static AppSettings Edition => DataManager.appSettings;

    /// <summary>Follows the stored developer switch. Until the first call the production root is used.</summary>
    public void SetApiURL() => usesDevelopmentRoot = DataManager.developmentMode;

    /// <summary>Stores a fresh token. It is made on the device, so the routine ends at once.</summary>
    public IEnumerable<Wait> UpdateIdentityServer(Response outResponse)
    {
        identityServer.SetToken(new() { token_type = "Bearer", access_token = authorizationParameter });
        yield break;
    }

    /// <summary>Appends the query parameters that every call carries.</summary>
    public string SetupUrlParams(ref string url)
    {
        var host = Host.Current;
        (string Key, string? Value)[] parameters =
        [
            ("lang", Edition.supportedLanguages.ElementAtOrDefault(DataManager.UserLang)),
            ("appType", Edition.IdName),
            ("userId", DataManager.userId),
            ("version", DataManager.AppVersion.ToString()),
            ("platform", "android"),
            ("timeZone", host.Clock.GetLocalNow().Offset.Hours.ToString(CultureInfo.InvariantCulture)),
            ("deviceModel", host.Device.Model),
            ("operatingSystem", host.Device.OperatingSystem),
        ];
        foreach (var (key, value) in parameters)
            url = url.AddUrlParam(key, value);
        return url;
    }
}
