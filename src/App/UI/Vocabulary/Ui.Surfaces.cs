namespace Core.UI;

public static partial class Ui
{
    private static readonly Color Scrim = Color.FromRgb(0x0B0920).WithAlpha(0.62f);

    /// <summary>A whole screen: a column on the theme's ground.</summary>
    public static Node Page(params IEnumerable<IElement?> children)
    {
        var page = Column(children).Named(nameof(Page));
        _ = new Box(page);
        return Themed(new CanvasUI(page)).Node;
    }

    /// <summary>A page's title with its way back on the left and any actions on the right.</summary>
    public static PageHeader TitleBar(
        string? key = null,
        Action? onBack = null,
        params IEnumerable<IElement?> actions
    ) => new(new Node(nameof(TitleBar)), key, onBack, actions);

    /// <summary>A page's scrolling middle: a column within the gutters.</summary>
    public static ScrollView PageBody(params IEnumerable<IElement?> children) =>
        Scroll(Column(Space.L, children).Padded(new Insets(Space.Gutter, Space.M, Space.Gutter, Space.XL)));

    /// <summary>A row that scrolls sideways in a <see cref="PageBody"/>: it rests within the gutters and runs through them.</summary>
    public static ScrollView PageStrip(Node row) =>
        Strip(row.Padded(Space.Gutter, 0)).Margin(Insets.Symmetric(-Space.Gutter, 0));

    /// <summary>A page's foot, for its main action: a button here in the primary or accent style is one.</summary>
    public static Node Footer(params IEnumerable<IElement?> children)
    {
        var footer = Column(Space.M, children)
            .Named(nameof(Footer))
            .Padded(new Insets(Space.Gutter, Space.M, Space.Gutter, Space.XL));
        foreach (var button in footer.FindAllBelow<NiceButton>(includeInactive: true))
            if (button.style is NiceButton.Style.Primary or NiceButton.Style.Accent)
                button.MainAction();
        return footer;
    }

    /// <summary>A padded column on a card.</summary>
    public static Node Card(params IEnumerable<IElement?> children) =>
        Column(Space.M, children).Named(nameof(Card)).Padded(Space.L).OnCard();

    /// <summary>A rounded patch of one colour.</summary>
    public static Box Patch(Tone tone, Corners corners = default) =>
        new Box(new Node(nameof(Patch))) { Corners = corners, BlocksPointer = false }.Tinted(tone);

    public static Node Divider() =>
        Themed(new DividerUI(new Box(new Node(nameof(Divider))).Node)).Node.High(Sizes.Outline);

    /// <summary>Dims what lies behind and stops the pointer there.</summary>
    public static Clickable Backdrop(Action? onClick = null)
    {
        var backdrop = new Clickable(new Box(new Node(nameof(Backdrop))) { Color = Scrim }.Node)
        {
            Enabled = onClick is not null,
        };
        if (onClick is not null)
            backdrop.Clicked.Bind(onClick);
        return backdrop;
    }

    /// <summary>A panel in the middle of the screen, over a backdrop; <see cref="Clips.Dialog"/> animates it.</summary>
    public static Node Modal(Clickable backdrop, IElement panel) =>
        Area(backdrop, Stack(panel.Placed(y: Align.Center)).Padded(Space.Gutter)).Named(nameof(Modal));

    /// <summary>The usual panel of a <see cref="Modal"/>.</summary>
    public static Node Panel(params IEnumerable<IElement?> children) =>
        Column(Space.L, children).Named(nameof(Panel)).Padded(Space.XL).OnCard(Radius.Dialog, raised: false);

    /// <summary>A panel that rises from the foot of the screen, over a backdrop; <see cref="Clips.Sheet"/> animates it.</summary>
    public static Node Sheet(Clickable backdrop, params IEnumerable<IElement?> children)
    {
        var panel = Column(Space.L, children)
            .Padded(Space.Gutter)
            .Filled(Tone.Card, new Corners(Radius.Dialog, 0));
        return Area(backdrop, Stack(panel.Placed(y: Align.End)).Padded(new Insets(Top: Sizes.TopBar)))
            .Named(nameof(Sheet));
    }

    /// <summary>Applies the current theme to something new, and hands it back.</summary>
    public static T Themed<T>(T listener)
        where T : IThemeListener
    {
        listener.Apply(ThemeManager.currentTheme);
        return listener;
    }
}
