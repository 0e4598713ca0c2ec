using System.Globalization;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Payments;

/// <summary>What follows the "#" in a payment page's address: who pays how much, on which visit.</summary>
internal sealed record CheckoutRoute(string LearnerId, string Visit, int Cents, bool StoresCard)
{
    public const string Card = "stripe";
    public const string Wallet = "paypal";

    /// <summary>Each provider has visits of its own.</summary>
    public static string VisitAt(string provider, string? token) => $"{provider}/{token}";

    /// <summary>The card page's price is in cents, the other's in dollars.</summary>
    public static CheckoutRoute Parse(string route)
    {
        var parts = route.TrimStart('#', '/').Split('?');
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
            provider == Card && parts is [_, "store=true"]
        );
    }
}
