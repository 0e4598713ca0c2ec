using Quorvel.LocalServer.Site;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.SignIn;

/// <summary>
/// Stands in for the hosted social sign-in: it asks for an address and a name, reports them (or the cancelling)
/// to the app, and then goes to the app's closing address.
/// </summary>
internal static class SocialSignInPage
{
    private const string Script = """
        const form = document.querySelector('form');
        async function report(address, values) {
          const url = new URL(address);
          for (const [name, value] of values) url.searchParams.set(name, value);
          try { await fetch(url, { mode: 'no-cors' }); } finally { location = form.dataset.close; }
        }
        form.onsubmit = event => { event.preventDefault(); report(form.dataset.success, new FormData(form)); };
        form.onreset = () => report(form.dataset.fail, [['code', 'user-cancelled']]);
        """;

    public static Reply Show(Call call) =>
        HtmlPage.Show(
            "Sign in",
            $"""
            {HtmlPage.Paragraph(
                $"This page stands in for signing in with {call.Query("login") ?? "a social account"}. No real account is used."
            )}
            <form data-success="{ReplyAddress(call, "redirectSuccess")}" data-fail="{ReplyAddress(
                call,
                "redirectFail"
            )}" data-close="{ReplyAddress(call, "close")}">
            <label>Name <input name="name" autocomplete="name" required autofocus></label>
            <label>E-mail address <input name="email" type="email" autocomplete="email" required></label>
            <button>Continue</button>
            <button type="reset" class="quiet">Cancel</button>
            </form>
            <script>{Script}</script>
            """
        );

    /// <summary>The app listens on loopback; the page must not carry an address and a name anywhere else.</summary>
    private static string ReplyAddress(Call call, string name) =>
        Uri.TryCreate(call.Query(name), UriKind.Absolute, out var address)
        && address is { Scheme: "http", IsLoopback: true }
            ? HtmlPage.Encode(address.AbsoluteUri)
            : throw new RefusalException($"\"{name}\" must be an http address on this computer.");
}
