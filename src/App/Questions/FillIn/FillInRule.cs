namespace Core.Questions;

/// <summary>Words are right when they spell the expected text, whatever their case and wherever one tile ends.</summary>
public sealed class FillInRule(IEnumerable<ITileAnswer> answers) : ITokenRule
{
    private readonly List<string> expected = answers.ExpectedWords().ConvertAll(TileAnswers.Lowered);

    public string CorrectAnswer => TextOf(expected);

    public bool IsComplete(IReadOnlyList<string?> placed) => placed.Count > 0;

    public bool IsCorrect(IReadOnlyList<string?> placed) => TextOf(Lowered(placed)) == CorrectAnswer;

    /// <summary>A misplaced word is no longer waited for, so that it does not spoil the words after it.</summary>
    public IEnumerable<bool> Marks(IReadOnlyList<string?> placed)
    {
        List<string> awaited = [.. expected];
        var next = 0;
        foreach (var word in Lowered(placed))
        {
            var isRight = next < awaited.Count && awaited[next] == word;
            if (isRight)
                next++;
            else
                awaited.Remove(word);
            yield return isRight;
        }
    }

    private static IEnumerable<string> Lowered(IEnumerable<string?> words) =>
        words.OfType<string>().Select(TileAnswers.Lowered);

    private static string TextOf(IEnumerable<string> words) => string.Join(' ', words).Capitalize();
}
