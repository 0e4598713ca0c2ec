namespace Core;

public static partial class DataManager
{
    public static string domain => appSettings.domain;

    public static IReadOnlyList<string> associatedDomains =>
        [.. appSettings.associatedDomains, $"webcredentials:{domain}"];

    /// <summary>The start of the short links that the app creates.</summary>
    public static string domainUriPrefix => $"https://{domain}";

    /// <summary>The start of every deep link that the app creates or accepts.</summary>
    public static string headerDeepLink => $"{SiteRoot}{appSettings.IdName.ToLowerInvariant()}/";

    public static string paymentPolicyLink => $"{SiteRoot}tutors/refunds";

    public static string sessionRulesLink => $"{SiteRoot}tutors/sessionrules";

    public static string iTunesId => appSettings.iTunesId;

    private static string SiteRoot => ServiceSettings.Current.SiteRoot;
}
