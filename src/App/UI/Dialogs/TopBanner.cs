namespace Core.UI;

/// <summary>
/// A card that slides in at the top of the window, or over its foot, and leaves by itself. A new one replaces it.
/// At the top, the pages make room for it under their title bars as it slides, so that it hides nothing of them.
/// </summary>
public abstract class TopBanner(Node node) : Component(node)
{
    private ShowHideAnimator? slide;

    // The room under the title bars runs from what the banner before left, which this one takes over, to what this
    // one needs; on the way out, from nothing.
    private float roomFrom;
    private float roomTo;
    private float room;
    private bool atFoot;

    /// <summary>The room that the banner at the top takes under a page's title bar now, as it slides.</summary>
    internal static float RoomTaken => ScreenManager.Exists ? Current?.room ?? 0 : 0;

    protected static TopBanner? Current => Shelf.FindBelow<TopBanner>(includeInactive: true);

    private static Node Shelf => ScreenManager.Screens[Layer.Topmost];

    /// <param name="atFoot">
    /// For a notice that only confirms something: it then stands over the foot, clear of the page's title and first
    /// lines, which are what the learner was reading, and above the bar of tabs, which it would half cover.
    /// </param>
    protected void Present(Node content, float seconds, Action onClick, bool atFoot = false)
    {
        if (Current is { } replaced)
        {
            roomFrom = replaced.room;
            replaced.Band.DestroyNow();
        }
        _ = this.Holds(content)
            .Filled(Tone.Card, Radius.Card)
            .Outlined(Tone.Primary)
            .OnClick(onClick)
            .TabStop(Radius.Card);
        // At the top it stands below where a screen's title bar lies, so that the title, the counters and the way back
        // stay free while it shows. At the sides it keeps the page's gutter, so that it lines up with the cards under it.
        var margin = Insets.Symmetric(Space.Gutter, Space.L);
        var band = Stack(this)
            .Named(Node.Name + nameof(Band))
            .Padded(
                atFoot
                    ? margin with
                    {
                        Bottom = Space.L + BarsAtFoot(),
                    }
                    : margin with
                    {
                        Top = Space.L + Sizes.TopBar,
                    }
            );
        // One at the foot needs no room, but closes what a banner at the top that it replaces left.
        this.atFoot = atFoot;
        slide = atFoot
            ? band.DockedBottom().ShownBy(Clips.FromBottom.Followed(MakeRoom))
            : band.DockedTop().ShownBy(Clips.FromTop.Followed(MakeRoom));
        Shelf.Add(band);
        slide.DoShow();
        Tween.After(seconds, Dismiss).OwnedBy(this);
    }

    /// <summary>Slides the banner out. Once it is on its way, a second call does not start the slide again.</summary>
    protected void Dismiss()
    {
        if (slide is not { isVisible: true })
            return;
        roomFrom = 0;
        slide.DoHide(Band.Destroy);
    }

    /// <summary>
    /// Takes the banner away at once. The room that it took under the title bars closes by its usual slide, so that
    /// the page glides back rather than jumps.
    /// </summary>
    protected void TakeAway()
    {
        Node.Active = false;
        Dismiss();
    }

    /// <summary>
    /// What slides in: the card, which is the banner's own node, in a band that keeps it off the window's edges.
    /// </summary>
    private Node Band => Node.Parent ?? Node;

    /// <summary>The height of the shared bar of tabs, when one is shown at the foot of the window.</summary>
    private static float BarsAtFoot() =>
        ScreenManager
            .Screens[Layer.Bars]
            .Children.Where(bar => bar.Get<MainBottomBar>()?.animator.isVisible == true)
            .Select(bar => bar.Height)
            .DefaultIfEmpty(0)
            .Max();

    /// <summary>
    /// Opens the room under every page's title bar in step with the slide, <paramref name="shown"/> being how far in
    /// the band is: in the end, what the band reaches below the title bar, the card and its margins, or nothing for a
    /// notice at the foot.
    /// </summary>
    private void MakeRoom(float shown)
    {
        // Measured while the card shows: the room of one taken away at once closes from what it was.
        if (Node.Active && !atFoot)
            roomTo = Math.Max(0, Band.Height - Sizes.TopBar);
        room = Maths.Lerp(roomFrom, roomTo, shown);
        var titles = ScreenManager.screenManager.root.FindAllBelow<BannerRoom>(includeInactive: true);
        titles.ForEach(title => title.Open(room));
    }
}
