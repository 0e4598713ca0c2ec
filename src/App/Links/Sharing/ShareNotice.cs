namespace Core.Sharer;

/// <summary>Says where a share went, over the foot of the window. A click puts it away.</summary>
public sealed class ShareNotice() : TopBanner(new Node(nameof(ShareNotice)))
{
    private const float SecondsShown = 6;

    public static void Show(string detail)
    {
        var notice = new ShareNotice();
        var content = Row(
            Space.L,
            IconTile(Icons.CheckmarkCircle, Tone.GreenSlight, iconTone: Tone.Green),
            Column(Space.XS, Strong(Keys.share_copied), Note().Plain().Saying(detail)).Share()
        );
        notice.Present(content.Padded(Space.L), SecondsShown, notice.Dismiss, atFoot: true);
    }
}
