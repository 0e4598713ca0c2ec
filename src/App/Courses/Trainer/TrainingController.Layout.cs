namespace Core.Courses;

public sealed partial class TrainingController
{
    /// <summary>The height of the band under a list in which the folded menu's button stands, over nothing.</summary>
    public const float Room = MainSize + 2 * Space.L;

    private const float MainSize = 148;
    private const float OptionSize = 140;
    private const float OptionWidth = 170;
    private const float LabelHeight = 48;
    private const float FanRadius = 1000;

    /// <summary>The fan turns about a point well below the sheet, so that its arc runs flat above the main button.</summary>
    private const float FanCentre = -700;

    /// <summary>The widest angle between neighbours, so that a few trainings stand together above the button.</summary>
    private const float WidestStep = MathF.PI * 20 / 180;

    /// <summary>The angle from the first training to the last when there are many.</summary>
    private const float WholeArc = MathF.PI * 50 / 180;
    private const float SheetHeight = 640;
    private const float HeadingHeight = 540;
    private const float UnfoldTime = 0.45f;

    /// <summary>Folded, the button stands in the corner within the column's gutter, flush with the cards' right edge.</summary>
    private const float RestingX = (Stage.CanvasWidth - MainSize) / 2 - Space.Gutter;

    /// <summary>One for each <see cref="TrainingType"/>, in the order of their numbers.</summary>
    private readonly Node[] buttons;
    private readonly Node menu;
    private readonly TrainingCircularAnimator fan;
    private readonly Picture mainIcon;
    private readonly ShowHideAnimator animator;

    public TrainingController(Node node)
        : base(node)
    {
        buttons =
        [
            Training(TrainingType.General, Icons.Colored.LightbulbFilament, Keys.trainer_general),
            Training(TrainingType.PrepClip, Icons.Colored.Video, Keys.trainer_clips),
            Training(TrainingType.Conversation, Icons.Colored.Mic, Keys.trainer_conversation),
            Option(Icons.Colored.Trophy, Keys.trainer_challenge, ShowChallengePopUp),
            Training(TrainingType.FailureQuestions, Icons.Colored.History, Keys.trainer_mistakes),
            Training(TrainingType.VocabularyGames, Icons.Colored.PuzzlePiece, Keys.trainer_games),
        ];
        var hub = Area(buttons).Sized(MainSize).Pinned(0.5f, 0.5f);
        // The fan starts on the right, and the trainings are read from the left.
        fan = new TrainingCircularAnimator(hub, [.. Enumerable.Reverse(buttons)])
        {
            distance = FanRadius,
            Degree = FanSpread(buttons.Length),
            Delta = 0.2f,
        };
        mainIcon = Illustration(Icons.Dumbbell, MainSize / 2);
        mainButton = Raised(Stack(mainIcon), MainButtonHandler, NiceButton.Style.Primary, mainIcon);
        mainButton.Corners = Radius.Round;

        node.AddAll(
            menu = Area(
                Backdrop(Collapse),
                Patch(Tone.Card, new Corners(Radius.Dialog, 0)).High(SheetHeight).DockedBottom(),
                Heading(Keys.trainer_title).Pinned(0.5f, 0, new Vector2(0, HeadingHeight)),
                Area(hub).Sized(MainSize).Pinned(0.5f, 0, new Vector2(0, FanCentre))
            ),
            mainButton.Named("Trainer").Sized(MainSize).Pinned(0.5f, 0)
        );
        animator = menu.ShownBy(ClipPair.Of((_, shown) => Pose(shown), UnfoldTime));
    }

    public NiceButton mainButton { get; }

    /// <summary>A big round button on its base, with its name beneath.</summary>
    private static Node Option(Sprite icon, string key, Action onClick)
    {
        var face = Raised(Stack(Illustration(icon, OptionSize / 2)), onClick);
        face.Corners = Radius.Round;
        return Column(
                Space.XS,
                face.Sized(OptionSize).Placed(Align.Center),
                Caption(key).Bold().Tinted(Tone.Text).Centered().Shrinking(lines: 1)
            )
            .Sized(OptionWidth, OptionSize + Space.XS + LabelHeight)
            .Pinned(0.5f, 0.5f)
            .OnClick(onClick)
            .TabStop(Radius.Control)
            .Node;
    }

    private Node Training(TrainingType type, Sprite icon, string key) =>
        Option(icon, key, () => StartTrainer((int)type));

    /// <summary>The fan's spread that sets <paramref name="count"/> buttons apart by no more than the widest step.</summary>
    private static float FanSpread(int count)
    {
        if (count < 2)
            return 0;
        var step = MathF.Min(WidestStep, WholeArc / (count - 1));
        return step * count / MathF.Tau;
    }

    /// <summary>The main button rests in the corner, and moves under the fan as that opens.</summary>
    private void Pose(float shown)
    {
        (menu.Active, menu.Alpha, fan.Value) = (shown > 0, shown, shown);
        mainButton.Node.AnchoredPosition = new Vector2(RestingX * (1 - shown), Space.L);
        mainIcon.Sprite = shown > 0.5f ? Icons.Dismiss : Icons.Dumbbell;
    }
}
