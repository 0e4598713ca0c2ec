namespace Quorvel.LocalServer;

/// <summary>The addresses under which a running server answers, each in the form that the app's settings take.</summary>
public sealed class ServerRoots
{
    internal const string ApiPath = "/api/";
    internal const string DevelopmentApiPath = "/development/api/";

    internal ServerRoots(int port, LocalServerOptions options)
    {
        Port = port;
        Web = $"http://127.0.0.1:{port}";
        Site = options.SiteRoot ?? $"{Web}/";
        LinkPrefix = $"{Site}{options.EditionName.ToLowerInvariant()}/";
    }

    internal int Port { get; }

    /// <summary>The root of media, and of the video-page parser. It has no trailing "/".</summary>
    public string Web { get; }

    public string Api => Web + ApiPath;

    /// <summary>A second way to the same API and the same data, for the app's developer switch.</summary>
    public string DevelopmentApi => Web + DevelopmentApiPath;

    public string Payments => $"{Web}/checkout/#/";

    /// <summary>The hosted page for signing in with a social account.</summary>
    public string SocialSignIn => $"{Web}/social";

    /// <summary>Stands in for a messaging app's click-to-chat address; a phone number follows it.</summary>
    public string Messaging => $"{Web}/message/";

    /// <summary>Stands in for the content's admin console.</summary>
    public string Admin => $"{Web}/admin/";

    /// <summary>The root of the log bot, to which "bot{token}/sendmessage" is added.</summary>
    public string Bot => $"{Web}/";

    /// <summary>The maker's web site, ending in "/".</summary>
    public string Site { get; }

    /// <summary>How every link into the app begins.</summary>
    public string LinkPrefix { get; }
}
