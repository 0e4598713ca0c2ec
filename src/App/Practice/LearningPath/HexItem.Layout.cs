/*
 * Builds the topic tile and paints its face and outline. Enter runs the entrance, whose Pose
 * scales the hexagon, fades the words in and blends the face from the disabled colour to the
 * topic's. The colour controller and the trajectory are switched off as components, so this class
 * calls them itself whenever a value changes. Init must set the topic's colours before Apply
 * paints with them.
 */
namespace Core.Practice;

public sealed partial class HexItem : IThemeListener
{
    private const float FaceSize = 156;
    private const float BaseDepth = 8;
    /// <summary>
    /// Twice the ring's radius, in world units. The corners are laid out with one radius, so a ray
    /// from the centre reaches past the outline and can meet it.
    /// </summary>
    private const float RayDistance = 2 * Hexagon.RingRadius / Stage.UnitsPerWorldUnit;
    private const float EntranceTime = 0.4f;

    private readonly Node graphicPivot;
    private readonly Node center;
    private readonly Node words;
    private readonly Node highlight;
    private readonly Node playMark;
    private readonly Picture faceBase;
    private readonly Picture locked_icon;
    private readonly ImagePlayer image_color;
    private readonly FormulaLabel title;
    private readonly Label status;
    private readonly Picture fillImage;
    private readonly Box circle;
    private readonly Box staticCircle;
    private readonly Trajectory trajectory;
    private readonly Clickable button;
    private readonly GraphicColorController colorM;
    private readonly Heartbeat current;

    public HexItem(Node node)
        : base(node)
    {
        graphicPivot = Area(
            Hexagon.Ring().Tinted(Tone.Outline),
            fillImage = Hexagon.Ring(),
            staticCircle = TileLook.Dot(Hexagon.RingStroke, Hexagon.RingRadius),
            circle = TileLook.Dot(2 * Hexagon.RingStroke, Hexagon.RingRadius),
            center = Area(
                faceBase = Hexagon.Face(FaceSize),
                backgroundHero = Hexagon.Face(FaceSize),
                image_color = TileLook.Emblem(80),
                locked_icon = Icon(Icons.LockClosed, Tone.Contrast, 66)
            )
        );
        var badge = Area(graphicPivot).Sized(2 * Hexagon.RingRadius);
        node.Holds(
            highlight = Area().OnCard().Margin(new Insets(Top: Space.XS)).Hidden(),
            Row(
                    Space.L,
                    badge,
                    words = Column(Space.XS, title = Formula(46, TextWeight.Bold), status = Note().Hidden())
                        .Share(),
                    playMark = TileLook.PlayMark().Hidden()
                )
                .Padded(Space.L, 0)
        );

        // The two faces are moved 4 units apart from the middle in opposite directions, so 8 units
        // of the base show as an edge.
        faceBase.Node.AnchoredPosition = new Vector2(0, -BaseDepth / 2);
        backgroundHero.Node.AnchoredPosition = new Vector2(0, BaseDepth / 2);
        (fillImage.FillMode, fillImage.FillAmount) = (FillMode.Clockwise, 0);
        title.Shrinking(lines: 2);
        button = TileLook.Pressable(node, badge);
        current = new Heartbeat(center);

        // Both are driven by the tile, so that a long path has nothing to do in a still frame.
        colorM = new GraphicColorController(node) { graphic = backgroundHero, Enabled = false };
        trajectory = new Trajectory(graphicPivot) { pivot = circle.Node, Enabled = false };
        foreach (var corner in Hexagon.Outline(Hexagon.RingRadius / Stage.UnitsPerWorldUnit))
            trajectory.wayPoints.Add(new WayPoint(graphicPivot, corner));
    }

    /// <summary>The coloured face, which flies into the header of the lesson list.</summary>
    public Picture backgroundHero { get; }

    /// <summary>The picture on the face, which flies with it.</summary>
    public Picture iconHero => image_color.rawImage;

    public void Apply(AppTheme theme)
    {
        // Only the disabled colour depends on the theme here; the topic's colour stays as Init set
        // it. The outline is painted again because its gold is looked up at that moment.
        colorM.firstColor = Tone.Disabled.In(theme);
        PaintFace();
        PaintOutline();
    }

    private Tween Enter(bool unlocked)
    {
        locked_icon.Shown(!unlocked);
        title.Tinted(unlocked ? Tone.Text : Tone.Disabled);
        // ShowItem kills running tweens on this pivot, which may leave it turned partway.
        graphicPivot.Rotation = 0;
        var entrance = new AnimationClip(EntranceTime, Pose);
        // Puts the tile in its first pose at once, with no words visible, instead of waiting for
        // the first step of the tween.
        entrance.ToStart(graphicPivot);
        return entrance.DoAnimation(graphicPivot, additive: true);

        void Pose(Node body, float t)
        {
            // OutBack runs a little past 1 before it settles, so the tile swells and springs back.
            body.Scale = new Vector2(Ease.OutBack(t));
            words.Alpha = t;
            // A locked tile keeps 0 throughout and so stays in the disabled colour while it grows.
            colorM.value1 = unlocked ? t : 0;
            PaintFace();
        }
    }

    private void PaintFace()
    {
        // The controller is disabled, so a new value1 or colour reaches the face only through this
        // call.
        colorM.Apply();
        // The base follows the same blend with darker partners: at value1 0.5 it lies midway
        // between the bases of the disabled and the topic colour.
        faceBase.Color = Color.Lerp(
            TileLook.BaseOf(colorM.firstColor),
            TileLook.BaseOf(colorM.color1),
            colorM.value1
        );
    }

    /// <summary>A closed outline turns to gold, and needs no marker.</summary>
    private void PaintOutline()
    {
        // Progress 0.5 keeps the topic's colour and the marker; from 1 on, the outline is gold and
        // the marker is off.
        var isClosed = fillImage.FillAmount >= 1;
        fillImage.Color = circle.Color = staticCircle.Color = isClosed ? Tone.Gold.Now() : colorM.color1;
        circle.Enabled = !isClosed;
    }
}
