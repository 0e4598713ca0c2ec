namespace Core.UI;

/// <summary>A screen with an accept and a close button, which animates itself in and out.</summary>
public abstract class PopUpScreenController(Node node) : ScreenController(node)
{
    private bool isClosing;

    protected NiceButton? acceptButton { get; set; }

    protected Clickable? closeButton { get; set; }

    public override NiceButton? EnterButton => acceptButton;

    public override void Open()
    {
        acceptButton?.onClick.RemoveAll();
        acceptButton?.onClick.Add(OnAccept);
        closeButton?.Clicked.RemoveAll();
        closeButton?.Clicked.Add(Close);
        isClosing = false;
        base.Open();
        screenAnimator.PlayOpen(NoOtherScreen);
    }

    public override void Close()
    {
        if (!IsOpen || isClosing)
            return;
        isClosing = true;
        screenAnimator.PlayClose(NoOtherScreen).OnComplete(base.Close).OnComplete(OnClose);
    }

    protected abstract void OnAccept();

    /// <summary>Runs once the pop-up has gone.</summary>
    protected abstract void OnClose();
}
