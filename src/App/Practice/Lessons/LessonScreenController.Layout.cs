/*
 * Builds the screen's lasting parts once: a scrolling page with the topic's header, the rows for
 * the lessons, a mascot with some words and a notice for an empty topic. BuildList makes the tiles
 * later through the templates and ClearList destroys them, while the header stays and is only
 * refilled. Mascot and notice start hidden, and BuildList shows the notice when there are no
 * lessons and the mascot otherwise.
 */
namespace Core.Practice;

public sealed partial class LessonScreenController
{
    private const float BadgeSize = 260;
    private const int NameLines = 3;
    private const int DescriptionLines = 4;

    private readonly ITemplate<LessonItem> lessonItemTemplate = Template(node => new LessonItem(node));
    private readonly ITemplate<RoundItem> roundItemTemplate = Template(node => new RoundItem(node));

    private readonly ScrollView scrollRect;
    private readonly MultiLayoutGroup layoutGroup;
    private readonly RectTriggerHandler rectTriggerHandler;
    private readonly EmptyItem empty;
    private readonly Node encouragement;
    private readonly Picture mascot;
    private readonly Label mascotWords;
    private readonly Node topicHeader;
    private readonly Box wash;
    private readonly Picture topicBase;
    private readonly FormulaLabel topicName;
    private readonly Label topicDescription;
    private readonly Slider topicProgress;
    private readonly Label progressText;

    public LessonScreenController(Node node)
        : base(node)
    {
        // The badge's area is Space.M taller than the badge of 260, which leaves half of Space.M
        // on either side of a centred face. That is just the amount by which topicBase is shifted
        // to show from behind topicBackground.
        topicHeader = Column(
                Space.S,
                wash = Patch(Tone.PrimarySlight, Radius.Dialog).Covering(),
                Area(
                        topicBase = Hexagon.Face(BadgeSize).Pinned(0.5f, 0.5f, new Vector2(0, -Space.M / 2)),
                        topicBackground = Hexagon.Face(BadgeSize),
                        topicImage = TileLook.Emblem(BadgeSize / 2)
                    )
                    .High(BadgeSize + Space.M),
                topicName = Formula(64, TextWeight.Bold),
                topicDescription = Note().Plain().Centered().Lines(DescriptionLines),
                Row(
                        Space.M,
                        topicProgress = Meter().Grow(),
                        progressText = Subheading().RightAligned().AtLeast(width: 110)
                    )
                    .Margin(new Insets(Top: Space.S)),
                IconButton(Icons.Share, ShareTopic).Named("Share").Pinned(1, 1, new Vector2(-Space.S))
            )
            .Padded(Space.XL)
            .Filled(Tone.Card, Radius.Dialog)
            .Margin(new Insets(Top: Space.S, Bottom: -Space.XS));
        // The rows need no gap, because each tile brings its own padding.
        node.Add(
            TabPage(
                scrollRect = PageBody(
                    topicHeader,
                    layoutGroup = ItemRows(gap: 0),
                    encouragement = Column(
                            Space.S,
                            mascot = Axo(Mascot.Reading, 320),
                            mascotWords = Note().Centered()
                        )
                        .Aligned(y: Align.Center)
                        .Grow()
                        .Hidden(),
                    empty = EmptyState(Mascot.Sleeping, Keys.empty_lessons).Hidden()
                )
            )
        );
        topicName.Centered().Shrinking(lines: NameLines);
        // ShowProgress passes percentages, so the meter has to run to 100.
        topicProgress.Max = 100;
        (topicBackground.Color, topicBase.Color) = (Tone.Primary.Now(), Tone.PrimaryDark.Now());
        // The watcher needs the scroll view, so it is made after the page. AddTile registers each
        // tile with it, to play the entrance when the tile is first seen.
        rectTriggerHandler = RowWatcher(scrollRect);
    }

    /// <summary>The topic's hexagon in the header.</summary>
    public Picture topicBackground { get; }

    public ImagePlayer topicImage { get; }
}
