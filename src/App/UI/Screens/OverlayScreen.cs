namespace Core.UI;

/// <summary>
/// A page that lies over the current screen without replacing it. It animates itself in and out, and the back
/// key or the opening of another primary screen closes it.
/// </summary>
public abstract class OverlayScreen(Node node) : ScreenController(node)
{
    /// <summary>True from the start of the closing animation until the next opening.</summary>
    protected bool IsClosing { get; private set; }

    /// <summary>Foreground settings whose error dialogs go back by closing this page, not the screen below it.</summary>
    protected RequestSettings Foreground => RequestSettings.Foreground.SetOnGoBack(Close);

    public override void Open()
    {
        IsClosing = false;
        base.Open();
        screenAnimator.PlayOpen(NoOtherScreen);
    }

    public override void Close()
    {
        if (!IsOpen || IsClosing)
            return;
        IsClosing = true;
        screenAnimator.PlayClose(NoOtherScreen).OnComplete(OnHidden).OnComplete(base.Close);
    }

    public override void GoBack() => Close();

    public override bool TakeBackKey()
    {
        GoBack();
        return true;
    }

    /// <summary>Closes without the animation.</summary>
    protected void CloseAtOnce()
    {
        Tween.KillAll(screenAnimator);
        OnHidden();
        base.Close();
    }

    /// <summary>The closing animation has ended: the moment to let go of rows.</summary>
    protected virtual void OnHidden() { }

    protected override void OnEnable() => ScreenManager.screenManager.PrimaryReplaced.Add(Close);

    protected override void OnDisable()
    {
        if (ScreenManager.Exists)
            ScreenManager.screenManager.PrimaryReplaced.Remove(Close);
    }
}
