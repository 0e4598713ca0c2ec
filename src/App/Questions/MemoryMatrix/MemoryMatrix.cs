namespace Core.Questions;

/// <summary>The grid of a memory matrix: it shows the targets, hides them, and plays out the learner's taps.</summary>
public sealed class MemoryMatrix : Component
{
    /// <summary>The gap between cells, in parts of a cell: small cells keep more of the board for themselves.</summary>
    private const float GapShare = 0.1f;
    private const float PulseStagger = 0.01f;

    private readonly ITemplate<MemoryCell> cellTemplate = Template(node => new MemoryCell(node));
    private readonly List<MemoryCell> cells = [];
    private readonly List<MemoryCell> selectedCells = [];
    private readonly MatrixBoard board;
    private readonly MatrixRecall recall;
    private Tween? initialAnimation;

    /// <summary>The targets whose tap has not yet been played out.</summary>
    private int cellsCounter;

    public MemoryMatrix(Node node, MatrixBoard board)
        : base(node)
    {
        (this.board, recall) = (board, new MatrixRecall(board));
        SetupGrid();
    }

    /// <summary>Taps count: the targets are hidden, and the game is not over.</summary>
    public bool isActive { get; set; }

    /// <summary>The result, which is false until every target has been found.</summary>
    public bool isCorrect { get; private set; }

    public bool inPreviewTime { get; private set; }

    /// <summary>Raised as the targets begin to be hidden.</summary>
    public Signal OnPreviewEnd { get; } = new();

    /// <summary>Raised at the end of the game, and again by a tap that was still being played out then.</summary>
    public Signal OnFinish { get; } = new();

    private MemoryCell LastCellSelected => selectedCells[^1];

    private MemoryMatrixType matrixType => board.Type;

    private bool IsNumbered => matrixType == MemoryMatrixType.Chimpanzee;

    /// <summary>Begins the game, with the targets in sight for so many seconds.</summary>
    public void Init(float previewTime)
    {
        inPreviewTime = true;
        initialAnimation = Tween.After(previewTime, FlipCellsAnimation).OwnedBy(this);
    }

    public void SetInteractable(bool value) => cells.ForEach(cell => cell.button.Interactable = value);

    private int ValueOf(MemoryCell cell) => board.Values[cell.row * board.Columns + cell.column];

    private void SetupGrid()
    {
        var size = MemoryCellSettings.cellSizeType(board.Columns);
        var side = MemoryCellSettings.Of(size).cellSize;
        var gap = side * GapShare;
        _ = new GridLayout(Node)
        {
            Columns = board.Columns,
            Gap = gap,
            CellSize = new Vector2(side),
        };
        Node.Sized(board.Columns * (side + gap) - gap, board.Rows * (side + gap) - gap);
        foreach (var (index, value) in board.Values.Index())
            AddCell(index / board.Columns, index % board.Columns, value, size);
        cellsCounter = cells.Count(cell => cell.isCorrect);
    }

    private void AddCell(int row, int column, int value, MemoryCellSettings.CellSizeType size)
    {
        var (cell, isTarget) = (cellTemplate.Create(Node), value > 0);
        cell.Init(row, column, isTarget, IsNumbered && isTarget ? $"{value}" : "", size);
        cell.SetActiveNumberText(cell.label != "");
        if (isTarget)
            cell.Color = MemoryCell.correctAnswerColor;
        else if (IsNumbered)
            cell.Color = Color.Black.WithAlpha(0);
        cell.onSelect = OnSelect;
        cells.Add(cell);
    }

    private void FlipCellsAnimation()
    {
        inPreviewTime = false;
        initialAnimation?.Kill();
        OnPreviewEnd.Raise();
        var targets = cells.FindAll(cell => cell.isCorrect);
        foreach (var cell in targets)
        {
            cell.SetActiveNumberText(false);
            cell.Flip(
                MemoryCell.nonAnsweredColor,
                playSound: false,
                cell == targets[^1] ? () => isActive = true : null
            );
        }
    }

    private void OnSelect(MemoryCell cell)
    {
        if (inPreviewTime)
            FlipCellsAnimation();
        if (cell.isSelected || !isActive)
            return;

        cell.isSelected = true;
        selectedCells.Add(cell);
        cell.isCorrect = recall.Tap(ValueOf(cell));
        isActive = !recall.IsExhausted;
        var color = cell.isCorrect ? MemoryCell.correctAnswerColor : MemoryCell.wrongAnswerColor;
        cell.Flip(color, playSound: cell.isCorrect, () => ShowOutcome(cell));
    }

    private void ShowOutcome(MemoryCell cell)
    {
        cell.SetActiveNumberText(cell.label != "");
        cell.ShowMark();
        if (ValueOf(cell) > 0)
            CheckoutAnswer();
        if (!cell.isCorrect)
            OnFinish.Raise();
    }

    private void CheckoutAnswer()
    {
        if (--cellsCounter > 0)
            return;
        (isActive, isCorrect) = (false, recall.IsPassed);
        StartRoutine(CheckAnswerAnimation());
    }

    private IEnumerable<Wait> CheckAnswerAnimation()
    {
        foreach (var cell in selectedCells[..^1])
        {
            cell.Pulse();
            yield return Wait.Seconds(PulseStagger);
        }
        LastCellSelected.Pulse();
        OnFinish.Raise();
    }
}
