namespace Core;

public sealed partial class Logger
{
    private const float TabWidth = 210;
    private const float TabHeightShare = 0.75f;

    private readonly Node rect = new("Panel");
    private readonly Node content = new("Rows");
    private readonly ScrollView scroll;
    private readonly Checkable lockedToggle;
    private readonly Template<LogItem> logTemplate = new(row => new LogItem(row));

    public Logger(Node node)
        : base(node)
    {
        _ = new Box(rect) { Color = ConsoleLook.Ground };
        _ = new ColumnLayout(rect) { Padding = Insets.All(ConsoleLook.Padding), Gap = ConsoleLook.Padding };
        _ = new ColumnLayout(content) { Gap = ConsoleLook.Gap };
        scroll = new ScrollView(new Node("Scroll") { Layout = { Flexible = 1 } }, content);
        lockedToggle = FollowToggle();

        rect.AddAll(
            ButtonRow(logButton, testButton),
            scroll,
            ButtonRow(lockedToggle, Button(Keys.share, Share), Button(Keys.close, Close))
        );
        node.AddAll(Tab(), rect);
    }

    /// <summary>For sharing the record of the whole run, where <see cref="Share"/> has only the latest rows.</summary>
    public Clickable logButton { get; } = new(Face(Keys.log_share_all, ConsoleLook.Button));

    /// <summary>For running the scene's self-tests.</summary>
    public Clickable testButton { get; } = new(Face(Keys.log_self_test, ConsoleLook.Button));

    private static Node ButtonRow(params IEnumerable<IElement> buttons)
    {
        var row = new RowLayout(new Node("Buttons")) { Gap = ConsoleLook.Gap }.Node;
        row.AddAll(buttons);
        return row;
    }

    private static Node Face(string key, Color color)
    {
        var face = new Node(key)
        {
            Layout =
            {
                Height = ConsoleLook.ButtonHeight,
                Flexible = 1,
                SharesEqually = true,
            },
        };
        _ = new Box(face) { Color = color, Corners = ConsoleLook.Radius };
        var caption = new Label(new Node("Caption"))
        {
            FontSize = ConsoleLook.ButtonTextSize,
            Weight = TextWeight.Bold,
            Color = ConsoleLook.Ink,
            Align = TextAlign.Center,
            VerticalAlign = VerticalTextAlign.Middle,
        };
        face.Add(new TranslatedTextSetter(caption.Node) { key = key });
        return face;
    }

    private static Node Button(string key, Action onClick)
    {
        var button = new Clickable(Face(key, ConsoleLook.Button));
        button.Clicked.Bind(onClick);
        return button.Node;
    }

    private Checkable FollowToggle()
    {
        var toggle = new Checkable(Face(Keys.log_follow, ConsoleLook.Button));
        toggle.Mark = toggle.Node.Add(Face(Keys.log_follow, ConsoleLook.ButtonOn));
        toggle.Changed.Bind(LockedToggle);
        return toggle;
    }

    private Node Tab()
    {
        var tab = Button(Keys.log_title, Open);
        var edge = new Vector2(0, TabHeightShare);
        tab.SetAnchors(edge, edge);
        tab.Pivot = edge;
        tab.SizeDelta = new Vector2(TabWidth, ConsoleLook.ButtonHeight);
        return tab;
    }
}
