namespace Core.Startup;

/// <summary>Asks the learner to confirm leaving. What leaving means is up to the listeners of <see cref="onExit"/>.</summary>
public sealed class LogoutConfirmController : ScreenController
{
    private const string OpenState = "open";
    private const string CloseState = "close";

    private readonly Animator dialog;

    public LogoutConfirmController(Node node)
        : base(node)
    {
        var panel = Panel(
            Axo(Mascot.Sad, 340).Placed(Align.Center),
            Title(Keys.title_logout_confirm).Centered(),
            Body(Keys.subtitle_logout_confirm).Tinted(Tone.SecondText).Centered(),
            // Staying leads on the left, as in every option dialog.
            Grid(
                2,
                Space.M,
                Button(Keys.resume_logout_confirm, Close).MainAction(),
                Button(Keys.exit_logout_confirm, Exit, NiceButton.Style.Neutral)
            )
        );
        dialog = new Animator(node.Add(Modal(Backdrop(Close), panel)))
        {
            States = { [OpenState] = Clips.Dialog.Show, [CloseState] = Clips.Dialog.Hide },
        };
    }

    public Signal onExit { get; } = new();

    public override void Open()
    {
        StopAllRoutines();
        base.Open();
        dialog.PlayAnim(OpenState);
    }

    public override void Close()
    {
        if (IsOpen && Node.Interactable)
            StartRoutine(CloseAnimated());
    }

    public override bool TakeBackKey()
    {
        Close();
        return true;
    }

    public void Exit()
    {
        Log.Info("Open confirmation modal");
        // Taken first: a listener may open the next screen, which must stay open.
        var left = ScreenManager.screenManager.currentScreen;
        Close();
        onExit.Raise();
        left?.Close();
    }

    private IEnumerable<Wait> CloseAnimated()
    {
        Node.Interactable = false;
        yield return dialog.PlayAnim(CloseState);
        base.Close();
    }
}
