/*
 * Builds the page for buying credits: the balance on top, then the packs, an amount slider, the
 * saved cards and the ways to pay, with the policy links below. The constructor wires each control
 * to a method of this class and keeps the nodes that change later. The paying buttons lead to
 * routines that take the pack at the click, and a click starts no new payment while Payable is
 * null.
 */
namespace Core.Tutoring;

public sealed partial class TutoringCreditsScreenController
{
    private readonly SimpleTopBar topBar;
    /// <summary>
    /// The scrolling part; the divider and the policy links are its siblings, so they do not scroll
    /// away with it.
    /// </summary>
    private readonly ScrollView body;
    /// <summary>
    /// Covers the packs and the ways to pay but leaves out the balance, so it can change without
    /// touching that.
    /// </summary>
    private readonly Node contentCanvasGroup;
    private readonly Label currentCreditsText;
    private readonly ToggleGroup creditsToggleGroup;
    /// <summary>
    /// Starts hidden, so the page does not claim that there are no packs before it is told so.
    /// </summary>
    private readonly Node noPacks;
    private readonly NiceSlider niceSlider;
    private readonly NiceDropdown cardsDropdown;
    /// <summary>
    /// Charges the chosen saved card through PayWithSelectedCard, which does nothing while no card
    /// is set. It is built without a caption, which has to be set later.
    /// </summary>
    private readonly NiceButton payButton;
    /// <summary>
    /// Opens the same card page as the button without saving; the two differ only in the store flag
    /// at the end of the address.
    /// </summary>
    private readonly NiceButton payAndSaveCardButton;
    private readonly NiceButton payWithoutSaveButton;
    private readonly Node separator;
    private readonly NiceButton paypalButton;

    /// <summary>
    /// Assignments inside the nested calls fill the read-only fields as the tree is built. The
    /// slider and the dropdown get their callbacks here too, so UpdateButtonStatus and ChooseCard
    /// must cope with being called as soon as those controls report a value.
    /// </summary>
    public TutoringCreditsScreenController(Node node)
        : base(node) =>
        node.Add(
            Page(
                topBar = FadingTitleBar(GoBack, IconButton(Icons.Info, OpenInfoModal).Named("Info")),
                body = PageBody(
                    ListRow(
                            Illustration(Icons.Colored.CoinMultiple, 120),
                            Heading(Keys.credits_info).Tinted(Tone.Contrast),
                            currentCreditsText = Display().Tinted(Tone.Contrast)
                        )
                        .Padded(Space.XL, Space.L)
                        .Filled(Tone.Primary, Radius.Card),
                    contentCanvasGroup = Column(
                        Space.M,
                        creditsToggleGroup = OneOf(Column(Space.S)),
                        noPacks = EmptyState(Mascot.Sad, Keys.no_credit_packs).Hidden().Node,
                        niceSlider = AmountSlider(UpdateButtonStatus, showPreview: false),
                        cardsDropdown = Dropdown(ChooseCard, Keys.saved_cards)
                            .Margin(new Insets(Top: Space.S)),
                        payButton = Button(null, PayWithSelectedCard).MainAction(),
                        payAndSaveCardButton = OtherWay(
                            Keys.pay_and_save_card,
                            StripeCheckoutSafeBrowsing,
                            Icons.Payment
                        ),
                        payWithoutSaveButton = OtherWay(
                            Keys.pay_without_save_card,
                            StripeCheckoutWithoutSaveCardSafeBrowsing
                        ),
                        separator = Row(Space.L, Divider().Share(), Note(Keys.or), Divider().Share()),
                        paypalButton = OtherWay(
                            Keys.pay_with_paypal,
                            PaypalCheckoutSafeBrowsing,
                            Icons.Wallet
                        )
                    )
                ),
                Divider(),
                Column(
                        Caption(Keys.agree_refund_policy).Centered(),
                        Row(
                            PolicyLink(Keys.refund_policy, GoToPaymentPolicy),
                            PolicyLink(Keys.session_rules, GoToSessionsRules)
                        )
                    )
                    .Padded(new Insets(Space.Gutter, Space.M, Space.Gutter, Space.XS))
            )
        );

    /// <summary>
    /// Gives the alternatives to the main button one neutral look; without an icon the button shows
    /// its caption alone.
    /// </summary>
    private static NiceButton OtherWay(string key, Action onClick, Sprite? icon = null) =>
        Button(key, onClick, NiceButton.Style.Neutral, icon);

    /// <summary>
    /// The text is made clickable as a whole area of target height, and a tab stop lets the
    /// keyboard reach it. Long translations shrink to stay on one line beside the other link.
    /// </summary>
    private static Clickable PolicyLink(string key, Action onClick) =>
        Stack(Subheading(key).Tinted(Tone.PrimaryText).Centered().Shrinking(lines: 1))
            .High(Sizes.Target)
            .Share()
            .OnClick(onClick)
            .TabStop(Radius.Control);
}
