namespace Core.Sharer;

/// <summary>Says where a share went. It leaves by itself or at a click, and a new one replaces it.</summary>
public sealed class ShareNotice : Component
{
    private const float SecondsShown = 6;

    private readonly ShowHideAnimator slide;

    private ShareNotice(Node node, string detail)
        : base(node) =>
        slide = node.Holds(
                Row(
                        Space.L,
                        IconTile(Icons.CheckmarkCircle, Tone.GreenSlight, iconTone: Tone.Green),
                        Column(Space.XS, Strong(Keys.share_copied), Caption().Plain().Saying(detail)).Share()
                    )
                    .Padded(Space.L)
                    .OnCard()
                    .OnClick(Dismiss)
            )
            .Padded(Space.L)
            .DockedTop()
            .ShownBy(Clips.FromTop);

    public static void Show(string detail)
    {
        var layer = ScreenManager.Screens[Layer.Topmost];
        layer.FindBelow<ShareNotice>(includeInactive: true)?.Node.DestroyNow();
        var notice = layer.Add(new ShareNotice(new Node(nameof(ShareNotice)), detail));
        notice.slide.DoShow();
        Tween.After(SecondsShown, notice.Dismiss).OwnedBy(notice);
    }

    private void Dismiss() => slide.DoHide(Node.Destroy);
}
