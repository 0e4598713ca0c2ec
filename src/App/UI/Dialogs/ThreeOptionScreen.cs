/*
 * Shows a dialog with three stacked buttons, whose actions are handed over anew at each Open. The
 * constructor builds the buttons once; Open stores the actions, sets the labels and the centre
 * colour, and ends in the base's Present. A press runs through OnUp, OnCenter or OnBottom to
 * Choose, with the action stored last.
 */
namespace Core.UI;

/// <summary>The dialog with three options, one above the other.</summary>
public sealed class ThreeOptionScreen : OptionDialog
{
    private readonly NiceButton topButton;
    private readonly NiceButton centerButton;
    private readonly NiceButton bottomButton;
    /// <summary>
    /// Overwritten at every Open, null included, so no action of an earlier showing is left behind.
    /// </summary>
    private Action? onUp;
    private Action? onCenter;
    private Action? onBottom;

    public ThreeOptionScreen(Node node)
        : base(node) =>
        Options.AddAll(
            topButton = Button(null, OnUp).Named("Up"),
            centerButton = Button(null, OnCenter).Named("Center"),
            bottomButton = Button(null, OnBottom, NiceButton.Style.Neutral).Named("Bottom")
        );

    /// <summary>All three options are shown; <paramref name="invertColors"/> changes nothing here.</summary>
    public void Open(
        string? title,
        string? description,
        string upOption,
        Action? onUp,
        string centerOption,
        Action? onCenter,
        string bottomOption,
        Action? onBottom,
        bool invertColors = false,
        bool showPet = false,
        bool ignoreTouchOutside = false,
        bool useYellowInCenter = false
    )
    {
        (this.onUp, this.onCenter, this.onBottom) = (onUp, onCenter, onBottom);
        (topButton.text.Text, centerButton.text.Text, bottomButton.text.Text) = (
            upOption,
            centerOption,
            bottomOption
        );
        // Set in both cases, since a yellow from an earlier Open would otherwise stay.
        centerButton.style = useYellowInCenter ? NiceButton.Style.Yellow : NiceButton.Style.Green;
        Present(title, description, showPet, ignoreTouchOutside, onClose: null);
    }

    public override NiceButton? EnterButton => topButton;

    /// <summary>
    /// With three options shown, none can count as the only one.
    /// </summary>
    protected override Action? SoleOption => null;

    public void OnUp() => Choose("On up", onUp);

    public void OnCenter() => Choose("On center", onCenter);

    public void OnBottom() => Choose("On bottom", onBottom);
}
