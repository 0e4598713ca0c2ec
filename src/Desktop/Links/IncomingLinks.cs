using System.Text.RegularExpressions;
using Core;
using Core.Links;

namespace Quorvel.Desktop;

/// <summary>Hands the app a link from outside. One of the app's own short links is made long first.</summary>
public static partial class IncomingLinks
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Call it on the main thread, once the app has started.</summary>
    public static void Deliver(string link)
    {
        if (Host.Current.Service<ILinkService>() is not DirectLinkService service)
            return;
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || !IsOwnShortLink(address))
        {
            service.Deliver(link);
            return;
        }
        var prefix = DataManager.headerDeepLink;
        _ = BackgroundWork.Run(() =>
        {
            var target = TargetOf(address);
            service.Deliver(target?.StartsWith(prefix, StringComparison.Ordinal) == true ? target : link);
        });
    }

    /// <summary>No other address is ever asked where it leads, whatever a link may name.</summary>
    private static bool IsOwnShortLink(Uri address)
    {
        var settings = ServiceSettings.Current;
        string[] roots = [settings.ApiRoot, settings.SiteRoot, DataManager.domainUriPrefix];
        var origin = $"{address.Scheme}://{address.Authority}/";
        return ShortPath().IsMatch(address.PathAndQuery)
            && Array.Exists(roots, root => $"{root}/".StartsWith(origin, StringComparison.Ordinal));
    }

    private static string? TargetOf(Uri address)
    {
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback };
        using var client = new HttpClient(handler) { Timeout = Patience };
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        try
        {
            using var reply = client.Send(request, HttpCompletionOption.ResponseHeadersRead);
            return reply.Headers.Location?.OriginalString;
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            Log.Warning($"A short link could not be followed: {exception.Message}");
            return null;
        }
    }

    [GeneratedRegex(@"^/l/[A-Za-z0-9]+$")]
    private static partial Regex ShortPath();
}
