/*
 * Covers the memory board from its text to its cells. MatrixBoard reads a body into values,
 * MatrixRecall judges a sequence of taps against them, and the controller shows a preview and then
 * takes the taps. The previews last 60 seconds, so in these tests a tap ends them, not the time.
 */
namespace Core.Tests;

public sealed class MemoryMatrixTests : QuestionTest
{
    /// <summary>
    /// Bars part rows and commas part cells; trailing ones are ignored. Only a capital T or True
    /// marks a target, so "t" reads as 0. The short second row of "0,10,0|3" is filled up with
    /// zeros. Refused are a board without targets, mixed kinds and a row of thirteen.
    /// </summary>
    [Theory]
    [InlineData("T,t,|F,True|", "Boolean 2: 1 0 0 1")]
    [InlineData("0,10,0|3", "Chimpanzee 3: 0 10 0 3 0 0")]
    [InlineData("", null)]
    [InlineData("F,F", null)]
    [InlineData("T|F,T", null)]
    [InlineData("1,T", null)]
    [InlineData("T,F,F,F,F,F,F,F,F,F,F,F,F", null)]
    public void ABodyIsReadOrRefused(string body, string? expected) =>
        Assert.Equal(
            expected,
            MatrixBoard.Parse(body) is { } board
                ? $"{board.Type} {board.Columns}: {string.Join(' ', board.Values)}"
                : null
        );

    /// <summary>
    /// Zeros are not targets. Numbers have to be tapped in rising order with repeats, so 9,0,4,4
    /// wants 4, 4, 9; on a plain board each target counts as 1 and a tapped 0 is a slip.
    /// </summary>
    [Theory]
    [InlineData("9,0,4,4", new[] { 4, 4, 9 }, true)]
    [InlineData("9,0,4,4", new[] { 4, 4 }, false)]
    [InlineData("9,0,4,4", new[] { 4, 9, 4 }, false)]
    [InlineData("T,F,T", new[] { 1, 1 }, true)]
    [InlineData("T,F,T", new[] { 1, 0, 1 }, false)]
    public void EveryTargetHasToBeTappedInOrderWithoutASlip(string body, int[] taps, bool isPassed)
    {
        var recall = new MatrixRecall(Assert.IsType<MatrixBoard>(MatrixBoard.Parse(body)));
        Array.ForEach(taps, value => recall.Tap(value));
        Assert.Equal(isPassed, recall.IsPassed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATapEndsThePreviewAndTheLastOneCountsUnlessTimeRunsOutDuringItsFlip(bool timeRunsOut)
    {
        var screen = Open<MemoryMatrixController>(
            new QuestionMemoryMatrixModel
            {
                questionType = (int)QuestionModelType.MemoryMatrix,
                body = "T,T",
                questionPreviewTime = 60,
            }
        );
        var cells = screen.Node.FindAllBelow<MemoryCell>().ToArray();
        // The first tap only ends the preview, the second finds cell 0 and the third repeats it
        // without effect. Had the first or third counted, both targets would be found and the
        // question answered already.
        foreach (var cell in new[] { cells[1], cells[0], cells[0] })
        {
            Tap(cell);
            StepSeconds(0.5);
        }
        Assert.False(screen.IsAnswered);

        Tap(cells[1]);
        // Locking right after the tap catches the cell in mid-flip; the answer is given only once
        // the flip is over.
        screen.SetInteractable(!timeRunsOut);
        StepSeconds(1);
        Assert.Equal(!timeRunsOut, screen.IsAnswered);
    }

    [Theory]
    [InlineData("T,T|F,F", 2)]
    [InlineData("T,F,F,F,F,F|F,F,F,F,F,T", 6)]
    [InlineData("T,F,F,F,F,F,F,F,F,F,F,F|F,F,F,F,F,F,F,F,F,F,F,T", 12)]
    public void The_board_takes_the_width_and_its_cells_reach_a_target_where_that_fits(
        string body,
        int columns
    )
    {
        var screen = Open<MemoryMatrixController>(
            new QuestionMemoryMatrixModel
            {
                questionType = (int)QuestionModelType.MemoryMatrix,
                body = body,
                questionPreviewTime = 60,
            }
        );
        var cell = screen.Node.FindAllBelow<MemoryCell>().First().Node.CanvasRect;
        // The widest a cell can be is its share of the canvas within the side margins. The gaps
        // may take up to 12 percent of it, unless the cell still reaches the target size.
        var widest = (Stage.CanvasWidth - 2 * (Space.Gutter + Space.S)) / columns;
        Assert.InRange(cell.Width, Math.Min(Sizes.Target, widest * 0.88f), widest);
    }

    /// <summary>The game's lime and orange in each theme, each with its own mark, in a plain cell and a numbered one.</summary>
    [Theory]
    [InlineData("T,T,F", false, "6BD800 Correct", "FF4A01 Wrong")]
    [InlineData("T,T,F", true, "6BD800 Correct", "FF4A01 Wrong")]
    [InlineData("1,2,3", false, "6BD800 Correct 1", "FF4A01 Wrong 3")]
    public void A_tap_shows_right_or_wrong_by_a_mark_as_well_as_by_its_colour(
        string body,
        bool isDark,
        string right,
        string wrong
    )
    {
        ThemeManager.SetTheme(isDark ? ThemeManager.darkTheme : ThemeManager.lightTheme);
        var screen = Open<MemoryMatrixController>(
            new QuestionMemoryMatrixModel
            {
                questionType = (int)QuestionModelType.MemoryMatrix,
                body = body,
                questionPreviewTime = 60,
            }
        );
        var cells = screen.Node.FindAllBelow<MemoryCell>().ToArray();
        // The first tap on cell 0 ends the preview and the second one finds it. Cell 2 is then
        // wrong: it's either no target or the 3 where 2 is due.
        foreach (var cell in new[] { cells[0], cells[0], cells[2] })
        {
            Tap(cell);
            StepSeconds(0.5);
        }

        Assert.Equal([right, wrong], new[] { cells[0], cells[2] }.Select(Look));

        // Joins colour, mark and number, so a plain cell gives two words and a numbered one three.
        static string Look(MemoryCell cell) =>
            string.Join(
                ' ',
                [
                    cell.Color.ToHex(),
                    .. cell.Node.FindAllBelow<Picture>().Select(mark => mark.Node.Name),
                    .. cell.Node.FindAllBelow<Label>().Select(number => number.Text),
                ]
            );
    }
}
