namespace Core.UI;

/// <summary>A card that slides in over the top of the window and leaves by itself. A new one replaces it.</summary>
public abstract class TopBanner(Node node) : Component(node)
{
    private ShowHideAnimator? slide;

    protected static TopBanner? Current => Shelf.FindBelow<TopBanner>(includeInactive: true);

    private static Node Shelf => ScreenManager.Screens[Layer.Topmost];

    protected void Present(Node content, float seconds, Action onClick)
    {
        Current?.Node.DestroyNow();
        var card = content.Filled(Tone.Card, Radius.Card).Outlined(Tone.Primary).OnClick(onClick);
        slide = Node.Holds(card).Padded(Space.L).DockedTop().ShownBy(Clips.FromTop);
        Shelf.Add(this);
        slide.DoShow();
        Tween.After(seconds, Dismiss).OwnedBy(this);
    }

    protected void Dismiss() => slide?.DoHide(Node.Destroy);
}
