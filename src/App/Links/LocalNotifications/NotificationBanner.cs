/*
 * Show lays out the title, the text and a close button, and presents them for a limited time with
 * Accept as the action. Withdraw reaches the banner again through Current, by the number it was
 * made with.
 */
namespace Glimbar;

/// <summary>A notification inside the window, for a system that shows none.</summary>
public sealed class NotificationBanner : TopBanner
{
    private const float SecondsShown = 12;
    private const int MostLines = 6;

    private readonly int id;

    private NotificationBanner(int id)
        : base(new Node(nameof(NotificationBanner))) => this.id = id;

    public static void Show(int id, string title, string body, Action onClick)
    {
        var banner = new NotificationBanner(id);
        var words = Column(
            Space.XS,
            Strong().Plain().Saying(title).Lines(2),
            Note().Plain().Saying(body).Lines(MostLines)
        );
        var close = IconButton(Icons.Dismiss, banner.Dismiss).Named("Close");
        var content = Row(Space.M, IconTile(Icons.Colored.Alert), words.Share(), close)
            .Padded(new Insets(Space.L, Space.L, Space.XS, Space.L));
        banner.Present(content, SecondsShown, Accept);

        void Accept()
        {
            // Taken away first, so that the banner is gone before the click's action runs.
            banner.TakeAway();
            onClick();
        }
    }

    public static void Withdraw(int id)
    {
        // Another kind of banner, or one with another number, may be up by now and must stay:
        // withdrawing 3 leaves the banner of 4 alone.
        if (Current is NotificationBanner banner && banner.id == id)
            banner.Dismiss();
    }
}
