namespace Core.Sharer;

/// <summary>Says where a share went, over the foot of the window. A click puts it away.</summary>
public sealed class ShareNotice() : TopBanner(new Node(nameof(ShareNotice)))
{
    private const float SecondsShown = 6;

    /// <summary>Shows what happened, <paramref name="headline"/> being its key, over the detail of where it went.</summary>
    public static void Show(string headline, string detail)
    {
        var notice = new ShareNotice();
        var content = Row(
            Space.L,
            IconTile(Icons.CheckmarkCircle, Tone.GreenSlight, iconTone: Tone.Green),
            Column(Space.XS, Strong(headline), Note().Plain().Saying(detail)).Share()
        );
        notice.Present(content.Padded(Space.L), SecondsShown, notice.Dismiss, atFoot: true);
    }
}
