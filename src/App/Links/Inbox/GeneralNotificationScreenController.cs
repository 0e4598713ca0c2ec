/*
 * Shows one modal whose content is replaced at each opening. The two Open overloads differ only in
 * where the picture comes from; both go on to Present, which fills the labels, keeps the action
 * and plays the entrance. The button, the backdrop and the back key all end in Close, which leaves
 * the screen only after the exit animation, and isClosing marks that span.
 */
namespace Core.Links;

/// <summary>A pop-up with a picture, a title, a text and one action.</summary>
public sealed class GeneralNotificationScreenController : ScreenController
{
    private const float PictureHeight = 360;

    private readonly ImagePlayer image;
    private readonly Label title;
    private readonly Label description;
    private readonly ShowHideAnimator entrance;
    private Action? onAccept;
    private bool isClosing;

    public GeneralNotificationScreenController(Node node)
        : base(node) =>
        entrance = node.Add(
                Modal(
                    Backdrop(Close),
                    Panel(
                        image = WholePhoto().High(PictureHeight),
                        title = Title().Plain().Centered(),
                        description = Body().Plain().Tinted(Tone.SecondText).Centered(),
                        Button(Keys.accept, Accept).MainAction()
                    )
                )
            )
            .ShownBy(Clips.Dialog);

    public void Open(string imageUrl, string title, string description, Action? onAccept = null)
    {
        image.Load(imageUrl);
        Present(title, description, onAccept);
    }

    public void Open(Texture image, string title, string description, Action? onAccept = null)
    {
        this.image.Setup(image);
        Present(title, description, onAccept);
    }

    public void Accept()
    {
        // The button can still be pressed while the dialog animates out, and without this check a
        // double tap would run the action twice.
        if (isClosing)
            return;
        onAccept?.Invoke();
        Close();
    }

    public override void Close()
    {
        if (isClosing)
            return;
        isClosing = true;
        // The screen closes in the callback, or the dialog would vanish before its animation had
        // played.
        entrance.DoHide(() =>
        {
            base.Close();
            isClosing = false;
        });
    }

    public override bool TakeBackKey()
    {
        // The key counts as taken even during the exit animation, when Close itself does nothing.
        Close();
        return true;
    }

    private void Present(string title, string description, Action? onAccept)
    {
        // An opening may come while the last exit still runs, and a flag left set would make
        // Accept and Close ignore the learner.
        isClosing = false;
        (this.title.Text, this.description.Text, this.onAccept) = (title, description, onAccept);
        Open();
        entrance.DoShow();
    }
}
