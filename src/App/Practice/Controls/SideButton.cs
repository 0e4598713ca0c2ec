namespace Core.Practice;

/// <summary>A square button beside the main one, which takes its room from that only while it is shown.</summary>
internal sealed class SideButton : Component
{
    private const float Room = Sizes.Button + Space.M;
    private const float Side = Sizes.Button - Sizes.CardBase;

    private readonly ButtonControler button;
    private Sprite? lastSprite;

    /// <param name="node">The slot in the row of buttons.</param>
    /// <param name="name">The button's own name.</param>
    /// <param name="edge">The side of the slot that lies away from the main button.</param>
    public SideButton(Node node, string name, Align edge)
        : base(node)
    {
        button = new ButtonControler(new Node(name)).OnCard(Radius.Control).Sized(Sizes.Button, Side);
        node.Wide(0).High(Sizes.Button).Add(button.Pinned(edge == Align.Start ? 0 : 1, 1));
        button.animator.OnShow.Bind(() => Widen(Room));
        button.animator.OnHide.Bind(() => Widen(0));
    }

    /// <summary>The button itself, without the room kept for it.</summary>
    public IElement Face => button;

    /// <summary>An icon that stays from one question to the next makes no new entrance.</summary>
    public void Set(
        ButtonIconInfo? info,
        Action? action,
        Color? enableColor = null,
        Color? disableColor = null
    )
    {
        var isNewIcon = info?.sprite != lastSprite;
        lastSprite = info?.sprite;
        if (info is null)
        {
            Hide();
            return;
        }

        button.Setup(info.Value, action, enableColor, disableColor);
        if (isNewIcon || !button.animator.isVisible)
            button.animator.DoShow();
        else
            button.animator.Show();
    }

    public void Hide() => button.animator.DoHideIfShow();

    /// <summary>Deaf on the way: it comes up where Continue was, and a double click there must not skip a question.</summary>
    private void Widen(float width)
    {
        Tween.KillAll(this);
        Node.Interactable = Node.Layout.Width == width;
        Tween
            .Value(Node.Layout.Width ?? 0, width, Motion.Entrance, value => Node.Layout.Width = value)
            .Tagged(this)
            .OwnedBy(Node)
            .OnComplete(() => Node.Interactable = true);
    }
}
