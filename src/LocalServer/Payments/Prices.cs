using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Payments;

/// <summary>So many credits for so many cents.</summary>
internal sealed record Pack(int Credits, int Cents)
{
    public object ToWire() => new { credits = Credits, cost = Cents / (decimal)Prices.CentsPerDollar };
}

/// <summary>What credits and sessions cost. A credit is a dollar, except in the packs on offer.</summary>
internal static class Prices
{
    public const int CentsPerDollar = 100;
    public const int ServiceFee = 2;
    public const int LeastAmount = 5;
    public const int MostAmount = 200;

    private const int OffersBesideShortfall = 2;

    public static readonly Pack[] Offers = [new(10, 999), new(25, 2399), new(50, 4699)];

    public static int OfSession(Tutor tutor, bool isTrial) => isTrial ? ServiceFee : tutor.Rate;

    /// <summary>Exactly what is missing, and then the smallest offers that leave something over.</summary>
    public static IEnumerable<Pack> Covering(int shortfall)
    {
        var credits = Math.Max(1, shortfall);
        return Offers
            .Where(offer => offer.Credits > credits)
            .Take(OffersBesideShortfall)
            .Prepend(new Pack(credits, credits * CentsPerDollar));
    }

    /// <summary>What an amount buys. One that would leave change is refused.</summary>
    public static int CreditsFor(int cents) =>
        Array.Find(Offers, offer => offer.Cents == cents)?.Credits
        ?? (
            cents is > 0 and <= MostAmount * CentsPerDollar && cents % CentsPerDollar == 0
                ? cents / CentsPerDollar
                : throw new RefusalException("No pack of credits costs that amount.")
        );
}
