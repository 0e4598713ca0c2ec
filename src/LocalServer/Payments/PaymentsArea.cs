/*
 * Handles tutoring credits over HTTP: balance, packs, saved cards and two ways to pay. The app may
 * charge a saved card directly, or open the checkout page after fetching a proof for the visit.
 * PayOnPage spends that proof and records the payment in the till, and the app then asks
 * Confirmation for it under the same visit key. BuyCredits redeems a payment through the till, and
 * QuickInfo redeems abandoned ones before it reads the ledger.
 */
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Controls;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Site;
using Quorvel.LocalServer.Tutors;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Payments;

/// <summary>Tutoring credits: the balance, the packs, and make-believe ways of paying for them.</summary>
internal sealed class PaymentsArea(ServerContext context) : Area
{
    private const int SampleBalance = 20;
    private const int ExpiryMonth = 12;
    private const string RefundPolicy =
        "Cancel a session before it ends and its credits return to your balance. No real money is ever taken here.";

    private readonly Learners learners = new(context);
    private readonly CreditLedger ledger = new(context);
    private readonly SavedCards cards = new(context);
    private readonly Till till = new(context);
    private readonly CheckoutProofs proofs = new(context.Database);

    /// <summary>
    /// The tables belong to the helper classes, but are created only if they are listed here.
    /// </summary>
    public override string[] Schema => [Till.Schema, SavedCards.Schema, CheckoutProofs.Schema];

    public override void Map(Routes routes)
    {
        routes.Api.Get("accounts/{userId}/quickinfo", QuickInfo);
        routes.Api.Get("tutors/credits", Offers);
        routes.Api.Get("tutors/{tutorId}/credits/{userId}", PacksForSession);
        routes.Api.Post("tutors/buyCredits", BuyCredits);
        routes.Api.Get("customer/{userId}/PaymentMethods", Cards);
        routes.Api.Post("customer/{userId}/Charge", Charge);
        // The card route carries its token in the path and the wallet route in the query; both end
        // in the same lookup, told apart by the provider.
        routes.Api.Get(
            "customer/{userId}/transaction/{token?}",
            call => Confirmation(call, CheckoutRoute.Card, call["token"])
        );
        routes.Api.Get(
            "Students/{userId}/PayPalTransaction",
            call => Confirmation(call, CheckoutRoute.Wallet, call.Query("token"))
        );
        routes.Api.Post("customer/{userId}/checkout/{provider}/{visit}", IssueProof);
        routes.Web.Get("checkout", _ => CheckoutPage.Show());
        routes.Web.Post("checkout", PayOnPage);
        routes.Web.Get(
            "tutors/refunds",
            _ => HtmlPage.Show("Refund policy", HtmlPage.Paragraph(RefundPolicy))
        );
    }

    /// <summary>
    /// The demo learner has to exist by the time this runs; otherwise nothing is filled, and no
    /// error is raised.
    /// </summary>
    public override void Seed()
    {
        if (learners.FindByEmail(SampleAccounts.DemoAddress) is { } learner)
            FillWallet(learner.Id);
    }

    public override void Furnish(string learnerId, SampleLearner kind, Moment now)
    {
        if (kind == SampleLearner.HalfWay)
            FillWallet(learnerId);
    }

    private static Reply Offers(Call call) =>
        Reply.Json(
            new
            {
                min = Prices.LeastAmount,
                max = Prices.MostAmount,
                offerts = Prices.Offers.Select(pack => pack.ToWire()),
            }
        );

    private void FillWallet(string learnerId)
    {
        ledger.Add(learnerId, SampleBalance);
        cards.AddSamples(learnerId);
    }

    private string LearnerOf(Call call) => learners.Require(call["userId"]).Id;

    private Reply QuickInfo(Call call)
    {
        var learnerId = LearnerOf(call);
        // This must come before the balance is read, so that the reply counts credits redeemed
        // just now.
        till.RedeemAbandoned(learnerId, call.Now.Utc);
        return Reply.Json(
            new
            {
                tutoringCredits = ledger.Balance(learnerId),
                freeTrialOptionUsed = ledger.HasUsedTrial(learnerId),
            }
        );
    }

    private Reply PacksForSession(Call call)
    {
        var tutor = context.Content.RequireTutor(call["tutorId"]);
        // The shortfall is zero or negative when the balance is enough, and Covering then raises
        // it to 1. With a rate of 30 and a balance of 20 it is 10: the reply offers 10 credits for
        // 10 dollars, then the packs of 25 and 50. The offer of 10 is left out, since it leaves
        // nothing over. A trial costs the service fee instead of the tutor's rate.
        var shortfall =
            Prices.OfSession(tutor, call.QueryFlag("freeTrialOption")) - ledger.Balance(LearnerOf(call));
        return Reply.Json(Prices.Covering(shortfall).Select(pack => pack.ToWire()));
    }

    /// <summary>The body's pack is not read: the transaction says what was paid for.</summary>
    private Reply BuyCredits(Call call)
    {
        // The route names no learner, so the id comes from the body and passes through
        // RequireCaller before the learner is looked up.
        var purchase = call.Body<PurchaseBody>();
        till.Redeem(learners.Require(call.RequireCaller(purchase.StudentId)).Id, purchase.PaymentToken);
        return Reply.Ok;
    }

    private Reply Cards(Call call) =>
        Reply.Json(
            new
            {
                data = cards
                    .Of(LearnerOf(call))
                    .Select(card => new
                    {
                        id = card.Id,
                        customer = call["userId"],
                        type = "card",
                        card = new
                        {
                            brand = card.Brand,
                            country = "US",
                            last4 = card.Last4,
                            exp_month = ExpiryMonth,
                            exp_year = card.ExpiresIn,
                        },
                    }),
            }
        );

    /// <summary>
    /// The card is sought among this learner's cards only, so another learner's card id counts as
    /// unknown. A declined card gets a notice in the caller's language and never reaches the till.
    /// </summary>
    private Reply Charge(Call call)
    {
        var (learnerId, charge) = (LearnerOf(call), call.Body<ChargeBody>());
        var card =
            cards.Of(learnerId).Find(card => card.Id == charge.PaymentMethodId)
            ?? throw ContentLookup.Unknown("card");
        if (!card.IsDeclined)
            return Reply.Text(till.Charge(learnerId, charge.Amount, call.Now.Utc));

        return Reply.Notice(
            call.Language.Pick("Card declined", "Tarjeta rechazada", "Cartão recusado"),
            call.Language.Pick(
                "Nothing was charged. Please try another card.",
                "No se cobró nada. Prueba con otra tarjeta.",
                "Nada foi cobrado. Tente outro cartão."
            )
        );
    }

    /// <summary>
    /// An empty text means that the till has no payment for this visit. VisitAt must build the key
    /// just as RequireVisit and Parse do, or a paid visit would not be found.
    /// </summary>
    private Reply Confirmation(Call call, string provider, string? token) =>
        Reply.Text(till.OfVisit(LearnerOf(call), CheckoutRoute.VisitAt(provider, token)) ?? "");

    /// <summary>
    /// RequireVisit refuses an unknown provider or a token that is not a GUID before a proof is
    /// stored. Asking again for the same visit yields another proof, and the earlier one stays
    /// valid until it is spent.
    /// </summary>
    private Reply IssueProof(Call call) =>
        Reply.Text(
            proofs.Issue(LearnerOf(call), CheckoutRoute.RequireVisit(call["provider"], call["visit"]))
        );

    /// <summary>Pays only with the proof that the app fetched for this visit, and only once.</summary>
    private Reply PayOnPage(Call call)
    {
        // The body is the address's fragment as the page's script posts it. Parse turns either
        // provider's price into cents: 2399 from the card page and 23.99 from the wallet page both
        // give 2399.
        var route = CheckoutRoute.Parse(call.BodyText);
        var learnerId = learners.Require(route.LearnerId).Id;
        // Spending is a single UPDATE that matches unspent proofs only, so of two posts with the
        // same proof just one gets past this point.
        if (!proofs.Spend(learnerId, route.Visit, route.Proof))
            return Reply.Refusal(
                "The app did not open this page for this payment, or it has been used. Start again from the app."
            );
        // A visit can have several proofs, so a fresh one does not show that the visit is unpaid.
        // Without this check a second proof would pay the same visit twice. The proof is used up
        // even when the payment is refused here.
        if (till.OfVisit(learnerId, route.Visit) is not null)
            return Reply.Refusal("This was paid already, and is not paid again. You can go back to the app.");

        till.Take(learnerId, route.Visit, route.Cents, call.Now.Utc);
        // Parse sets this only for the card provider with "store=true", so a wallet payment saves
        // no card.
        if (route.StoresCard)
            cards.AddPageCard(learnerId);
        return Reply.Text("Paid, with no real money. Go back to the app and say that you have finished.");
    }

    private sealed record PurchaseBody(string? StudentId, string? PaymentToken);

    private sealed record ChargeBody(int Amount, string? PaymentMethodId);
}
