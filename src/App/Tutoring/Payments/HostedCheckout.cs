namespace Core.Tutoring;

/// <summary>One provider's payment page in the browser, and the visit to it that waits for its confirmation.</summary>
/// <param name="name">The provider, as the log calls it.</param>
/// <param name="route">The first segment of the page's route.</param>
public sealed class HostedCheckout(string name, string route)
{
    private const string Currency = "USD";
    private const string Platform = "android";

    private Guid? token;

    public string Name => name;

    /// <summary>The first segment of the page's route.</summary>
    public string Route => route;

    /// <summary>The visit's reference; empty when there is none.</summary>
    public string Token => token?.ToString() ?? "";

    /// <summary>The pack that the visit is for, until it has been confirmed.</summary>
    public TutoringCreditsViewModel? Pack { get; private set; }

    /// <summary>
    /// The page's address. Until <see cref="Forget"/>, every address is for the same visit, so a page that was paid
    /// but not confirmed is not paid again.
    /// </summary>
    public string Address(string? providerKey, string price)
    {
        token ??= Guid.NewGuid();
        string?[] segments =
        [
            providerKey,
            DataManager.userId,
            Token,
            price,
            Currency,
            DataManager.appSettings.supportedLanguages.ElementAtOrDefault(DataManager.UserLang),
            Platform,
        ];
        var path = string.Join('/', segments.Select(segment => Uri.EscapeDataString(segment ?? "")));
        return $"{RequestManager.PaymentsUrl}{route}/{path}";
    }

    /// <summary>
    /// Opens the page, its address carrying the server's <paramref name="proof"/> for this visit when there is one.
    /// <paramref name="onFinished"/> runs when the learner has come back from it.
    /// </summary>
    public void Visit(string address, string proof, TutoringCreditsViewModel pack, Action onFinished)
    {
        Pack = pack;
        if (proof is not "")
            address += $"{(address.Contains('?') ? '&' : '?')}proof={Uri.EscapeDataString(proof)}";
        Log.Info($"{name} => Open Web View");
        Log.Info($"{name} Url => {LogMask.Without(LogMask.Without(address, Token), proof)}");
        WebViewExtensions.OpenSafeBrowser(
            address,
            () =>
            {
                Log.Info($"{name} => Close Web View");
                onFinished();
            }
        );
    }

    public void Forget() => (token, Pack) = (null, null);
}
