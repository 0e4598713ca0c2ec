/*
 * Checks the word soup at two levels. The selection tests drive SoupSelection directly with cells
 * of a parsed grid, and the screen tests open a WordSoupController on a model built by Soup and
 * then swipe letters or tap chips. Between them they cover straight selections, short rows,
 * repeated words and malformed grids.
 */
namespace Core.Tests;

public sealed class WordSoupTests : QuestionTest
{
    /// <summary>
    /// A bar ends each row. No letter occurs twice, so a letter names exactly one cell and a path
    /// can be written as a word.
    /// </summary>
    private const string Alphabet = "ABCDE|FGHIJ|KLMNO|PQRST|UVWXY|";

    [Theory]
    [InlineData("M", "M")]
    [InlineData("MK", "MLK")]
    [InlineData("CW", "CHMRW")]
    [InlineData("UI", "UQMI")]
    [InlineData("ABI", "ABCD")]
    [InlineData("AFQ", "AFKP")]
    [InlineData("AGN", "AGMS")]
    [InlineData("AGR", "AGMS")]
    [InlineData("FBD", "FB")]
    [InlineData("PVX", "PV")]
    [InlineData("BFP", "BF")]
    [InlineData("DJT", "DJ")]
    [InlineData("FC", "FLR")]
    public void ASelectionStaysStraight_WhereverThePointerGoes(string path, string selected)
    {
        var letters = SoupLetters.Parse(Alphabet);
        var cells = path.Select(letter => letters.Cells.Single(cell => letters[cell] == letter)).ToList();
        var selection = new SoupSelection(letters, cells[0]);

        // The first cell is passed again here, which must leave the selection at one letter, as
        // the "M" case shows. In "AFQ" the pointer ends at row 3, column 1, but the selection
        // keeps to column 0 and reads "AFKP".
        cells.ForEach(selection.PropagateSelection);

        Assert.Equal(selected, selection.Text);
    }

    [Fact]
    public void ASelectionIsNotProjectedIntoTheGapOfAShortRow()
    {
        var selection = new SoupSelection(SoupLetters.Parse("ABCD|EFGH|I|"), new SoupCell(0, 3));

        selection.PropagateSelection(new SoupCell(1, 3));
        // Carrying D-H on downwards would reach row 2, column 3, but that row has a single letter,
        // so the selection must stay "DH".
        selection.PropagateSelection(new SoupCell(2, 0));

        Assert.Equal("DH", selection.Text);
    }

    [Fact]
    public void AWordListedTwiceIsFoundOnce_AndItsChipsStayFound()
    {
        var screen = Open<WordSoupController>(Soup("CATS|", "cat", "Cat"));
        var letters = screen.Node.FindAllBelow<SoupElement>();
        var step = new Vector2(letters[0].Node.Width, 0);

        Swipe(letters[0], 2 * step, frames: 6);
        // Two letter widths reach from C to T, three reach the S. "CATS" is not listed, so this
        // swipe must neither mark the S nor undo the first three marks.
        Swipe(letters[0], 3 * step, frames: 6);
        StepSeconds(1);

        Assert.True(screen.IsAnswered);
        Assert.Equal([true, true, true, false], letters.Select(letter => letter.isMarked));
        Assert.All(
            screen.Node.FindAllBelow<ConnectionItem>(),
            chip => Assert.Equal(ConnectionItem.State.Unable, chip.state)
        );
    }

    [Theory]
    [InlineData(null)]
    [InlineData("|AB|")]
    [InlineData("ABC|D|")]
    public void AMalformedGridIsLogged_AndStillOpens(string? grid)
    {
        // The grids are absent, begin with an empty row, or have rows of unequal length. The empty
        // word among the answers must not break opening either.
        var screen = Open<WordSoupController>(Soup(grid, "", "ab"));

        screen.Node.FindAllBelow<ConnectionItem>().ForEach(Tap);

        Assert.False(screen.IsAnswered);
        Assert.Contains(Logged(LogLevel.Warning), line => line.Contains("ragged"));
    }

    private static QuestionWordSoupModel Soup(string? grid, params string[] words) =>
        new()
        {
            questionType = (int)QuestionModelType.WordSoup,
            body = grid,
            answers = [.. words.Select(word => new QuestionWordSoupModel.Answer { body = word })],
        };
}
