namespace Core.Startup;

public sealed partial class TutorialScreenController
{
    /// <summary>
    /// Over the lifted targets, so that a ring kept inside the window still shows where it runs across its target.
    /// </summary>
    private const int RingOrder = TargetOrder + 1;

    /// <summary>Over the lifted targets and their rings, so that the bubble and its button stay in front of them.</summary>
    private const int SpeechOrder = RingOrder + 1;

    /// <summary>Keeps the speech clear of the bars, and of the page's main action at the foot.</summary>
    private static readonly Insets SpeechPadding = new(
        Space.Gutter,
        Sizes.TopBar,
        Space.Gutter,
        Sizes.BottomBar + Space.L
    );

    /// <summary>Darker than a dialog's backdrop, since the mascot stands on it without a panel.</summary>
    private static readonly Color Shade = Color.FromRgb(0x0B0920).WithAlpha(0.8f);

    private static readonly AnimationClip open = new(Motion.Press, (overlay, t) => overlay.Alpha = t);
    private static readonly AnimationClip close = new(Motion.Press, (overlay, t) => overlay.Alpha = 1 - t);
    private static readonly AnimationClip showBackground = Clips.Fade.Show;
    private static readonly AnimationClip hideBackground = Clips.Fade.Hide;

    /// <summary>A plate of the ground under the target, and its ring drawn over it.</summary>
    private readonly ITemplate<Node> targetObjFlashBack = Template(node =>
    {
        node.Filled(Tone.Ground, Radius.Card);
        var ring = node.Add(
            new Node("Ring")
                .Covering()
                .Filled(Tone.Ground, Radius.Card)
                .Painted(Color.Clear)
                .Outlined(Tone.Accent, RingWidth)
        );
        ring.TakesPointer = false;
        _ = new Canvas(ring) { SortOrder = RingOrder };
        return node;
    });
    private readonly Node background;
    private readonly Clickable defaultTarget;
    private readonly Node speech;
    private readonly Node bubbles;
    private readonly TutorialPet mainUp;
    private readonly TutorialPet mainDown;
    private readonly TutorialPet coloredDown;
    private readonly NiceButton continueButton;

    public TutorialScreenController(Node node)
        : base(node)
    {
        const string pose = SpecificKeys.tutorial_screen_avatar;
        node.AddAll(
            background = Area(new Box(new Node("Shade")) { Color = Shade }),
            Area(
                    speech = Column(
                            Space.M,
                            bubbles = Column(
                                Space.M,
                                mainUp = new TutorialPet(new Node("Up"), pose, Tone.Card, Tone.Text),
                                mainDown = new TutorialPet(new Node("Down"), pose, Tone.Card, Tone.Text),
                                coloredDown = new TutorialPet(
                                    new Node("Colored"),
                                    PackagedAssets.KeyOf(Mascot.Wave),
                                    Tone.Primary,
                                    Tone.Contrast
                                )
                            ),
                            continueButton = Button(Keys.btn_continue, null).MainAction()
                        )
                        .Padded(SpeechPadding)
                )
                .Into(out var front)
        );
        // A press on the mascot or its bubble advances as the button does. The speech's own layer lets the rest
        // through: a lifted target does what it does and the clip goes on, and the shade takes any other press.
        defaultTarget = new Clickable(bubbles);
        defaultTarget.Clicked.Add(() => advance());
        _ = new Canvas(front) { SortOrder = SpeechOrder };
    }

    private TutorialPet PetOf(TutorialFrame frame) =>
        frame.pet switch
        {
            PetType.ColoredDown => coloredDown,
            PetType.MainDown => mainDown,
            _ => mainUp,
        };
}
