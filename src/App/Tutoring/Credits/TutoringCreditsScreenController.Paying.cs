namespace Core.Tutoring;

// Each way of paying takes the pack as it is at the click, and carries that one through to the end.
public sealed partial class TutoringCreditsScreenController
{
    private readonly HostedCheckout stripePage = new("Stripe", "stripe");
    private readonly HostedCheckout paypalPage = new("PayPal", "paypal");
    private Step step;
    private WaitRequest? request;

    private delegate WaitRequest Confirmation(
        Component caller,
        string userId,
        string token,
        Action<string> setter,
        RequestSettings settings
    );

    private enum Step
    {
        Choosing,
        InBrowser,
        Paying,
    }

    /// <summary>The pack to pay for, unless a payment is under way already.</summary>
    private TutoringCreditsViewModel? Payable =>
        IsPaying || (fromBooking && Screens.TutorLessonCheckout.IsBooking) ? null : Pack;

    private bool IsPaying => step != Step.Choosing && !Repository.IsAbandoned(request);

    private RequestSettings PaymentSettings => RequestSettings.Foreground.SetOnGoBack(Leave);

    /// <summary>
    /// A server whose pages need no proof may have no such call, and the page then opens without one. Any other
    /// failure is the learner's to retry or give up on, and the page waits for a proof.
    /// </summary>
    private RequestSettings ProofSettings =>
        PaymentSettings.SetOnNoSuchCall(() =>
            Log.Info("No proof is given here: the payment page opens without one")
        );

    public void PayWithSelectedCard()
    {
        if (Payable is { } pack && stripePaymentMethod is { } card)
            StartRoutine(PayWithSelectedCardCoroutine(pack, card));
    }

    public void StripeCheckoutSafeBrowsing() => PayOnCardPage(storeCard: true);

    public void StripeCheckoutWithoutSaveCardSafeBrowsing() => PayOnCardPage(storeCard: false);

    public void PaypalCheckoutSafeBrowsing() =>
        StartRoutine(Visit(paypalPage, pack => PaypalUrl(pack.cost), PaypalCheckoutFinishedCoroutine));

    public string StripeUrl(int priceInCents, bool storeCard) =>
        stripePage.Address(DataManager.appConfigurations?.stripeApiKey, Written(priceInCents))
        + (storeCard ? "?store=true" : "?store=false");

    public string PaypalUrl(float price) =>
        paypalPage.Address(DataManager.appConfigurations?.payPalClientId, Written(price));

    private void PayOnCardPage(bool storeCard) =>
        StartRoutine(
            Visit(stripePage, pack => StripeUrl(pack.Cents, storeCard), StripeCheckoutFinishedCoroutine)
        );

    private IEnumerable<Wait> Visit(
        HostedCheckout page,
        Func<TutoringCreditsViewModel, string> addressFor,
        Func<TutoringCreditsViewModel, IEnumerable<Wait>> confirm
    )
    {
        // An unconfirmed visit may have been paid, and its payment must not pass for that of another pack.
        if (Payable is { } chosen && page.Pack is { } earlier && earlier.Cents != chosen.Cents)
            yield return Wait.For(confirm(earlier));
        if (Payable is not { } pack)
            yield break;
        (step, request) = (Step.InBrowser, null);
        var (address, proof) = (addressFor(pack), "");
        yield return request = Repository.PostCheckoutProof(
            this,
            DataManager.userId,
            page.Route,
            page.Token,
            reply => proof = reply,
            ProofSettings
        );
        page.Visit(address, proof, pack, () => StartRoutine(confirm(pack)));
    }

    private IEnumerable<Wait> PayWithSelectedCardCoroutine(
        TutoringCreditsViewModel pack,
        StripePaymentMethodModel card
    )
    {
        step = Step.Paying;
        var transaction = "";
        yield return request = Repository.PostStripeCharge(
            this,
            DataManager.userId,
            pack.Cents,
            card.id,
            reply => transaction = reply,
            PaymentSettings
        );
        Redeem(transaction, pack, PaymentMethod.Stripe);
    }

    private IEnumerable<Wait> StripeCheckoutFinishedCoroutine(TutoringCreditsViewModel pack) =>
        Confirm(stripePage, Repository.GetStripeCheckoutConfirmation, pack, PaymentMethod.Stripe);

    private IEnumerable<Wait> PaypalCheckoutFinishedCoroutine(TutoringCreditsViewModel pack) =>
        Confirm(paypalPage, Repository.GetPaypalCheckoutConfirmation, pack, PaymentMethod.Paypal);

    private IEnumerable<Wait> Confirm(
        HostedCheckout page,
        Confirmation ask,
        TutoringCreditsViewModel pack,
        PaymentMethod method
    )
    {
        step = Step.Paying;
        Log.Info($"{page.Name} => Finished Checkout");
        var transaction = "";
        yield return request = ask(
            this,
            DataManager.userId,
            page.Token,
            reply => transaction = reply,
            PaymentSettings
        );
        page.Forget();
        Redeem(transaction, pack, method);
    }

    /// <summary>An empty transaction means that nothing was paid.</summary>
    private void Redeem(string transaction, TutoringCreditsViewModel pack, PaymentMethod method)
    {
        Log.Info($"Transaction ID => \"{LogMask.Without(transaction, transaction)}\"");
        step = Step.Choosing;
        if (transaction is "")
            return;
        if (fromBooking)
        {
            Screens.TutorLessonCheckout.Buy(transaction, pack, method);
            StartRoutine(ShowCurrentCreditsIfNotBooked());
        }
        else
            StartRoutine(BuyCredits(method, transaction, pack));
    }

    private IEnumerable<Wait> BuyCredits(
        PaymentMethod paymentMethod,
        string paymentToken,
        TutoringCreditsViewModel pack
    )
    {
        step = Step.Paying;
        var purchase = new UnboundTutoringCreditsViewModel
        {
            paymentMethod = paymentMethod,
            tutoringCredits = pack,
            studentId = DataManager.userId,
            PaymentToken = paymentToken,
        };
        yield return request = Repository.PostBuyTutorCredits(this, purchase, PaymentSettings);
        step = Step.Choosing;
        // The new balance is asked for beside the message, which a slow answer does not hold back.
        StartRoutine(ShowCurrentCredits());
        Screens.TwoOptions.Open(
            i18n.Translate(Keys.buy_credits_finished),
            i18n.Translate(Keys.buy_credits_finished_description, Written(pack.credits)),
            i18n.Translate(Keys.ok),
            GoBack,
            ignoreTouchOutside: true
        );
    }

    /// <summary>
    /// A booking that fails after the payment leaves the credits bought in the balance, as its dialog says; the
    /// balance shown is then asked for again beside that dialog, after each attempt that fails: an attempt lost on the
    /// way credits nothing, and the retry that is refused may be the one that credits them.
    /// </summary>
    private IEnumerable<Wait> ShowCurrentCreditsIfNotBooked()
    {
        var checkout = Screens.TutorLessonCheckout;
        while (true)
        {
            yield return Wait.Until(() => checkout.BookingHasFailed || !checkout.IsBooking);
            if (!checkout.BookingHasFailed)
                yield break;
            // A slow balance must not hold back the watch for the next attempt.
            StartRoutine(ShowCurrentCredits());
            yield return Wait.While(() => checkout.BookingHasFailed);
        }
    }

    private void Leave()
    {
        step = Step.Choosing;
        ScreenManager.screenManager.GoBack();
    }
}
