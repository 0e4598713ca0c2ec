/*
 * Covers the puzzle of turning a row of digits into an expression worth 100: the evaluator, the
 * edit history and the screen that joins them. The evaluator either gives a value or refuses the
 * text, and a puzzle is solved only by exactly 100.
 */
namespace Core.Tests;

public sealed class HectocTests : QuestionTest
{
    /// <summary>
    /// Powers group from the right, so 2^3^2 is 2^9 = 512, while 8-3-2 groups from the left. An
    /// operator may follow its operands, as in "(1+2)(3+4)x", but "2(3)" has none and is refused.
    /// Empty brackets, spaces and non-ASCII digits are skipped. There is no leading minus. Overflow
    /// gives infinity, division by zero a refusal, and a refusal leaves the value at 0.
    /// </summary>
    [Theory]
    [InlineData("1+(2+3+4)x(5+6)", 100f)]
    [InlineData("12+3-4+5+67+8+9", 100f)]
    [InlineData("2^3^2", 512f)]
    [InlineData("8-3-2", 3f)]
    [InlineData("2x3^2", 18f)]
    [InlineData("8÷4x2", 4f)]
    [InlineData("99(1)+", 100f)]
    [InlineData("(1+2)(3+4)x", 21f)]
    [InlineData("1()+99", 100f)]
    [InlineData("((100))", 100f)]
    [InlineData("1 + 2٣", 3f)]
    [InlineData("1÷7x700", 100.00000762939453f)]
    [InlineData("99^99", float.PositiveInfinity)]
    [InlineData("", null)]
    [InlineData("()", null)]
    [InlineData("-1+101", null)]
    [InlineData("1+-2", null)]
    [InlineData("12+", null)]
    [InlineData("2(3)", null)]
    [InlineData("1(2", null)]
    [InlineData("(1+2", null)]
    [InlineData("1+2)", null)]
    [InlineData("5÷(3-3)", null)]
    public void AnExpressionHasItsValueOrIsRefused(string text, float? expected)
    {
        Assert.Equal(expected is not null, ArithmeticEvaluator.Eval(text, out var value));
        Assert.Equal(expected ?? 0, value);
    }

    /// <summary>
    /// Nothing is rounded: 1÷7x700 comes to slightly more than 100 in single precision and doesn't
    /// count.
    /// </summary>
    [Theory]
    [InlineData("1÷3x300", true)]
    [InlineData("1÷7x700", false)]
    [InlineData("(0-1)^(1÷2)", false)]
    public void OnlyExactlyAHundredSolvesIt(string text, bool isSolved) =>
        Assert.Equal(isSolved, new HectocExpression(text).IsSolved);

    [Fact]
    public void UndoWalksBackThroughTheEditsButNotThroughAClear()
    {
        var expression = new HectocExpression("123");
        expression.Insert(1, "+");
        expression.Insert(3, "x");
        // The text goes from "1+2x3" to "12x3", which the first Undo takes back. One edit is still
        // recorded when Clear runs, and Clear drops it.
        expression.Delete(1);
        expression.Undo();
        Assert.Equal("1+2x3", expression.Text);
        expression.Undo();
        Assert.Equal("1+23", expression.Text);

        expression.Clear();
        expression.Undo();
        Assert.Equal("123", expression.Text);
    }

    [Fact]
    public void DigitsThatAreAHundredAlreadyAreReportedOnceThePracticeListens()
    {
        var question = Puzzle("100");
        var screen = Create<HectocQuestionController>(question);
        screen.Setup(question);
        screen.Open(QuestionScreenController.OpenDirection.FromRight);
        var reports = 0;
        // The listener is attached after opening and before the screen is unlocked, so the one
        // report has to come from unlocking.
        screen.OnChangeAnswerState = () => reports++;
        screen.SetInteractable(true);
        Step(3);

        Assert.Equal(1, reports);
        Assert.True(screen.AutoEvaluate());
    }

    [Fact]
    public void ALockedPuzzleCannotBeUndone()
    {
        var screen = Open<HectocQuestionController>(Puzzle("1+99x"));
        // Tapping a placed operator removes it, which leaves an edit that Undo could take back.
        Tap(screen.Node.FindAllBelow<HectocSymbol>().First(symbol => symbol.Label == "+"));
        screen.SetInteractable(false);
        screen.UndoOperation();
        Step();

        Assert.Equal("199x", string.Concat(screen.Node.FindAllBelow<HectocSymbol>()));
    }

    private static QuestionHectocModel Puzzle(string body) =>
        new() { questionType = (int)QuestionModelType.Hectoc, body = body };
}
