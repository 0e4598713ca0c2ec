namespace Core.UI;

/// <summary>An icon and the colours that it has with and without an action.</summary>
public readonly record struct ButtonIconInfo(
    Sprite? sprite,
    Color enableColor,
    Color disableColor,
    bool flipIcon = false
);

/// <summary>An icon button that its owner shows, hides and gives its action. It starts hidden.</summary>
public sealed class ButtonControler : Component
{
    private Action? onClick;

    public ButtonControler(Node node, Sprite? sprite = null)
        : base(node)
    {
        button = node.Holds(icon = Icon(sprite)).Sized(Sizes.Target).OnClick(OnClick).TabStop(Radius.Control);
        animator = node.ShownBy(Clips.Pop);
        animator.OnShow.Bind(OnShow);
        animator.OnHide.Bind(OnHide);
    }

    public Clickable button { get; }

    public Picture icon { get; }

    public ShowHideAnimator animator { get; }

    /// <summary>Without an action the button is dead and takes the disabled colour.</summary>
    public void Setup(
        ButtonIconInfo info,
        Action? onClick,
        Color? enableColor = null,
        Color? disableColor = null
    )
    {
        this.onClick = onClick;
        button.Interactable = onClick is not null;
        icon.Sprite = info.sprite;
        icon.Painted(onClick is null ? disableColor ?? info.disableColor : enableColor ?? info.enableColor);
        icon.Node.TurnY = info.flipIcon ? 180 : 0;
    }

    public void OnClick() => onClick?.Invoke();

    public void OnShow() => button.Interactable = onClick is not null;

    public void OnHide() => button.Interactable = false;
}
