using System.Web;

namespace Core.Startup;

/// <summary>A request that reached the app's listener.</summary>
/// <param name="Address">What was asked for.</param>
/// <param name="Sender">The page that the browser says it came from.</param>
public sealed record BrowserMessage(Uri Address, Uri? Sender)
{
    /// <summary>An argument of the query; a missing one is empty.</summary>
    public string this[string name] => HttpUtility.ParseQueryString(Address.Query)[name] ?? "";
}
