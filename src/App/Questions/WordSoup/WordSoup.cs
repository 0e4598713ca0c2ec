namespace Core.Questions;

/// <summary>The grid of a word soup. The learner traces a straight run of letters, and a bar is drawn behind it.</summary>
public sealed class WordSoup : Component
{
    private const float LargestCell = 200;
    private const float BarThickness = 0.8f;
    private const float BarAlpha = 0.85f;
    private const float BarFadeTime = 0.25f;

    private readonly Node lineContainer;
    private readonly Node grid;
    private readonly float width;
    private readonly List<SoupElement> elements = [];
    private readonly HashSet<SoupCell> foundCells = [];
    private SoupLetters letters = SoupLetters.Parse("");
    private SoupWords words = new([]);
    private (SoupSelection Selection, Box Line)? trace;
    private float cellSize;

    /// <param name="node">Becomes the grid.</param>
    /// <param name="width">The most that the letters may take up from side to side.</param>
    public WordSoup(Node node, float width)
        : base(node)
    {
        this.width = width;
        node.Holds(lineContainer = Area().Named("Lines"), grid = Grid(1, 0));
    }

    public enum State
    {
        Idle = 0,
        OnSelection = 1,
    }

    public State state => trace is null ? State.Idle : State.OnSelection;

    /// <summary>The bars of the words found, and any that is being drawn or is fading.</summary>
    public IReadOnlyList<Node> lines => lineContainer.Children;

    /// <summary>The letters, in reading order.</summary>
    public IReadOnlyList<SoupElement> Elements => elements;

    /// <summary>The text of the present or the last selection.</summary>
    public string value { get; private set; } = "";

    public bool isDone => words.IsDone;

    /// <summary>Raised with the selected text at the press, and at each letter that the pointer enters.</summary>
    public Signal<string> OnChangeValue { get; } = new();

    /// <summary>Raised at the release, with true when the selection is one of the words.</summary>
    public Signal<bool> OnFinishSelection { get; } = new();

    private static Color lineColor => Tone.Blue.Now().WithAlpha(BarAlpha);

    public void Init(string content, IEnumerable<string> matches, int columns, int rows)
    {
        Restart();
        (letters, words) = (new SoupLetters(content, columns, rows), new SoupWords(matches));
        columns = Math.Max(1, columns);
        cellSize = Math.Min(LargestCell, width / columns);
        grid.Get<GridLayout>()?.Columns = columns;
        Node.Wide(cellSize * columns);
        elements.AddRange(letters.Cells.Select(AddElement));
    }

    /// <summary>Removes every letter and bar.</summary>
    public void Restart()
    {
        StopAllRoutines();
        lineContainer.DestroyChildren();
        grid.DestroyChildren();
        elements.Clear();
        foundCells.Clear();
        trace = null;
    }

    /// <summary>Where a cell stands among the <see cref="Elements"/>.</summary>
    public int Index(int row, int column) => letters.Index(new SoupCell(row, column));

    private SoupElement AddElement(SoupCell cell) =>
        grid.Add(
            new SoupElement(new Node("Letter"), letters[cell], cell, cellSize)
            {
                onPointerDown = BeginTrace,
                onPointerEnter = ExtendTrace,
                onPointerUp = EndTrace,
            }
        );

    /// <summary>Starts a trace at a letter, as a press on it does; nothing while another trace goes on.</summary>
    public void BeginTrace(SoupElement element)
    {
        if (state == State.OnSelection)
            return;
        var line = new Box(new Node("Line"))
        {
            Corners = Radius.Round,
            Color = lineColor,
            BlocksPointer = false,
        };
        lineContainer.Add(line).Node.SetAnchors(Vector2.UnitY, Vector2.UnitY);
        trace = (new SoupSelection(letters, element.Cell), line);
        ExtendTrace(element);
    }

    /// <summary>Takes the trace on towards a letter, as far as a straight line can.</summary>
    public void ExtendTrace(SoupElement element)
    {
        if (trace is not var (selection, line))
            return;
        Mark(selection, selected: false);
        selection.PropagateSelection(element.Cell);
        OnChangeValue.Raise(value = selection.Text);
        Mark(selection, selected: true);
        UpdateLine(line.Node, CenterOf(selection.Start), CenterOf(selection.End));
    }

    /// <summary>Ends the trace, as letting go does, and says whether it found a word.</summary>
    public void EndTrace()
    {
        if (trace is not var (selection, line))
            return;
        trace = null;
        var outcome = words.Try(value);
        if (outcome == SoupWords.Outcome.Found)
            foundCells.UnionWith(selection.Cells);
        Mark(selection, selected: false);
        StartRoutine(EndVisual(line, outcome));
        OnFinishSelection.Raise(outcome != SoupWords.Outcome.Miss);
    }

    private static IEnumerable<Wait> EndVisual(Box line, SoupWords.Outcome outcome)
    {
        if (outcome == SoupWords.Outcome.Found)
            return Fade(lineColor, Tone.Green.Now().WithAlpha(BarAlpha));
        var color = (outcome == SoupWords.Outcome.Miss ? Tone.Red : Tone.BlueSlight).Now();
        return Fade(color, color.WithAlpha(0)).OnFinish(line.Node.Destroy);

        IEnumerable<Wait> Fade(Color from, Color to) =>
            InterpolationUtilities.InterColor(shade => line.Color = shade, from, to, BarFadeTime);
    }

    private void Mark(SoupSelection selection, bool selected)
    {
        foreach (var cell in selection.Cells)
            elements[Index(cell.Row, cell.Column)].isMarked = selected || foundCells.Contains(cell);
    }

    /// <summary>Measured from the grid's top left corner.</summary>
    private Vector2 CenterOf(SoupCell cell) => new Vector2(cell.Column + 0.5f, -cell.Row - 0.5f) * cellSize;

    private void UpdateLine(Node line, Vector2 from, Vector2 to)
    {
        var (span, thickness) = (to - from, cellSize * BarThickness);
        line.Size = new Vector2(span.Length() + thickness, thickness);
        line.AnchoredPosition = (from + to) / 2;
        line.Rotation = float.RadiansToDegrees(MathF.Atan2(span.Y, span.X));
    }
}
