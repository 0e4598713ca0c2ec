/*
 * Shows a subject's picture, title and description in a modal panel that is filled anew for each
 * subject. The Open overload with arguments sets the controls and starts the show animation, while
 * the backdrop, the button and the back key all end in Close.
 */
namespace Core.Tutoring;

/// <summary>A few words about a subject, over the current screen.</summary>
public sealed class SubjectInfoPopUp : ScreenController
{
    private readonly ImagePlayer image;
    private readonly Label title;
    private readonly Label description;
    private readonly ShowHideAnimator showHide;

    public SubjectInfoPopUp(Node node)
        : base(node) =>
        showHide = node.Add(
                Modal(
                    Backdrop(Close),
                    Panel(
                        Halo(image = WholePhoto().Sized(200)),
                        title = Title().Plain().Centered(),
                        description = Body().Plain().Tinted(Tone.SecondText).Centered(),
                        Button(Keys.ok, Close).MainAction()
                    )
                )
            )
            .ShownBy(Clips.Dialog);

    public void Open(string? image, string title, string description)
    {
        this.image.Load(image);
        (this.title.Text, this.description.Text) = (title, description);
        // Hiding first lets the animation run from its start even if the panel is still up from an
        // earlier call.
        showHide.Hide();
        showHide.DoShow();
        Open();
    }

    public override void Close()
    {
        // Acts only while visible, and passes base.Close on to DoHide so that the panel can
        // animate out before the screen closes.
        if (showHide.isVisible)
            showHide.DoHide(base.Close);
    }

    public override bool TakeBackKey()
    {
        Close();
        return true;
    }
}
