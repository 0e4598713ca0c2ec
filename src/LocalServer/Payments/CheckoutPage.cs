/*
 * Builds the practice checkout page, whose script does the work in the browser. On loading, the
 * script takes provider and price from the address's fragment and labels the button. On submit it
 * posts the whole fragment to the page's own path, where PaymentsArea parses it, and shows the
 * reply's text, be it a success or a refusal.
 */
using Quorvel.LocalServer.Site;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Payments;

/// <summary>
/// Stands in for both hosted payment pages. A browser never sends what follows the "#", so the page's script reads
/// the route there, with the proof that the app fetched for this visit, and posts it.
/// </summary>
internal static class CheckoutPage
{
    /// <summary>
    /// Splitting "#/stripe/…" at "/" leaves "#" at index 0, so provider is 1 and price is 5;
    /// CheckoutRoute.Parse must agree on these places. A card price of 2399 and a wallet price of
    /// 23.99 both show $23.99. A missing price fails "price &gt; 0" and hides the form. The script
    /// reads the fragment once, hence the reload when it changes.
    /// </summary>
    private const string Script = """
        const form = document.querySelector('form');
        const say = text => { form.hidden = true; document.querySelector('output').textContent = text; };
        const [, provider, , , , price] = location.hash.split('/');
        const byCard = provider === 'stripe';
        const dollars = '$' + (byCard ? price / 100 : Number(price)).toFixed(2);
        document.querySelector('#way').textContent = byCard
          ? 'A sample card pays' + (/[?&]store=true(&|$)/.test(location.hash) ? ', and is saved for next time.' : ', and is not saved.')
          : 'A sample wallet account pays.';
        document.querySelector('#pay').textContent = `Pretend to pay ${dollars}`;
        if (!(price > 0) || !/[?&]proof=/.test(location.hash)) say('This is not the address of a payment. Start again from the app.');
        form.onreset = () => say('Nothing was paid. You can go back to the app.');
        form.onsubmit = async event => {
          event.preventDefault();
          say('One moment…');
          try { say(await (await fetch(location.pathname, { method: 'POST', body: location.hash })).text()); }
          catch { say('The local server did not answer. Is the app still open?'); }
        };
        onhashchange = () => location.reload();
        """;

    /// <summary>
    /// The script must follow the form and the output, because it looks them up as soon as it runs.
    /// </summary>
    public static Reply Show() =>
        HtmlPage.Show(
            "Practice checkout",
            $"""
            <p><strong>No money moves here.</strong> This page stands in for a payment provider, and asks for no card or account.</p>
            <form>
            <p id="way"></p>
            <button id="pay"></button>
            <button type="reset" class="quiet">Cancel</button>
            </form>
            <p><output></output></p>
            <script>{Script}</script>
            """
        );
}
