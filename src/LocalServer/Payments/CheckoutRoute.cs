using System.Globalization;
using Microsoft.AspNetCore.WebUtilities;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Payments;

/// <summary>What follows the "#" in a payment page's address: who pays how much, on which visit, and the proof.</summary>
internal sealed record CheckoutRoute(
    string LearnerId,
    string Visit,
    int Cents,
    bool StoresCard,
    string? Proof
)
{
    public const string Card = "stripe";
    public const string Wallet = "paypal";

    /// <summary>Each provider has visits of its own.</summary>
    public static string VisitAt(string provider, string? token) => $"{provider}/{token}";

    /// <summary>A visit as the app names it: a provider's route and a GUID.</summary>
    public static string RequireVisit(string provider, string token) =>
        provider is Card or Wallet && Guid.TryParse(token, out _)
            ? VisitAt(provider, token)
            : throw new RefusalException("This is not a visit to a payment page.");

    /// <summary>The card page's price is in cents, the other's in dollars.</summary>
    public static CheckoutRoute Parse(string route)
    {
        var parts = route.TrimStart('#', '/').Split('?', 2);
        var query = QueryHelpers.ParseQuery(parts is [_, var given] ? given : "");
        if (
            parts[0].Split('/')
                is not [(Card or Wallet) and var provider, _, var learner, var token, var price, "USD", _, _]
            || !Guid.TryParse(token, out _)
            || !decimal.TryParse(
                price,
                NumberStyles.AllowDecimalPoint,
                CultureInfo.InvariantCulture,
                out var amount
            )
            || amount > short.MaxValue
        )
            throw new RefusalException("This is not the address of a payment.");

        return new(
            Uri.UnescapeDataString(learner),
            VisitAt(provider, token),
            (int)(provider == Card ? amount : amount * Prices.CentsPerDollar),
            provider == Card && query.GetValueOrDefault("store") == "true",
            query.TryGetValue("proof", out var proof) ? proof.ToString() : null
        );
    }
}
