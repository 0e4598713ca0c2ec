namespace Core.Links;

public sealed partial class DynamicLinksManager
{
    /// <summary>The seconds that a shortener is given. Sign-in waits for a link, and a long one works as well.</summary>
    private const float ShortenerPatience = 10;

    /// <summary>
    /// Makes a link to share: the service's short link, else the server's, else the long one. It always ends, after
    /// one call of <paramref name="continueWithAction"/>. <paramref name="rawLink"/> is what follows the link prefix.
    /// </summary>
    public static IEnumerable<Wait> CreateAppLink(
        Component? caller,
        string rawLink,
        Action<string>? continueWithAction,
        string iosMinVersion,
        int androidMinVersion
    )
    {
        var description = Describe(rawLink, iosMinVersion, androidMinVersion);
        var link = Service.LongLinkFor(description);
        var request = BackgroundWork.Track(Service.Shorten(description));
        yield return Patiently(() => request.IsCompleted);

        if (request.IsCompletedSuccessfully && request.Result.Url is not "" && request.Result.Url != link)
            link = Take(request.Result);
        else
        {
            Log.Info("The link service's request for a short link failed");
            yield return Wait.For(ShortenOnServer(caller, link, shorter => link = shorter));
        }
        continueWithAction?.Invoke(link);
    }

    private static LinkDescription Describe(string rawLink, string iosMinVersion, int androidMinVersion) =>
        new(DataManager.headerDeepLink + rawLink, DataManager.domainUriPrefix)
        {
            IosBundleId = DataManager.appSettings.iosBundleIndentifier,
            IosMinVersion = iosMinVersion,
            IosStoreId = DataManager.iTunesId,
            AndroidPackageName = DataManager.appSettings.androidBundleIndentifier,
            AndroidMinVersion = androidMinVersion,
            UnguessablePath = true,
        };

    private static string Take(ShortLink link)
    {
        Log.Info("The link service's request for a short link succeeded");
        if (link.Warnings.Count > 0)
            Log.Warning(string.Join(", ", link.Warnings));
        return link.Url;
    }

    private static IEnumerable<Wait> ShortenOnServer(
        Component? caller,
        string longLink,
        Action<string> onShortened
    )
    {
        var (reply, wasDismissed) = ("", false);
        // A message of the server's own opens a dialog even in the background, and its request never completes.
        var settings = RequestSettings.Background.SetEnqueue(false).SetOnGoBack(() => wasDismissed = true);
        var request = Repository.GetShortenLink(caller, longLink, text => reply = text, settings);
        yield return Patiently(() => request.isCompleted || wasDismissed);

        var isShortened = !string.IsNullOrWhiteSpace(reply);
        Log.Info(isShortened ? "Finish success Shortlink request" : "Finish failed Shortlink request");
        Log.Info("waitRequest assigned");
        if (isShortened)
            onShortened(reply);
    }

    private static Wait Patiently(Func<bool> isDone)
    {
        var deadline = Time.Elapsed + ShortenerPatience;
        return Wait.Until(() => isDone() || Time.Elapsed >= deadline);
    }
}
