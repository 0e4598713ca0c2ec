namespace Core.Profile;

/// <summary>A plainer leaderboard row, for a list without cards.</summary>
public sealed class LboardItem : Component
{
    private static readonly Color defaultColor = new(0.69f, 0.69f, 0.69f);
    private static readonly Color pointsColor = new(0.43f, 0.43f, 0.43f);
    private static readonly Color currentUserColor = new(0.3f, 0.66f, 0.86f);
    private static readonly Color top3Color = new(0.96f, 0.66f, 0.22f);

    private readonly Label Position;
    private readonly Label Name;
    private readonly Label Points;
    private readonly Label TextPoints;
    private readonly Picture Corona;
    private readonly Node Separator;
    private readonly ImagePlayer Image;
    private readonly Clickable button;

    public LboardItem(Node node)
        : base(node)
    {
        button = node.Holds(
                Column(
                    ListRow(
                        Row(Space.M, Position = Subheading().Centered().Wide(88), Image = Portrait(104)),
                        Name = Strong().Plain().OneLine(),
                        Corona = Icon(Icons.Crown, Tone.Gold),
                        Column(Points = Strong().RightAligned(), TextPoints = Caption().RightAligned())
                    ),
                    Separator = Divider()
                )
            )
            .OnClick(null)
            .TabStop(Radius.Control);
        animator = CardStates.For(node);
    }

    public static string TextForPoints { get; set; } = "";

    /// <summary>Has the <see cref="CardStates"/>.</summary>
    public Animator animator { get; }

    public RectTrigger rectTrigger { get; } = new();

    public void Init(
        int pos,
        string name,
        string points,
        Action? onClick,
        bool isFirst,
        bool isCurrentUser,
        bool isTop3
    )
    {
        TextPoints.Text = i18n.Translate(Keys.points).ToUpperInvariant();
        Corona.Shown(isFirst);
        Separator.Shown(!Separator.Active);
        Position.Saying($"{pos}").Painted(isTop3 ? top3Color : defaultColor);
        Name.Saying(name.ToSentenceCase()).Painted(isCurrentUser ? currentUserColor : defaultColor);
        Points.Saying(points).Painted(isCurrentUser ? currentUserColor : pointsColor);
        Image.ActiveLoader(true);
        button.Clicked.RemoveAll();
        if (onClick is not null)
            button.Clicked.Add(onClick);
        rectTrigger.Watch(Node);
    }

    public void SetTexture(Texture image) => Image.Setup(image);
}
