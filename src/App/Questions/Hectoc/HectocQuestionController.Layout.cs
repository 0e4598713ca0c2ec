/*
 * Builds the screen of the puzzle: the question body above a column with the result line, the
 * expression row, a hint, the palette and the two buttons. The constructor makes the tiles first,
 * because the column takes them in, and calls MakeKeyStops last, because it needs both the tiles
 * and the expression row. The column starts hidden and the row empty; Setup shows the one and
 * fills the other.
 */
namespace Core.Questions;

public sealed partial class HectocQuestionController
{
    /// <summary>
    /// The order is that of the tiles, row by row, and the eight signs fill the 2 × 4 cells. SignOf
    /// accepts these from the keyboard as well, and ArithmeticEvaluator has to know each one.
    /// </summary>
    private const string Signs = "+-x÷^()";
    private const int rows = 2;
    private const int columns = 4;
    private const float RowHeight = 300;
    private const float ResultHeight = 110;

    private static readonly Vector2 cellSize = new(218, 170);
    private static readonly Vector2 spacing = new(Space.L);

    /// <summary>The symbols have one pair of colours for both themes, which wants a dark ground.</summary>
    private static readonly Color Slate = Color.FromRgb(0x262050);

    private readonly ITemplate<HectocSymbol> symbolTemplate = Template(node => new HectocSymbol(node));
    private readonly List<HectocOperator> operators;
    private readonly Body body;
    private readonly Node puzzle;
    private readonly Node resultTextCanvasGroup;
    private readonly Picture resultIcon;
    private readonly Label resultText;
    private readonly Node symbolsContent;
    private readonly NiceButton undoButton;
    private readonly NiceButton clearButton;

    public HectocQuestionController(Node node)
        : base(node)
    {
        operators = [.. Signs.Select(Tile)];
        resultTextCanvasGroup = Row(Space.S, resultIcon = Icon(null, size: 80), resultText = Display())
            .Aligned(Align.Center);
        // Made invisible through Alpha, because that is what ShowResult's callers raise to bring
        // the line into view.
        resultTextCanvasGroup.Alpha = 0;
        node.Add(
            QuestionPage(
                body = new Body(new Node("Body")),
                puzzle = Column(
                        Space.L,
                        new FloatingSeat(new Node("Result"), resultTextCanvasGroup).High(ResultHeight),
                        symbolsContent = Row()
                            .Aligned(Align.Center, Align.Stretch)
                            .Filled(Tone.Card, Radius.Dialog)
                            .Painted(Slate)
                            .High(RowHeight)
                            .Named("Expression"),
                        Note(Keys.hectoc_hint).Centered().Margin(new Insets(Bottom: Space.M)),
                        Area(operators).Sized(PaletteSize.X, PaletteSize.Y).Placed(Align.Center),
                        Row(
                                Space.L,
                                undoButton = Button(
                                        Keys.undo,
                                        UndoOperation,
                                        NiceButton.Style.Neutral,
                                        Icons.ArrowUndo
                                    )
                                    .Share(),
                                clearButton = Button(
                                        Keys.clear,
                                        Clear,
                                        NiceButton.Style.Neutral,
                                        Icons.Dismiss
                                    )
                                    .Share()
                            )
                            .Margin(new Insets(Top: Space.M))
                    )
                    .Aligned(y: Align.Center)
                    .Grow()
                    .Hidden()
            )
        );
        MakeKeyStops();
    }

    /// <summary>
    /// Four columns have only three gaps between them, so one spacing comes off again: the width is
    /// 4 × 218 plus three times Space.L. The font size of the expression is fitted to this width
    /// too.
    /// </summary>
    private static Vector2 PaletteSize => new Vector2(columns, rows) * (cellSize + spacing) - spacing;

    private HectocOperator Tile(char sign, int index)
    {
        var tile = new HectocOperator(new Node(), $"{sign}").Sized(cellSize.X, cellSize.Y);
        // The centre of the cell, counted from the top left corner. Index 5 is column 1 of row 1,
        // both counted from zero.
        var fromTopLeft = cellSize / 2 + new Vector2(index % columns, index / columns) * (cellSize + spacing);
        // Measured from the middle of the palette, with y turned over because rows count
        // downwards. Leaving out the spacing, the first tile lands at (-327, 85).
        tile.Node.AnchoredPosition = (fromTopLeft - PaletteSize / 2) * new Vector2(1, -1);
        tile.Setup(OnDragOperator, OnEndDragOperator);
        return tile;
    }
}
