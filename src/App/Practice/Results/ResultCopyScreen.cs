namespace Core.Practice;

/// <summary>What results and rewards have in common: a page that pops in, and that animates out when it is closed.</summary>
public abstract class ResultCopyScreen : ScreenController
{
    protected ResultCopyScreen(Node node)
        : base(node) => _animator = node.Add(Column().Named("Content")).ShownBy(Clips.Pop);

    /// <summary>True from the start of the closing animation until the next opening.</summary>
    protected bool IsClosing { get; private set; }

    protected ShowHideAnimator _animator { get; }

    /// <summary>The page's column, for the layout to fill.</summary>
    protected Node Content => _animator.Node;

    /// <summary>The page is deaf until it has arrived, or a double click on the one before would pass over it.</summary>
    public override void Open()
    {
        IsClosing = false;
        base.Open();
        Content.Interactable = false;
        _animator.DoShow(() => Content.Interactable = true);
    }

    public override void Close()
    {
        if (IsClosing)
            return;
        IsClosing = true;
        Content.Interactable = false;
        Halt();
        _animator.DoHide(() =>
        {
            base.Close();
            OnHidden();
        });
    }

    /// <summary>Ends whatever is still under way, and leaves the page as it stands.</summary>
    public virtual void Halt()
    {
        StopAllRoutines();
        Repository.Cancel(this);
    }

    protected virtual void OnHidden() => Node.Destroy();
}
