namespace Core.Questions;

/// <summary>
/// Judges the taps on a board: each has to be on the lowest target that is left. The targets of a plain board
/// are all worth one, so there any order will do.
/// </summary>
public sealed class MatrixRecall(MatrixBoard board)
{
    private readonly List<int> expected = [.. board.Values.Where(value => value > 0).Order()];
    private bool hasSlipped;

    /// <summary>Every target has been tapped, whether rightly or not.</summary>
    public bool IsExhausted => expected.Count == 0;

    public bool IsPassed => IsExhausted && !hasSlipped;

    /// <summary>Takes the first tap on a cell of this value, and says whether it was right.</summary>
    public bool Tap(int value)
    {
        var isRight = expected is [var lowest, ..] && lowest == value;
        expected.Remove(value);
        hasSlipped |= !isRight;
        return isRight;
    }
}
