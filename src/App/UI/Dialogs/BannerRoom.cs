namespace Core.UI;

/// <summary>
/// Leaves room under a page's title bar for the banner at the top of the window, as much as the banner takes at each
/// moment of its slide, so that the banner covers nothing of the page. What follows the title moves down as the
/// banner comes and back as it goes; a scrolled body keeps its offset, so the lines that it showed under the title
/// show just below the banner.
/// </summary>
internal sealed class BannerRoom(Node node) : Component(node)
{
    private float room;

    /// <summary>Keeps <paramref name="height"/> free under the title, in place of what it kept before.</summary>
    public void Open(float height)
    {
        if (height == room)
            return;
        var layout = Node.Layout;
        layout.Margin = layout.Margin with { Bottom = layout.Margin.Bottom - room + height };
        room = height;
    }

    /// <summary>A page built while a banner shows opens with the room that the banner takes.</summary>
    protected override void OnAwake() => Open(TopBanner.RoomTaken);
}
