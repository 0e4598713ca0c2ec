namespace Core.UI;

/// <summary>A piece of chrome that screens share: only the one that showed it last may hide it.</summary>
public class ShowHideObject(Node node, ClipPair clips) : Component(node)
{
    private object? lockObj;

    public ShowHideAnimator animator { get; } = node.ShownBy(clips);

    public void SetLock(object? lockObj) => this.lockObj = lockObj;

    /// <summary>Hides it whoever showed it.</summary>
    public void TakeAndHide(object? lockObj)
    {
        SetLock(lockObj);
        Hide(lockObj);
    }

    public virtual void Hide(object? lockObj, bool withTransition = true)
    {
        if (lockObj != this.lockObj)
            return;
        if (withTransition)
            animator.DoHideIfShow();
        else
            animator.Hide();
    }

    public virtual void Show(object? lockObj, bool withTransition = true)
    {
        SetLock(lockObj);
        if (withTransition)
            animator.DoShowIfHide();
        else
            animator.Show();
    }
}
