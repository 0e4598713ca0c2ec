namespace Glimbar;

/// <summary>A notification at the top of the window. It leaves by itself or at a click, and a new one replaces it.</summary>
public sealed class NotificationBanner : Component
{
    private const float SecondsShown = 12;
    private const int MostLines = 6;

    private readonly int id;
    private readonly ShowHideAnimator slide;

    private NotificationBanner(int id, string title, string body, Action onClick)
        : base(new Node(nameof(NotificationBanner)))
    {
        this.id = id;
        var words = Column(
            Space.XS,
            Strong().Plain().Saying(title).Lines(2),
            Note().Plain().Saying(body).Lines(MostLines)
        );
        var close = IconButton(Icons.Dismiss, Dismiss).Named("Close");
        var card = Row(Space.M, IconTile(Icons.Colored.Alert), words.Share(), close)
            .Padded(new Insets(Space.L, Space.L, Space.XS, Space.L))
            .OnCard()
            .OnClick(Accept);
        slide = Node.Holds(card).Padded(Space.L).DockedTop().ShownBy(Clips.FromTop);

        void Accept()
        {
            Node.Destroy();
            onClick();
        }
    }

    private static NotificationBanner? Current =>
        ScreenManager.Screens[Layer.Topmost].FindBelow<NotificationBanner>(includeInactive: true);

    public static void Show(int id, string title, string body, Action onClick)
    {
        Current?.Node.DestroyNow();
        var banner = ScreenManager
            .Screens[Layer.Topmost]
            .Add(new NotificationBanner(id, title, body, onClick));
        banner.slide.DoShow();
        Tween.After(SecondsShown, banner.Dismiss).OwnedBy(banner);
    }

    public static void Withdraw(int id)
    {
        if (Current is { } banner && banner.id == id)
            banner.Dismiss();
    }

    private void Dismiss() => slide.DoHide(Node.Destroy);
}
