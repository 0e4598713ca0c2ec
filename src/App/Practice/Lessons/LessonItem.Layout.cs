/*
 * Builds the node tree of a lesson's tile once, in the constructor, and colours it later. The
 * constructor keeps the parts that change in fields, and Init then fills, shows or hides them for
 * one lesson and calls Paint. Paint and Gray read unlocked and progress, so Init has to assign
 * these before it uses either. The show clip runs on the card, not on the node around it that
 * carries the row's height.
 */
namespace Core.Practice;

public sealed partial class LessonItem
{
    /// <summary>
    /// The list gives this to its layout as the row height, and the constructor uses it as the
    /// node's least height, so both follow from one number.
    /// </summary>
    public const float Height = 256;

    private const float RingSize = 176;
    private const float RingStroke = 12;

    private static readonly AnimationClip show = Clips.Pop.Show;

    private readonly Node card;
    private readonly Node badge;
    private readonly Box backImage;
    private readonly ImagePlayer image_color;
    private readonly Picture image_gray;
    private readonly Shape progressImage;
    private readonly Node staticCircleRect;
    private readonly Node circleRect;
    private readonly Label title;
    private readonly Label description;
    private readonly Label status;
    private readonly StatsBar statsBar;
    private readonly Node featuredObj;
    private readonly Node playMark;
    private readonly Node doneMark;
    private readonly Clickable button;
    private readonly Heartbeat current;

    public LessonItem(Node node)
        : base(node)
    {
        // Half of the ring less its stroke puts a dot on the middle of the stroke: (176 - 12) / 2
        // = 82 from the centre. SetFill takes the marker's distance from its present position, so
        // the orbit set here survives each move.
        const float Orbit = (RingSize - RingStroke) / 2;
        badge = Area(
                Circle(RingStroke).Tinted(Tone.Outline),
                progressImage = Circle(RingStroke),
                staticCircleRect = TileLook.Dot(RingStroke, Orbit).Node,
                circleRect = TileLook.Dot(2 * RingStroke, Orbit).Node,
                backImage = Patch(Tone.Disabled, Radius.Round).Sized(RingSize - 4 * RingStroke + Space.XS)
            )
            .Sized(RingSize);
        backImage.Node.AddAll(
            image_color = TileLook.Emblem(76),
            image_gray = Icon(Icons.LockClosed, Tone.Card, 64)
        );
        card = Row(
                Space.L,
                badge,
                Column(
                        Space.XS,
                        title = Strong().Plain().Shrinking(lines: 2),
                        description = Caption().Plain(),
                        Flow(Space.S, status = Note().Hidden(), statsBar = Stars(34, withCount: true))
                    )
                    .Padded(0, Space.M)
                    .Share(),
                playMark = TileLook.PlayMark().Hidden(),
                doneMark = Stack(Icon(Icons.Checkmark, Tone.GreenText, 48))
                    .Filled(Tone.GreenSlight, Radius.Round)
                    .Sized(96),
                featuredObj = Chip(
                        Caption(Keys.featured_lesson).Bold(),
                        Tone.YellowSlight,
                        Tone.YellowText,
                        Icons.Star
                    )
                    .Pinned(1, 1, new Vector2(-Space.L, Space.S))
            )
            .Padded(Space.L, Space.M)
            .OnCard();
        node.Holds(card).Padded(0, Space.M / 2).AtLeast(height: Height);
        // The ring starts empty. ShowProgress fills it after the entrance, and only for an
        // unlocked lesson.
        progressImage.StrokeAmount = 0;
        button = TileLook.Pressable(node, badge);
        current = new Heartbeat(backImage.Node);
    }

    /// <summary>The colour of a title that stands alone.</summary>
    private Tone Gray => unlocked ? Tone.Text : Tone.SecondText;

    private void Paint(Color color)
    {
        if (unlocked)
            backImage.Painted(color);
        else
            backImage.Tinted(Tone.Disabled);
        // Three of three rounds make a progress of 1 and turn the ring gold; two of three keep the
        // given colour.
        foreach (var part in (IElement[])[progressImage, circleRect, staticCircleRect])
            part.Painted(progress >= 1 ? Tone.Gold.Now() : color);
    }
}
