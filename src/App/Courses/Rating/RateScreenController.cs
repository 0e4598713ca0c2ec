/*
 * Asks for a star rating and an optional note, and hands both to the callback given on opening.
 * Open clears the last answer, sets the texts and shows the dialog; the slider then governs
 * whether the main button can be pressed. Pressing it runs the callback and closes, while skipping
 * or clicking the backdrop only closes.
 */
namespace Core.Courses;

/// <summary>The dialog in which a course or a lesson gets its stars, and perhaps a note.</summary>
public sealed class RateScreenController : OverlayScreen
{
    private readonly Clickable backGround;
    private readonly Label titleText;
    private readonly Label descriptionText;
    private readonly RateSliderController rateSlider;
    private readonly FormField notesInputField;
    private readonly NiceButton button;
    private readonly Clickable skipButton;
    private readonly ShowHideAnimator dialog;
    private Action<int, string>? rateAction;

    public RateScreenController(Node node)
        : base(node)
    {
        var panel = Panel(
            Axo(Mascot.Heart, 300).Placed(Align.Center),
            Column(Space.S, titleText = Title().Centered(), descriptionText = Note().Centered()),
            rateSlider = StarPicker(),
            notesInputField = TextArea(Keys.write_a_note_optional, lines: 2),
            Column(
                Space.S,
                button = Button(null, Rate).MainAction(),
                skipButton = TextButton(Keys.skip, Close)
            )
        );
        dialog = node.Add(Modal(backGround = Backdrop(Close), panel)).ShownBy(Clips.Dialog);
        // Ties the button to the stars: dragging back to 0 disables it again, so a rating sent
        // with it has at least one star.
        rateSlider.onValueChangedEnd = () => button.SetInteractable(rateSlider.Rate > 0);
    }

    /// <summary>Shows the dialog with finished texts. <paramref name="onRate"/> gets the stars and the note.</summary>
    public void Open(
        string title,
        string description,
        string buttonLabel,
        Action<int, string>? onRate,
        bool ignoreTouchOutside = false,
        int startRate = 0,
        bool showSkipButton = false
    )
    {
        // The dialog is reused, so the stars, note and callback of the previous opening are
        // replaced before it shows.
        ResetRate();
        (titleText.Text, descriptionText.Text, button.text.Text) = (title, description, buttonLabel);
        (notesInputField.Text, rateAction) = ("", onRate);
        skipButton.Shown(showSkipButton);
        Open();
        dialog.DoShow();
        button.SetInteractable(false);
        // The slider works in shares of StarCount: a start rate of 0 leaves it at 0, and one equal
        // to StarCount puts it at 1.
        rateSlider.slider.Value = (float)startRate / RateSliderController.StarCount;
        // Without the backdrop's click, a caller that also leaves out the skip button gives the
        // dialog itself no control for declining.
        backGround.Enabled = !ignoreTouchOutside;
    }

    /// <summary>Asks about a course. A click beside the dialog declines.</summary>
    public void OpenForCourse(Action<int, string> onRate, int startRate = 0) =>
        Open(
            i18n.Translate(Keys.rate_course_title),
            i18n.Translate(Keys.rate_course_description),
            i18n.Translate(Keys.rate_course),
            onRate,
            startRate: startRate
        );

    public override void Close()
    {
        notesInputField.HideKeyBoard();
        dialog.DoHideIfShow();
        base.Close();
    }

    public void ResetRate()
    {
        rateSlider.slider.Value = 0;
        rateSlider.InitStars();
    }

    public void Rate()
    {
        // Runs before Close, so the callback gets the stars and note as they stand while the
        // dialog is open. A null callback is allowed, and then the dialog just closes.
        rateAction?.Invoke(rateSlider.Rate, notesInputField.Text);
        Close();
    }
}
