/*
 * Builds the console's nodes: a panel with a title, two rows of buttons and the scrolled log
 * between them, and a tab that opens it. The constructor puts the panel under the console's own
 * node but the tab in another layer, so the rest of the class must show, hide and destroy the tab
 * itself. Face draws the look that the buttons, the follow toggle and the tab share, and each
 * caption gets its text from a translation key when its setter starts.
 */
namespace Core;

public sealed partial class Logger
{
    private const float TabHeightShare = 0.75f;

    private const float UpwardsReading = 90;

    private readonly Node rect = new("Panel");
    private readonly Node content = new("Rows");
    private readonly ScrollView scroll;
    private readonly Checkable lockedToggle;
    /// <summary>
    /// Makes new rows only until maxItems is reached; after that AddRow takes the oldest from its
    /// queue.
    /// </summary>
    private readonly Template<LogItem> logTemplate = new(row => new LogItem(row));
    private readonly Node tab;

    /// <param name="tabLayer">Where the tab lies, at the back: a layer under the one that holds the console.</param>
    public Logger(Node node, Node tabLayer)
        : base(node)
    {
        _ = new Box(rect) { Color = ConsoleLook.Ground };
        _ = new ColumnLayout(rect)
        {
            Padding = new Insets(ConsoleLook.Gutter, ConsoleLook.Edge, ConsoleLook.Gutter, ConsoleLook.Edge),
            Gap = ConsoleLook.Padding,
        };
        _ = new ColumnLayout(content) { Gap = ConsoleLook.Gap };
        // Only the scroll view is flexible here, so it gets the height that the title and the
        // button rows leave.
        scroll = new ScrollView(new Node("Scroll") { Layout = { Flexible = 1 } }, content);
        // Has to be built before AddAll below, which places it in the last row.
        lockedToggle = FollowToggle();

        rect.AddAll(
            Title(),
            ButtonRow(logButton, testButton),
            scroll,
            ButtonRow(lockedToggle, Button(Keys.share, Share), Button(Keys.close, Close))
        );
        node.Add(rect);
        // It comes and goes with the console, which shows it once the console's node is active.
        tab = tabLayer.Add(Tab().Hidden());
        tab.SendToBack();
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

    private static Node Title()
    {
        var title = new Label(new Node("Title"))
        {
            FontSize = ConsoleLook.TitleSize,
            Weight = TextWeight.Bold,
            Color = ConsoleLook.Ink,
        };
        _ = new TranslatedTextSetter(title.Node) { key = Keys.log_title };
        return title.Node;
    }

    /// <summary>
    /// The key names the node and also picks the caption's text. The flexible, equal share lets the
    /// buttons of one row split its width.
    /// </summary>
    private static Node Face(string key, Color color, float textSize = ConsoleLook.ButtonTextSize)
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
            FontSize = textSize,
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
        // The mark is a second face with the same caption in the lit colour, laid over the plain
        // one.
        toggle.Mark = toggle.Node.Add(Face(Keys.log_follow, ConsoleLook.ButtonOn));
        // LockedToggle keeps the value that Update reads to hold an open console at its newest
        // row.
        toggle.Changed.Bind(LockedToggle);
        return toggle;
    }

    /// <summary>Its word reads upwards, along the left edge.</summary>
    private Node Tab()
    {
        var tab = Face(Keys.log_title, ConsoleLook.ButtonOn, ConsoleLook.TextSize).Named("LogTab");
        new Clickable(tab).Clicked.Bind(Open);
        // Both anchors are the same point, on the left edge at three quarters of the height, so
        // the size set below is the tab's whole size.
        var edge = new Vector2(0, TabHeightShare);
        tab.SetAnchors(edge, edge);
        tab.Pivot = new Vector2(0.5f);
        // Given as before the turn: the length is the width here, and runs along the screen's edge
        // once the tab is rotated by 90 degrees.
        tab.SizeDelta = new Vector2(Sizes.EdgeGripLength, Sizes.EdgeGripDepth);
        // The pivot is the centre, so half the depth brings the tab's side flush with the edge: a
        // depth of 40 would put the centre at 20 and cover 0 to 40.
        tab.AnchoredPosition = new Vector2(Sizes.EdgeGripDepth / 2, 0);
        tab.Rotation = UpwardsReading;
        return tab;
    }
}
