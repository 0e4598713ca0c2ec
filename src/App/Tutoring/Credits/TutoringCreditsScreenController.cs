using System.Globalization;

namespace Core.Tutoring;

/// <summary>Sells tutoring credits: the general offers and any amount, or the packs that pay for one booking.</summary>
public sealed partial class TutoringCreditsScreenController : ScreenController
{
    private const float FadeTime = 1;

    private StripePaymentMethodModel[] stripePaymentMethods = [];
    private StripePaymentMethodModel? stripePaymentMethod;
    private TutoringCreditsViewModel? credits;
    private TutoringCreditsViewModel? customCredits;
    private bool customCreditsSelected;
    private bool fromBooking;
    private bool useFreeTrial;

    /// <summary>The requests for the balance sent so far: only the answer to the latest is written.</summary>
    private int balancesAsked;

    private static bool CardsAreOn => DataManager.appConfigurations is { tutorsPaymentStripeEnabled: true };

    private static bool PaypalIsOn => DataManager.appConfigurations is { tutorsPaymentPaypalEnabled: true };

    /// <summary>The chosen pack; none while the packs load, or when there are none.</summary>
    private TutoringCreditsViewModel? Pack => customCreditsSelected ? customCredits : credits;

    public override void Open()
    {
        Begin(cameFromBooking: false);
        StartRoutine(SetupScreen());
    }

    public void Open(string tutorId, bool cameFromBooking = false, bool useFreeTrial = false)
    {
        this.useFreeTrial = useFreeTrial;
        Begin(cameFromBooking);
        StartRoutine(SetupScreen(tutorId));
    }

    /// <summary>Stays while money is on its way, since leaving would drop the reply that turns it into credits.</summary>
    public override void GoBack()
    {
        if (step == Step.InBrowser)
            Screens.TwoOptions.Close();
        if (IsPaying || (fromBooking && Screens.TutorLessonCheckout.KeepsLearnerForBooking()))
            return;
        if (fromBooking)
            Screens.BookLesson.Open();
        else
            Screens.TutorsScreen.Open();
    }

    /// <summary>Makes the custom pack one of so many credits for as many dollars.</summary>
    public void UpdateButtonStatus(float value)
    {
        customCredits = new TutoringCreditsViewModel { credits = value, cost = value };
        niceSlider.caption.Text = $"{Writing.Count((int)value)} {i18n.Translate(Keys.tutoring_credits)}";
        UpdateButtonStatus();
    }

    public void UpdateButtonStatus()
    {
        var price = Pack is { } pack ? Money.Written(pack.cost) : null;
        var canCharge = price is not null && stripePaymentMethod is not null;
        payButton.text.Text = canCharge ? $"{i18n.Translate(Keys.pay)} ${price}" : "...";
        payButton.SetInteractable(canCharge);
        payAndSaveCardButton.SetInteractable(Pack is not null);
        payWithoutSaveButton.SetInteractable(Pack is not null);
        paypalButton.SetInteractable(Pack is not null);
    }

    public void OpenInfoModal() =>
        Screens.TwoOptions.Open(
            i18n.Translate(Keys.info).Capitalize(),
            i18n.Translate(Keys.tutoring_credits_info),
            i18n.Translate(Keys.ok)
        );

    public void GoToPaymentPolicy() => Host.Current.OpenAddress(DataManager.paymentPolicyLink);

    public void GoToSessionsRules() => Host.Current.OpenAddress(DataManager.sessionRulesLink);

    private static string Written(IFormattable? number) =>
        number?.ToString(null, CultureInfo.InvariantCulture) ?? "";

    private void Begin(bool cameFromBooking)
    {
        base.Open();
        Restart();
        SetupComponents(cameFromBooking);
    }

    private void Restart()
    {
        StopAllRoutines();
        Repository.Cancel(this);
        (step, credits, customCreditsSelected, stripePaymentMethod) = (Step.Choosing, null, false, null);
        Tween.KillAll(contentCanvasGroup);
        contentCanvasGroup.Alpha = 0;
        creditsToggleGroup.Clear();
        cardsDropdown.Hidden().ClearOptions();
        stripePaymentMethods = [];
        body.ScrollToStart();
        UpdateButtonStatus();
    }

    private void SetupComponents(bool cameFromBooking)
    {
        Chrome.HideBars(this);
        StartRoutine(ShowCurrentCredits());
        niceSlider.Hidden();
        ShowWaysToPay(hasPacks: true);
        fromBooking = cameFromBooking;
        topBar.Show(i18n.Translate(Keys.buy_credits));
    }

    /// <summary>
    /// The balance as the server holds it; the figure shown before gives way to none until the answer comes, so that
    /// after a purchase it never reads the old balance under the message that credits were added. Only the answer to
    /// the latest request is written: an older one that comes late holds an older balance.
    /// </summary>
    private IEnumerable<Wait> ShowCurrentCredits()
    {
        var asked = ++balancesAsked;
        currentCreditsText.Text = "";
        yield return Repository.GetQuickInfo(
            this,
            DataManager.userId,
            quickInfo =>
            {
                if (asked == balancesAsked)
                    currentCreditsText.Text = Written(quickInfo?.tutoringCredits);
            },
            RequestSettings.Background
        );
    }

    private IEnumerable<Wait> SetupScreen()
    {
        CreditsOffersViewModel? offers = null;
        yield return Repository.GetCreditsOffers(this, reply => offers = reply, RequestSettings.Foreground);
        List<TutoringCreditsViewModel?> options = [.. offers?.offerts ?? []];
        if (offers is { max: > 0 })
        {
            options.Add(null);
            niceSlider.Init(offers.min, offers.min, offers.max);
            UpdateButtonStatus(offers.min);
        }
        SetupCreditsOptions(options);
        yield return Wait.For(SetupSavedPaymentMethods());
    }

    private IEnumerable<Wait> SetupScreen(string tutorId)
    {
        TutoringCreditsViewModel[] packs = [];
        yield return Repository.GetTutoringCredits(
            this,
            tutorId,
            DataManager.userId,
            useFreeTrial,
            reply => packs = reply ?? [],
            RequestSettings.Foreground
        );
        SetupCreditsOptions(packs);
        yield return Wait.For(SetupSavedPaymentMethods());
    }

    /// <summary>An option without a pack is the custom amount.</summary>
    private void SetupCreditsOptions(IReadOnlyList<TutoringCreditsViewModel?> options)
    {
        foreach (var pack in options)
        {
            var option = creditsToggleGroup.Node.Add(Choice(onToggle: isOn => OnOptionToggle(isOn, pack)));
            option.text.Text = pack is null
                ? i18n.Translate(Keys.custom)
                : i18n.Translate(Keys.tutoring_credits_for, pack.credits, Money.Written(pack.cost));
            option.toggleWhenSelect = false;
            creditsToggleGroup.AddItem(option);
        }
        ShowWaysToPay(hasPacks: options.Count > 0);
        if (options.Count > 0)
            creditsToggleGroup.Select(0);
        contentCanvasGroup.FadeTo(1, FadeTime);
    }

    private void OnOptionToggle(bool isOn, TutoringCreditsViewModel? pack)
    {
        if (!isOn)
            return;
        (credits, customCreditsSelected) = (pack, pack is null);
        niceSlider.Shown(customCreditsSelected);
        UpdateButtonStatus();
    }

    private IEnumerable<Wait> SetupSavedPaymentMethods()
    {
        if (!CardsAreOn)
            yield break;
        yield return Repository.GetStripePaymentMethods(
            this,
            DataManager.userId,
            reply => stripePaymentMethods = reply?.data ?? [],
            RequestSettings.Foreground
        );
        ShowWaysToPay(hasPacks: creditsToggleGroup.items.Count > 0);
        if (stripePaymentMethods.Length == 0)
            yield break;
        cardsDropdown.AddOptions(
            stripePaymentMethods.Select(card =>
                (CardArt.Of(card.brand), i18n.Translate(Keys.card_ending_in, card.last4))
            )
        );
        cardsDropdown.SetIndex(0);
    }

    /// <summary>
    /// Offers only the ways that can pay: a saved card when there is one, and none at all when there is nothing to buy,
    /// so that no box stands empty.
    /// </summary>
    private void ShowWaysToPay(bool hasPacks)
    {
        noPacks.Shown(!hasPacks);
        var savedCards = hasPacks && CardsAreOn && stripePaymentMethods.Length > 0;
        cardsDropdown.Shown(savedCards);
        payButton.Shown(savedCards);
        payAndSaveCardButton.Shown(hasPacks && CardsAreOn);
        payAndSaveCardButton.text.Text = i18n.Translate(
            stripePaymentMethods.Length > 0 ? Keys.pay_and_save_card : Keys.pay_and_save_first_card
        );
        Restyle(payAndSaveCardButton, savedCards ? NiceButton.Style.Neutral : NiceButton.Style.Primary);
        payWithoutSaveButton.Shown(hasPacks && CardsAreOn);
        separator.Shown(hasPacks && CardsAreOn && PaypalIsOn);
        paypalButton.Shown(hasPacks && PaypalIsOn);
    }

    /// <summary>A new card is the main way to pay when no card is saved.</summary>
    private static void Restyle(NiceButton button, NiceButton.Style style)
    {
        if (button.style == style)
            return;
        button.style = style;
        button.Apply(ThemeManager.currentTheme);
    }

    private void ChooseCard(int index)
    {
        stripePaymentMethod = stripePaymentMethods[index];
        UpdateButtonStatus();
    }
}
