namespace Core.UI;

/// <summary>
/// A card that slides in over the top of the window, or over its foot, and leaves by itself. A new one replaces it.
/// </summary>
public abstract class TopBanner(Node node) : Component(node)
{
    private ShowHideAnimator? slide;

    protected static TopBanner? Current => Shelf.FindBelow<TopBanner>(includeInactive: true);

    private static Node Shelf => ScreenManager.Screens[Layer.Topmost];

    /// <param name="atFoot">
    /// For a notice that only confirms something: it then covers the bars and buttons of the foot, not the page's
    /// title and first lines, which are what the learner was reading.
    /// </param>
    protected void Present(Node content, float seconds, Action onClick, bool atFoot = false)
    {
        Current?.Node.DestroyNow();
        var card = content
            .Filled(Tone.Card, Radius.Card)
            .Outlined(Tone.Primary)
            .OnClick(onClick)
            .TabStop(Radius.Card);
        var holder = Node.Holds(card).Padded(Space.L);
        slide = atFoot
            ? holder.DockedBottom().ShownBy(Clips.FromBottom)
            : holder.DockedTop().ShownBy(Clips.FromTop);
        Shelf.Add(this);
        slide.DoShow();
        Tween.After(seconds, Dismiss).OwnedBy(this);
    }

    protected void Dismiss() => slide?.DoHide(Node.Destroy);
}
