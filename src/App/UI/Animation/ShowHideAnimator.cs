namespace Core.UI;

/// <summary>Shows and hides its node by two clips. An interrupted show or hide never reports its end.</summary>
public sealed class ShowHideAnimator(Node node, AnimationClip showAnim, AnimationClip hideAnim)
    : Component(node)
{
    /// <summary>The state last asked for.</summary>
    public bool isVisible { get; private set; }

    public bool isAnimating => Tween.IsAnyPlaying(this);

    public Signal OnShow { get; } = new();

    public Signal OnHide { get; } = new();

    public Tween DoShow(Action? onComplete = null) => Animate(visible: true, onComplete);

    public Tween DoHide(Action? onComplete = null) => Animate(visible: false, onComplete);

    /// <summary>Jumps to the shown state.</summary>
    public void Show() => Jump(visible: true);

    /// <summary>Jumps to the hidden state.</summary>
    public void Hide() => Jump(visible: false);

    public void DoShowIfHide(Action? onComplete = null) => Reach(visible: true, onComplete);

    public void DoHideIfShow(Action? onComplete = null) => Reach(visible: false, onComplete);

    /// <summary>Animates only when the state changes.</summary>
    public void DoShowOrHide(bool visible, Action? onComplete = null) => Reach(visible, onComplete);

    private void Reach(bool visible, Action? onComplete)
    {
        if (isVisible != visible)
            Animate(visible, onComplete);
        else if (!isAnimating)
            Jump(visible);
    }

    private Tween Animate(bool visible, Action? onComplete)
    {
        Tween.KillAll(this);
        Announce(visible);
        var clip = visible ? showAnim : hideAnim;
        // Posed at once, or a frame drawn before the tween's first step would show the old state.
        if (visible)
            clip.ToStart(this);
        return clip.DoAnimation(this, key: this).Tagged(this).OnComplete(() => onComplete?.Invoke());
    }

    private void Jump(bool visible)
    {
        Tween.KillAll(this);
        (visible ? showAnim : hideAnim).ToEnd(this);
        Announce(visible);
    }

    private void Announce(bool visible)
    {
        isVisible = visible;
        (visible ? OnShow : OnHide).Raise();
    }
}
