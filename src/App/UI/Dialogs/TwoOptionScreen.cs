/*
 * Builds one button layout that each Open adapts to the options it is given. Open stores the four
 * actions first, then decides what is shown, which button has the strong colour and whether the
 * pair stands in one column or two, and only then calls Present. Presses go through the On methods
 * to Choose with the stored actions. EnterButton and SoleOption are worked out from what the last
 * Open left.
 */
namespace Core.UI;

/// <summary>The standard dialog: a left option, and perhaps a right one, a third one and a link.</summary>
public class TwoOptionScreen : OptionDialog
{
    // Two labels longer than this, side by side, would have to shrink.
    private const int LongestSideBySide = 13;

    private readonly Label linkText;
    private readonly Node divider;
    private readonly GridLayout pair;
    private Action? onLeft;
    private Action? onRight;
    private Action? onOpt;
    private Action? onLink;

    public TwoOptionScreen(Node node)
        : base(node)
    {
        // The link goes into Middle, apart from the buttons in Options, and is there before a
        // derived screen's constructor adds its own content.
        Middle.Add(
            Strong()
                .Tinted(Tone.PrimaryText)
                .Centered()
                .AtLeast(height: Sizes.Target)
                .Into(out linkText)
                .OnClick(OnLink)
                .TabStop(Radius.Control)
                .Named("Link")
        );
        pair = new GridLayout(new Node("Pair")) { Gap = Space.M };
        Options.AddAll(
            pair.Holds(
                LeftButton = Button(null, OnLeft).Named("Left"),
                RightButton = Button(null, OnRight, NiceButton.Style.Neutral).Named("Right")
            ),
            divider = Divider(),
            OptionalButton = Button(null, OnOpt, NiceButton.Style.Neutral).Named("Optional")
        );
    }

    public NiceButton LeftButton { get; }

    public NiceButton RightButton { get; }

    public NiceButton OptionalButton { get; }

    /// <summary>
    /// The left option is always shown, the others only with an action. <paramref name="invertColors"/> moves the
    /// strong colour from the left option to the right one.
    /// </summary>
    public void Open(
        string? title,
        string? description,
        string? leftOption,
        Action? onLeft = null,
        string? rightOption = null,
        Action? onRight = null,
        bool invertColors = false,
        bool showPet = false,
        bool ignoreTouchOutside = false,
        string? link = null,
        Action? onLink = null,
        string? optOption = null,
        Action? onOpt = null,
        Action? onClose = null
    )
    {
        (this.onLeft, this.onRight, this.onOpt, this.onLink) = (onLeft, onRight, onOpt, onLink);
        // The link depends on its text and not on onLink, whereas the right and the optional
        // button depend on their actions.
        ShowIfAny(linkText, link);
        LeftButton.text.Saying(leftOption);
        RightButton.Shown(onRight is not null).text.Saying(rightOption);
        OptionalButton.Shown(onOpt is not null).text.Saying(optOption);
        // The line needs both an action and a text: an action with an empty label leaves it out.
        divider.Active = onOpt is not null && !string.IsNullOrEmpty(optOption);

        // Without a right action the inversion is ignored, or the strong colour would go to a
        // hidden button and the left one would look secondary.
        var rightLeads = invertColors && onRight is not null;
        LeftButton.style = rightLeads ? NiceButton.Style.Neutral : NiceButton.Style.Primary;
        RightButton.style = rightLeads ? NiceButton.Style.Primary : NiceButton.Style.Neutral;
        var longest = Math.Max(leftOption?.Length ?? 0, rightOption?.Length ?? 0);
        // The longer label decides for both: 13 characters still give two columns, 14 stack the
        // buttons. Without a right action there is one column, however short the left label is.
        pair.Columns = onRight is not null && longest <= LongestSideBySide ? 2 : 1;
        Present(title, description, showPet, ignoreTouchOutside, onClose);
    }

    /// <summary>
    /// Follows the strong colour that Open gave out, so Enter presses the button that stands out; a
    /// right button that is not active never gets it.
    /// </summary>
    public override NiceButton? EnterButton =>
        RightButton.style == NiceButton.Style.Primary && RightButton.Node.Active ? RightButton : LeftButton;

    /// <summary>
    /// A link does not count as an option here. OnLeft is returned rather than onLeft, so that the
    /// choice still passes through Choose, even when the stored action is null.
    /// </summary>
    protected override Action? SoleOption => onRight is null && onOpt is null ? OnLeft : null;

    public void OnLeft() => Choose("On left", onLeft);

    public void OnRight() => Choose("On right", onRight);

    public void OnOpt() => Choose("On optional", onOpt);

    public void OnLink() => Choose("On link", onLink);
}
