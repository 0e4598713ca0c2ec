namespace Core.Questions;

/// <summary>An arrangement is right when it reads exactly as the expected sentence, capitals and blanks included.</summary>
public sealed class ShuffleRule(IEnumerable<ITileAnswer> answers)
{
    public string CorrectAnswer { get; } = SentenceOf(answers.ExpectedWords());

    public static string SentenceOf(IEnumerable<string> words) => string.Join(' ', words);

    /// <summary>
    /// The positions of the words, in the order in which a stored sentence has them; none if it is not made of exactly
    /// these words. A word may be a phrase that begins like another, so a dead end is backed out of.
    /// </summary>
    public static List<int>? Arrange(IReadOnlyList<string> words, string sentence)
    {
        List<int> order = [];
        return Follow(sentence + " ") ? order : null;

        bool Follow(string rest)
        {
            var candidates = Enumerable
                .Range(0, words.Count)
                .Except(order)
                .Where(index => rest.StartsWith(words[index] + " ", StringComparison.Ordinal));
            foreach (var index in candidates.DistinctBy(index => words[index]).ToList())
            {
                order.Add(index);
                if (Follow(rest[(words[index].Length + 1)..]))
                    return true;
                order.RemoveAt(order.Count - 1);
            }
            return rest == "" && order.Count == words.Count;
        }
    }

    public bool IsCorrect(IEnumerable<string> words) => SentenceOf(words) == CorrectAnswer;
}
