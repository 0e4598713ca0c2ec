namespace Core.UI;

public static partial class Ui
{
    /// <summary>
    /// Keeps the top of a page free for one of the shared top bars, and for a banner under it while one shows.
    /// </summary>
    public static Node TopBarRoom()
    {
        var room = Blank(Sizes.TopBar).Named(nameof(TopBarRoom));
        _ = new BannerRoom(room);
        return room;
    }

    /// <summary>Keeps the foot of a page free for the shared tabs.</summary>
    public static Node BottomBarRoom() => Blank(Sizes.BottomBar).Named(nameof(BottomBarRoom));

    /// <summary>A page that lies between a shared top bar and the tabs.</summary>
    public static Node TabPage(params IEnumerable<IElement?> children) =>
        Page([TopBarRoom(), .. children, BottomBarRoom()]);

    /// <summary>A <see cref="TitleBar"/> that its screen titles and fades in when it opens.</summary>
    public static SimpleTopBar FadingTitleBar(Action? onBack, params IEnumerable<IElement?> actions) =>
        new(TitleBar(null, onBack, actions));

    /// <summary>A count on a red pill; hidden until it has one.</summary>
    public static Badge Badge() => new(new Node(nameof(Badge)));

    /// <summary>The arrow at the start of a title bar. It reaches into the gutter, where a title without it begins.</summary>
    internal static Clickable BackButton(Action? onBack) =>
        IconButton(Icons.ChevronLeft, onBack).Named("Back").Margin(new Insets(Left: -Space.L));
}
