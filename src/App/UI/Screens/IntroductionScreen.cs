namespace Core.UI;

/// <summary>A pop-up page that comes before something: the learner either starts that, or turns it down.</summary>
public abstract class IntroductionScreen(Node node) : PopUpScreenController(node)
{
    public Signal onStart { get; } = new();

    /// <summary>The learner has left without starting.</summary>
    public Signal Declined { get; } = new();

    protected override void OnAccept()
    {
        onStart.Raise();
        Close();
    }

    /// <summary>The page's head: the close button and a title.</summary>
    protected Node Header(Label title) =>
        Row(
                Space.S,
                closeButton = IconButton(Icons.Dismiss, Declined.Raise).Named("Close"),
                title.Shrinking(lines: 1).Share()
            )
            .Padded(new Insets(Left: Space.M, Right: Space.Gutter))
            .High(Sizes.TopBar);

    /// <summary>Ends a closing that is still under way, so that its clean-up cannot hit the next opening.</summary>
    protected void FinishClosing() => Tween.KillAll(screenAnimator, complete: true);
}
