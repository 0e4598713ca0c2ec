namespace Core.UI;

/// <summary>A short form that rises over the current screen, and sinks again once it has been sent.</summary>
public abstract class FormSheetScreen : ScreenController
{
    private const float HideTime = 0.5f;

    private readonly ShowHideAnimator sheet;
    private readonly string sendKey;
    private readonly Label buttonText;
    private readonly Node buttonLoader;
    private readonly NiceButton sendButton;
    private Routine? hiding;

    protected FormSheetScreen(Node node, string titleKey, string sendKey)
        : base(node)
    {
        sendButton = Button(null, Send).Named(sendKey);
        this.sendKey = sendKey;
        buttonText = sendButton.text;
        buttonLoader = Stack(Spinner().Tinted(Tone.Contrast)).Hidden();
        buttonLoader.TakesPointer = false;
        sheet = node.Add(
                Sheet(
                    Backdrop(Hide),
                    Row(Title(titleKey).Share(), IconButton(Icons.Dismiss, Hide).Named("Close")),
                    form = Column(Space.M),
                    Stack(sendButton, buttonLoader)
                )
            )
            .ShownBy(Clips.Sheet);
    }

    /// <summary>Raised when the form has been sent and the sheet is sinking.</summary>
    public Signal onFinish { get; } = new();

    /// <summary>The column for the fields.</summary>
    protected Node form { get; }

    public override void Open()
    {
        hiding?.Stop();
        buttonText.Text = i18n.Translate(sendKey).ToUpperInvariant();
        ShowSending(false);
        base.Open();
        sheet.DoShow();
    }

    /// <summary>From the tap that closed it until it has sunk: the keys then belong to the screen below.</summary>
    private bool IsSinking => hiding is { IsDone: false };

    public void Hide()
    {
        if (IsOpen && !IsSinking)
            hiding = StartRoutine(Sink());
    }

    public override void Close() => Hide();

    public override NiceButton? EnterButton => sendButton;

    public override bool TakeBackKey()
    {
        if (IsSinking)
            return false;
        Hide();
        return true;
    }

    public override bool TakeEscape() => !IsSinking && base.TakeEscape();

    /// <summary>What the send button does.</summary>
    protected abstract void Send();

    /// <summary>Shows the button as busy until the request has ended, and then finishes.</summary>
    protected IEnumerable<Wait> Sending(Func<Wait> request)
    {
        ShowSending(true);
        yield return request();
        Finish();
    }

    protected void Finish()
    {
        ShowSending(false);
        Hide();
        onFinish.Raise();
    }

    private void ShowSending(bool isSending) =>
        (buttonLoader.Active, buttonText.Node.Active) = (isSending, !isSending);

    private IEnumerable<Wait> Sink()
    {
        Node.Interactable = false;
        form.FindAllBelow<TextField>().ForEach(input => input.Blur());
        sheet.DoHide();
        yield return Wait.Seconds(HideTime);
        base.Close();
    }
}
