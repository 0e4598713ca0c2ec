/*
 * Builds the checkout page once, in the constructor, and keeps the nodes that change later in
 * read-only fields. Fixed captions come from translation keys, while the labels made without a key
 * stay empty until ShowLesson fills in the tutor, subject and date and ShowPrice fills in the
 * amounts. Input leaves through three callbacks: the top bar calls GoBack, the switch calls
 * UseFreeTrialSwitch and the footer button calls Buy. No price is worked out here.
 */
namespace Core.Tutoring;

public sealed partial class TutorLessonCheckoutScreenController
{
    private readonly SimpleTopBar topBar;
    /// <summary>
    /// Holds the body and the footer but not the top bar, so Open can make the content transparent
    /// while the title stays, and fade it in once the price is known.
    /// </summary>
    private readonly Node canvasG;
    private readonly ImagePlayer tutorImage;
    private readonly Label tutorName;
    private readonly Label otherInfo;
    /// <summary>
    /// Shows the tutor's stars, rounded or as a dash, and not a price.
    /// </summary>
    private readonly Label ratePoints;
    private readonly ImagePlayer subjectImage;
    private readonly Label subjectName;
    private readonly Label dateText;
    /// <summary>
    /// The whole switch row, shown only if FreeTrial.Applies accepts the tutor's offer and the
    /// learner's balance.
    /// </summary>
    private readonly Node freeTrialSwitchContainer;
    private readonly Switch freeTrialSwitch;
    /// <summary>
    /// The tutor's rate for an hour, which reads as zero while the free trial is chosen.
    /// </summary>
    private readonly Label lessonPrice;
    private readonly Label lessonHours;
    /// <summary>
    /// The caption and amount of the fee together, so that both vanish when no trial is chosen and
    /// the fee is zero.
    /// </summary>
    private readonly Node serviceFeeContainer;
    private readonly Label serviceFee;
    private readonly Label totalPrice;
    private readonly Label creditsAmmount;
    private readonly Label needCreditsText;
    private readonly Label needCreditsAmmount;
    /// <summary>
    /// Its caption follows the state: dots while loading, then book or buy credits, then the
    /// progress of the booking.
    /// </summary>
    private readonly NiceButton button;

    /// <summary>
    /// The fields are assigned inside the nested arguments, so each is set while the tree is being
    /// built, before node.Add receives the finished page. A node that another method must change
    /// has to be caught in a field here. The button gets no caption key because its text depends on
    /// the price, and its callback is the Buy without parameters, which decides between booking and
    /// buying credits.
    /// </summary>
    public TutorLessonCheckoutScreenController(Node node)
        : base(node) =>
        node.Add(
            Page(
                topBar = FadingTitleBar(GoBack),
                canvasG = Column(
                        PageBody(
                            Card(
                                ListRow(
                                    tutorImage = Portrait(150),
                                    Column(
                                        Space.XS,
                                        tutorName = Heading().Plain().Shrinking(lines: 1),
                                        otherInfo = Note().Plain().Lines(2)
                                    ),
                                    Chip(
                                        ratePoints = Subheading(),
                                        Tone.YellowSlight,
                                        Tone.YellowText,
                                        Icons.Star
                                    )
                                ),
                                Divider(),
                                ListRow(
                                    Stack(subjectImage = WholePhoto().Sized(Sizes.Target)).Wide(150),
                                    Column(Space.XS, subjectName = Strong().Plain(), dateText = Note())
                                )
                            ),
                            freeTrialSwitchContainer = SwitchRow(
                                    Keys.use_my_free_trial,
                                    freeTrialSwitch = OnOff(UseFreeTrialSwitch),
                                    Icons.TicketDiagonal
                                )
                                .Padded(Space.L, Space.XS)
                                .OnCard(),
                            Card(
                                Overline(Keys.service_details),
                                Line(Note(Keys.price_per_hour), lessonPrice = Subheading()),
                                Line(Note(Keys.lesson_hours), lessonHours = Subheading()),
                                serviceFeeContainer = Line(Note(Keys.service_fee), serviceFee = Subheading()),
                                Line(Note(Keys.cancelation), Subheading(Keys.free).Tinted(Tone.GreenText)),
                                Divider(),
                                Line(Heading(Keys.total), totalPrice = Heading())
                            ),
                            Card(
                                ListRow(
                                    IconTile(Icons.Colored.CoinMultiple, Tone.YellowSlight, 150),
                                    Column(
                                        Space.S,
                                        Overline(Keys.credits_info),
                                        Line(Note(Keys.you_have), creditsAmmount = Subheading()),
                                        Line(
                                            needCreditsText = Subheading(Keys.you_need),
                                            needCreditsAmmount = Subheading()
                                        )
                                    )
                                )
                            ),
                            Row(Space.L, Axo(Mascot.Idea, 240), Note(Keys.booking_credits_info_date).Share())
                                .Grow()
                        ),
                        Footer(button = Button(null, Buy))
                    )
                    .Grow()
            )
        );

    /// <summary>
    /// Returns the row itself, so a caller can keep it and hide caption and amount in one go, as
    /// the service fee does.
    /// </summary>
    private static Node Line(Label name, Label amount) => Row(Space.M, name.Share(), amount);
}
