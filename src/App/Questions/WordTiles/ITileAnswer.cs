namespace Core.Questions;

/// <summary>An answer that is shown as a word tile.</summary>
public interface ITileAnswer
{
    int id { get; }

    /// <summary>The word's place in the expected text, or <see cref="TileAnswers.Distractor"/>.</summary>
    int order { get; }

    string body { get; }

    string? audioUrl { get; }
}

/// <summary>What the word-tile questions agree on about their answers.</summary>
public static class TileAnswers
{
    /// <summary>The order of a word that has no place in the expected text.</summary>
    public const int Distractor = -1;

    /// <summary>The words of the expected text. Those of equal order stay as the server sent them.</summary>
    public static List<string> ExpectedWords(this IEnumerable<ITileAnswer> answers) =>
        [
            .. answers
                .Where(answer => answer.order != Distractor)
                .OrderBy(answer => answer.order)
                .Select(answer => answer.body),
        ];

    /// <summary>Lower case, by the rules of the device's culture.</summary>
    public static string Lowered(string word) => word.ToLower(Host.Current.Culture);
}
