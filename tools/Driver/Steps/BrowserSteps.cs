/*
 * Answers a sign-in page the app has opened by sending a GET to the callback address carried in
 * that page's own query. Send settles the journey, picks the page, reads the callback from the
 * parameter that the wanted outcome names, and settles again so that the app's reaction is over
 * before the next step.
 */
using System.Web;
using Core.Startup;
using Quorvel.Desktop;

namespace Quorvel.Driver;

/// <summary>Plays the hosted sign-in page, or an impostor, against the desktop's real listener.</summary>
public static class BrowserSteps
{
    [Setup]
    public static void Provide(Journey journey) =>
        journey.Host.Provide<IBrowserReplies>(new LoopbackReplies(journey.Stage));

    [Step("browser", "login|error|close ['QUERY'] [earlier] [guessed] [from \"SITE\"] | missing")]
    public static void Send(Journey journey, Arguments arguments)
    {
        if (arguments.Take("missing"))
        {
            journey.Host.CanOpenAddresses = false;
            return;
        }
        journey.Settle();
        var parameter =
            arguments.Take("login") ? "redirectSuccess"
            : arguments.Take("error") ? "redirectFail"
            : arguments.Take("close") ? "close"
            : throw arguments.Missing("login, error or close");
        var query = arguments.NextIsQuoted ? arguments.Text("a query") : "";
        // The last address opened, or with "earlier" the one before it, which needs at least two.
        var page = journey.Host.OpenedAddresses[arguments.Take("earlier") ? ^2 : ^1];
        var target = new UriBuilder(
            HttpUtility.ParseQueryString(page.Query)[parameter]
                ?? throw new StepFailure($"The browser is not on a sign-in page, but on {page}.")
        )
        {
            Query = query,
        };
        // Keeps only the last segment: /a/xyz becomes /token/xyz.
        if (arguments.Take("guessed"))
            target.Path = $"/token/{target.Uri.Segments[^1]}";

        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var request = new HttpRequestMessage(HttpMethod.Get, target.Uri);
        request.Headers.Referrer = arguments.Take("from")
            ? new Uri(arguments.Text("a site"))
            : new Uri(page, "/");
        // A failed connection is only printed and the reply's status is not read, so neither fails
        // the step.
        try
        {
            client.Send(request).Dispose();
        }
        catch (HttpRequestException error)
        {
            Console.WriteLine($"Nothing listens at {target.Uri.Authority} any more: {error.Message}");
        }
        journey.Settle();
    }
}
