namespace Core.Questions;

/// <summary>A grid whose targets are shown for a moment, and then tapped from memory. The first wrong tap fails it.</summary>
public sealed class MemoryMatrixController : TypedQuestionScreenController<QuestionMemoryMatrixModel>
{
    /// <summary>The grid is magnified to fill its tray, up to this many times.</summary>
    private const float LargestZoom = 3.2f;
    private const float TrayPadding = Space.XL;

    /// <summary>
    /// Beside a board so wide that its cells would fall short of a target, so that they get the width. Above and below
    /// it the padding stays whole, which keeps the verdict's badge on the tray's corner clear of the corner cell.
    /// </summary>
    private const float NarrowTrayPadding = Space.S;

    /// <summary>A grid at least this many times as wide as it is high leaves room for the mascot above it.</summary>
    private const int WideEnoughForMascot = 2;

    private readonly Label definitions;
    private readonly Node stage;
    private readonly AnswerTray tray;
    private readonly Node container = Area();
    private readonly Label hint;
    private readonly QuestionMascot mascot = new(new Node());
    private MemoryMatrix? matrix;

    public MemoryMatrixController(Node node)
        : base(node) =>
        node.Add(
            QuestionPage(
                definitions = Title(),
                stage = Column(
                        Space.XL,
                        mascot,
                        tray = new AnswerTray(new Node(), Tone.Hole, container).Padded(TrayPadding),
                        hint = Note(Keys.matrix_hint_look).Centered()
                    )
                    .Aligned(y: Align.Center)
                    .Grow()
                    .Hidden()
            )
        );

    /// <summary>None if the question's grid cannot be played.</summary>
    public static MatrixBoard? MatrixFromModel(QuestionMemoryMatrixModel question) =>
        MatrixBoard.Parse(question.body ?? "");

    public override void Setup(QuestionMemoryMatrixModel question)
    {
        base.Setup(question);
        interactable = true;
        definitions.Text = question.definitions;
        if (MatrixFromModel(question) is not { } board)
        {
            Log.Error($"The grid of question {question.id} cannot be played");
            return;
        }

        stage.Shown(true);
        if (board.Columns >= WideEnoughForMascot * board.Rows)
            mascot.Show(Mascot.Thinking);
        matrix = container.Add(new MemoryMatrix(new Node(nameof(MemoryMatrix)), board));
        Magnify(matrix.Node, board.Columns);
        var prompt = board.Type == MemoryMatrixType.Boolean ? Keys.matrix_hint_tap : Keys.matrix_hint_order;
        matrix.OnPreviewEnd.Bind(() => hint.Translated(prompt));
        matrix.OnFinish.Bind(Finish);
        matrix.Init(question.questionPreviewTime);
    }

    public override void SetInteractable(bool value)
    {
        base.SetInteractable(value);
        matrix?.SetInteractable(value);
    }

    public override bool AutoEvaluate() => matrix is { isCorrect: true };

    public override void OnCorrect(EvaluationModel evaluation) => ShowVerdict(isRight: true);

    public override void OnIncorrect(EvaluationModel evaluation) => ShowVerdict(isRight: false);

    private void Magnify(Node grid, int columns)
    {
        var column = Node.Width - 2 * Space.Gutter;
        var side = column - 2 * TrayPadding < columns * Sizes.Target ? NarrowTrayPadding : TrayPadding;
        tray.Padded(side, TrayPadding);
        var room = column - 2 * side;
        var zoom = Math.Clamp(room / Math.Max(grid.Width, grid.Height), 1, LargestZoom);
        grid.Scale = new Vector2(zoom);
        container.Sized(grid.Width * zoom, grid.Height * zoom);
        tray.Placed(Align.Center);
    }

    /// <summary>A tap that was still being played out when the time ran out comes too late.</summary>
    private void Finish()
    {
        matrix?.isActive = false;
        if (interactable)
            IsAnswered = true;
    }

    private void ShowVerdict(bool isRight)
    {
        tray.Mark(isRight);
        hint.Node.Alpha = 0;
    }
}
