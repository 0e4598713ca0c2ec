namespace Core.Questions;

/// <summary>The words to find in a soup, and which have been found. A word counts only from its first letter to its last.</summary>
public sealed class SoupWords(IEnumerable<string> words)
{
    private readonly HashSet<string> matches = [.. words.Select(AsInGrid)];
    private readonly HashSet<string> matchesDone = [];

    public enum Outcome
    {
        Miss,
        Found,
        FoundBefore,
    }

    public bool IsDone => matchesDone.Count == matches.Count;

    /// <summary>A word as the grid spells it.</summary>
    public static string AsInGrid(string word) => word.ToUpper(Host.Current.Culture);

    public Outcome Try(string selected) =>
        !matches.Contains(selected) ? Outcome.Miss
        : matchesDone.Add(selected) ? Outcome.Found
        : Outcome.FoundBefore;
}
