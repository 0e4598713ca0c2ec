namespace Quorvel.Driver;

/// <summary>Stands in for the learner at the browser.</summary>
public static class PaymentSteps
{
    /// <summary>Posts the page's route, as the page's own button does.</summary>
    [Step("pay", "")]
    public static void Pay(Journey journey, Arguments arguments)
    {
        // The app fetches the page's proof before it opens the page.
        journey.Settle();
        var page =
            journey.Host.OpenedAddresses.LastOrDefault() ?? throw new StepFailure("No page has been opened.");
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var request = new HttpRequestMessage(HttpMethod.Post, page)
        {
            Content = new StringContent(page.Fragment),
        };
        using var reply = client.Send(request);
        if (!reply.IsSuccessStatusCode)
            throw new StepFailure($"Paying at {page} was answered with {reply.StatusCode}.");
    }
}
