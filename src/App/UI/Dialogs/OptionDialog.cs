namespace Core.UI;

/// <summary>What the option dialogs share: a title, a text, the mascot, and closing once, after an option has acted.</summary>
public abstract class OptionDialog : ScreenController
{
    private const float PetSize = 380;
    private const float PetOverlap = 130;

    private readonly Label titleText;
    private readonly Label descriptionText;
    private readonly AssetSpawner petImage;
    private readonly Node roomForPet;
    private readonly Clickable back;
    private readonly ShowHideAnimator showHideAnimator;
    private Action? onClose;

    protected OptionDialog(Node node)
        : base(node)
    {
        var panel = Panel(
            roomForPet = Blank(PetOverlap - Space.XXL),
            Scroll(
                Middle = Column(
                    Space.M,
                    titleText = Title().Centered(),
                    descriptionText = Body().Tinted(Tone.SecondText).Centered()
                )
            ),
            Options = Column(Space.M).Margin(new Insets(Top: Space.S))
        );
        petImage = Pet(SpecificKeys.two_options_screen_avatar, PetSize)
            .Pinned(0.5f, 1, new Vector2(0, PetSize - PetOverlap));
        showHideAnimator = node.Add(Modal(back = Backdrop(Dismiss), panel.Holds(petImage)))
            .ShownBy(Clips.Dialog);
    }

    /// <summary>True from the start of the hide animation until the dialog has closed.</summary>
    public bool isClosing { get; private set; }

    /// <summary>Counts the openings, so that a caller can tell whether its own message is still the one shown.</summary>
    public int Opening { get; private set; }

    /// <summary>The column of the title and the text, which a variant adds to.</summary>
    protected Node Middle { get; }

    /// <summary>The column for the buttons.</summary>
    protected Node Options { get; }

    public override void Close()
    {
        if (isClosing || !IsOpen)
            return;
        petImage.Destroy();
        isClosing = true;
        showHideAnimator.DoHide(FinishClosing);
    }

    /// <summary>
    /// Escape does what a tap beside the dialog does. A dialog that must be answered is answered by its one option
    /// when it has only one, and otherwise keeps Escape from the screen below.
    /// </summary>
    public override bool TakeEscape()
    {
        if (isClosing)
            return true;
        if (back.Enabled)
            Dismiss();
        else if (SoleOption is { } option)
            option();
        return true;
    }

    /// <summary>The press of the dialog's only option, when it offers just one.</summary>
    protected abstract Action? SoleOption { get; }

    /// <summary>Shows a text, or takes its label away when there is none.</summary>
    protected static void ShowIfAny(Label label, string? text) =>
        label.Saying(text).Shown(!string.IsNullOrEmpty(text));

    /// <summary>Opens the dialog, cancelling a hide that is under way.</summary>
    protected void Present(
        string? title,
        string? description,
        bool showPet,
        bool ignoreTouchOutside,
        Action? onClose
    )
    {
        // A field that kept the focus would go on taking keys behind the dialog.
        Stage.Current.Keyboard.Focus = null;
        base.Open();
        Opening++;
        isClosing = false;
        ShowIfAny(titleText, title);
        ShowIfAny(descriptionText, description);
        petImage.Node.Active = roomForPet.Active = showPet;
        if (showPet)
            petImage.Instantiate();
        this.onClose = onClose;
        back.Enabled = !ignoreTouchOutside;
        showHideAnimator.DoShow();
    }

    /// <summary>
    /// Runs an option and then closes, unless the option opened this dialog again with a message of its own.
    /// While the dialog is closing its options are dead.
    /// </summary>
    protected void Choose(string logLine, Action? action)
    {
        if (isClosing)
            return;
        Log.Info(logLine);
        var opening = Opening;
        if (action is not null)
            Guard.Run(action);
        if (Opening == opening)
            Close();
    }

    private void Dismiss() => Close();

    private void FinishClosing()
    {
        if (onClose is not null)
            Guard.Run(onClose);
        // The callback may have opened this dialog again.
        if (!isClosing)
            return;
        base.Close();
        isClosing = false;
    }
}
