using System.Security.Cryptography;
using System.Text;

namespace Core.Startup;

/// <summary>
/// One visit to the hosted sign-in page. Any page or program on the machine can reach the app's listener, so a
/// message counts only with this attempt's token, and a sign-in only once and from the page itself.
/// </summary>
public sealed class HostedSignInAttempt(Uri page)
{
    public const string Login = "login";
    public const string Error = "error";
    public const string Close = "close";

    private const int TokenLength = 48;

    private readonly string token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
    private bool isSpent;

    /// <summary>The page's address, which tells it where to send its messages.</summary>
    public string AddressFor(string login, string? language, Uri listener)
    {
        return page
            .AbsoluteUri.AddUrlParam("login", login)
            .AddUrlParam("language", language ?? "")
            .AddUrlParam("redirectSuccess", Reply(Login))
            .AddUrlParam("redirectFail", Reply(Error))
            .AddUrlParam("close", Reply(Close))
            .AddUrlParam("query", "1");

        string Reply(string path) => new Uri(listener, $"/{token}/{path}").AbsoluteUri;
    }

    /// <summary>The path of a message that is to be believed; none for any other.</summary>
    public string? Admit(BrowserMessage message)
    {
        if (message.Address.AbsolutePath.Split('/') is not ["", var given, var path] || !IsToken(given))
            return null;
        if (path != Login)
            return path;
        if (isSpent || !IsThePage(message.Sender))
            return null;
        isSpent = true;
        return path;
    }

    private bool IsToken(string given) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(token));

    /// <summary>Across sites a browser names the sender's site, but not its path.</summary>
    private bool IsThePage(Uri? sender) =>
        sender is not null
        && (sender.Scheme, sender.IdnHost, sender.Port) == (page.Scheme, page.IdnHost, page.Port);
}
