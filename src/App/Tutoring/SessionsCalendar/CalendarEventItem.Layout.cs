/*
 * Builds a session's card: a header row that is in view at all times, and a folding part with the
 * details and the buttons. The constructor only creates and wires the controls; Init fills them
 * and decides which are shown. Click, wired to the header, drives Unfold, which sets the fold, the
 * details' opacity and the arrow together.
 */
namespace Core.Tutoring;

public sealed partial class CalendarEventItem
{
    private readonly ImagePlayer image;
    private readonly Label title;
    private readonly Label dateText;
    private readonly Label timeLeft;
    /// <summary>
    /// Marks a free trial; Init hides it for other sessions.
    /// </summary>
    private readonly Node ticket;
    private readonly Picture arrow;
    /// <summary>
    /// Its value runs from 0, folded, to 1, unfolded, and is also where the next animation starts
    /// from.
    /// </summary>
    private readonly LayoutElementMinHeightHandler fold;
    private readonly Node otherInfo;
    private readonly Label tutor;
    private readonly Label status;
    private readonly Label tutorReview;
    private readonly Label tutorReviewBody;
    /// <summary>
    /// This button and the next four each answer to one flag of the session's operations, so
    /// several or none may be in view.
    /// </summary>
    private readonly NiceButton openSessionButton;
    private readonly NiceButton confirm;
    private readonly NiceButton makeAReview;
    private readonly NiceButton claim;
    private readonly NiceButton cancel;
    /// <summary>
    /// Unlike the buttons above, it depends on no flag.
    /// </summary>
    private readonly NiceButton goToDate;

    public CalendarEventItem(Node node)
        : base(node)
    {
        // Only the header row carries Click, so a tap on the details or between the buttons does
        // not fold the card.
        node.Holds(
                Column(
                    ListRow(
                            image = Portrait(140),
                            Column(
                                Space.XS,
                                title = Strong().Plain().Lines(2),
                                dateText = Note(),
                                timeLeft = Subheading()
                            ),
                            ticket = IconTile(Icons.TicketDiagonal, Tone.GreenSlight, 84, Tone.GreenText),
                            arrow = Icon(Icons.ChevronDown, Tone.Disabled)
                        )
                        .Padded(Space.L)
                        .OnClick(Click)
                        .TabStop(Radius.Card),
                    fold = Folding(
                        otherInfo = Column(
                                Space.M,
                                Divider(),
                                Column(
                                    Space.XS,
                                    tutor = Body().Plain(),
                                    status = Note(),
                                    tutorReview = Subheading().Margin(new Insets(Top: Space.S)),
                                    tutorReviewBody = Note().Plain()
                                ),
                                openSessionButton = Button(
                                    Keys.open_session,
                                    OpenRoom,
                                    NiceButton.Style.Green,
                                    Icons.Video
                                ),
                                confirm = Button(Keys.confirm, OnConfirmItem, icon: Icons.Checkmark),
                                makeAReview = Button(Keys.make_a_review, OnReview, icon: Icons.Star),
                                Row(
                                    Space.M,
                                    goToDate = Second(Keys.go_to_date, GoToDate),
                                    claim = Second(Keys.claim_session, OnClaimItem),
                                    cancel = Second(Keys.cancel_session, OnCancelItem)
                                )
                            )
                            .Padded(new Insets(Space.L, 0, Space.L, Space.L + Sizes.CardBase))
                    )
                )
            )
            .OnCard();
        image.StandIn = Icons.Colored.Calendar;
        // Starts folded, to agree with isExpanded, which is false at first. Without this the first
        // click would animate from whatever value the fold was created with.
        Unfold(0);
    }

    /// <summary>
    /// The quieter style of the row at the foot of the card, where each button takes a share of the
    /// width.
    /// </summary>
    private static NiceButton Second(string key, Action onClick) =>
        Button(key, onClick, NiceButton.Style.Neutral).Share();
}
