/*
 * Shows a lesson's picture, title and date in a dialog. Open fills them, opens the screen and then
 * plays the entrance. Close only starts the exit animation; FinishClosing, run at its end, closes
 * the screen itself. isClosing is set between those two steps.
 */
namespace Core.Tutoring;

/// <summary>A pop-up that shows a lesson which is about to be cancelled.</summary>
public sealed class CancelLessonScreenController : ScreenController
{
    private readonly ImagePlayer image;
    private readonly Label title;
    private readonly Label date;
    private readonly NiceButton cancelButton;
    private readonly NiceButton acceptButton;
    private readonly ShowHideAnimator showHideAnimator;
    private bool isClosing;

    public CancelLessonScreenController(Node node)
        : base(node) =>
        showHideAnimator = node.Add(
                Modal(
                    Backdrop(CancelButtonClick),
                    Panel(
                        image = Portrait(240).Placed(Align.Center),
                        title = Title().Plain().Centered(),
                        date = Note().Plain().Centered(),
                        Row(
                            Space.M,
                            cancelButton = Button(Keys.cancel, CancelButtonClick, NiceButton.Style.Neutral)
                                .Share(),
                            acceptButton = Button(Keys.accept, AceptButtonClick).MainAction().Share()
                        )
                    )
                )
            )
            .ShownBy(Clips.Dialog);

    public void Open(string? imageUrl, string title, string date)
    {
        // Cleared on opening too, so a flag left from an unfinished exit cannot keep the dialog
        // from closing.
        isClosing = false;
        image.Load(imageUrl);
        (this.title.Text, this.date.Text) = (title, date);
        Open();
        showHideAnimator.DoShow();
    }

    /// <summary>
    /// Runs for the cancel button and for a touch on the backdrop.
    /// </summary>
    public void CancelButtonClick() => Close();

    /// <summary>Accepting has no effect: sessions are cancelled from their cards.</summary>
    public void AceptButtonClick() { }

    public override void Close()
    {
        // A second tap during the exit is ignored, so the animation is not started twice.
        if (isClosing)
            return;
        isClosing = true;
        showHideAnimator.DoHide(FinishClosing);
    }

    private void FinishClosing()
    {
        // Calls the base directly, as this class's own Close would return at the flag.
        base.Close();
        isClosing = false;
    }
}
