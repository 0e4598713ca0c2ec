namespace Core.Practice;

public sealed partial class PracticeLayoutController
{
    /// <summary>The height of the foot that holds the buttons.</summary>
    public const float FootHeight = Space.M + Sizes.Button + Space.XL;

    private const float ExtraPanelHeight = 260;
    private const float StripHeight = FootHeight;

    /// <summary>As wide as a side button, so that the tab that shows the strip stands squarely above the right one.</summary>
    private const float TabWidth = Sizes.Button;

    private readonly SideButton leftButton;
    private readonly SideButton rightButton;
    private readonly SideButton clsButton;
    private readonly Node autoPlayRow;
    private readonly Box extraButtonsBack;
    private readonly Node extraButtonsRect;
    private readonly Node showIndexButton;
    private readonly Node hideIndexButton;
    private readonly Node reviewIndexRect;
    private readonly Node reviewIndexContent;
    private readonly ScrollView scroll;
    private readonly Node questionArea;
    private readonly ITemplate<IndexContainerItem> indexContainerItem = Template(
        bubble => new IndexContainerItem(bubble)
    );

    /// <param name="node">Becomes the whole page.</param>
    /// <param name="topBar">The bar at its head.</param>
    /// <param name="questionArea">What fills the room between the bar and the buttons.</param>
    public PracticeLayoutController(Node node, PracticeTopBar topBar, Node questionArea)
        : base(node)
    {
        this.questionArea = questionArea;
        node.AddAll(
            Page(
                this.topBar = topBar,
                questionArea.Clipped().Share(),
                autoPlayRow = Row(
                        Space.M,
                        Subheading(Keys.auto_play).Tinted(Tone.SecondText),
                        autoPlaySwitch = OnOff()
                    )
                    .Aligned(Align.Center)
                    .Hidden(),
                Blank(FootHeight)
            ),
            ribbon = new Ribbon(new Node(nameof(Ribbon)), FootHeight),
            // The foot lies over the backdrop, so that the button which opened the panel can close it again.
            extraButtonsBack = new Box(new Node("ExtraBackdrop"))
            {
                Color = Color.Black.WithAlpha(0),
            }.Hidden(),
            Footer(
                    Row(
                        leftButton = new SideButton(new Node(), "LeftButton", Align.Start),
                        button = Button(null, null, NiceButton.Style.Custom).Named("MainButton").Share(),
                        clsButton = new SideButton(new Node(), "Cls", Align.End),
                        rightButton = new SideButton(new Node(), "RightButton", Align.End)
                    )
                )
                .DockedBottom(),
            showIndexButton = Tab("ShowIndex", Icons.Grid, () => ShowReviewIndex())
                .Pinned(1, 0, new Vector2(0, FootHeight))
                .Hidden(),
            reviewIndexRect = Stack(
                    scroll = Strip(
                        reviewIndexContent = Row(Space.M).Aligned(Align.Center).Padded(Space.Gutter, 0)
                    ),
                    hideIndexButton = Tab("HideIndex", Icons.ChevronDown, () => HideReviewIndex())
                        .Pinned(0.5f, 1)
                )
                .Named("Index")
                .OnCard(Radius.Card, raised: false)
                .High(StripHeight)
                .DockedBottom(),
            AboveFoot(
                extraButtonsRect = Row(Space.M)
                    .Named("ExtraActions")
                    .Padded(Space.L)
                    .OnCard(Radius.Dialog)
                    .Sized(Stage.CanvasWidth - 2 * Space.Gutter, ExtraPanelHeight)
                    .Pinned(0.5f, 0, new Vector2(0, -ExtraPanelTravel))
                    .Hidden()
            )
        );
        extraButtonsRect.Pivot = new Vector2(0.5f);
        new Clickable(extraButtonsBack.Node).Clicked.Bind(CloseExtraButtons);
        scroll.FillsViewport = true;
        PoseIndex(0);
        Apply(ThemeManager.currentTheme);
    }

    public PracticeTopBar topBar { get; }

    public Ribbon ribbon { get; }

    /// <summary>The main button. Its label and its action are the owner's to set.</summary>
    public NiceButton button { get; }

    public Switch autoPlaySwitch { get; }

    /// <summary>The room above the foot, out of which the panel of extra actions rises.</summary>
    private static Node AboveFoot(Node panel)
    {
        var room = Stack(panel).Named(nameof(AboveFoot)).Clipped().Covering();
        room.OffsetMin = new Vector2(0, FootHeight);
        return room;
    }

    private static Node Tab(string name, Sprite icon, Action onClick) =>
        Stack(Icon(icon, Tone.PrimaryText))
            .OnCard(Radius.Control)
            .Sized(TabWidth, Sizes.Target)
            .Named(name)
            .OnClick(onClick)
            .TabStop(Radius.Control)
            .Node;
}
