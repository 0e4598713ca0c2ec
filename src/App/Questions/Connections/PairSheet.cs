namespace Core.Questions;

/// <summary>One of the two things that make a pair.</summary>
public readonly record struct PairHalf(string Id, string MatchId, bool IsHeader);

/// <summary>Judges the pairs that a learner tries, and keeps those that were right.</summary>
public sealed class PairSheet
{
    private readonly int halves;
    private readonly Func<PairHalf, PairHalf, bool> belongTogether;
    private readonly List<string> found = [];

    private PairSheet(int halves, Func<PairHalf, PairHalf, bool> belongTogether) =>
        (this.halves, this.belongTogether) = (halves, belongTogether);

    /// <summary>For each pair found: the header's id, a hyphen, and the other's id.</summary>
    public IReadOnlyList<string> answers => found;

    public bool IsComplete => halves > 0 && 2 * found.Count == halves;

    /// <summary>Of two cards, the one turned first has to name the other.</summary>
    public static PairSheet ForCards(int count) => new(count, (first, second) => first.MatchId == second.Id);

    /// <summary>Of two connection items, the one tapped second has to name the other.</summary>
    public static PairSheet ForConnections(int count) =>
        new(count, (first, second) => second.MatchId == first.Id);

    /// <summary>Whether the two belong together; if so they are recorded.</summary>
    public bool TryPair(PairHalf first, PairHalf second)
    {
        if (!belongTogether(first, second))
            return false;
        found.Add(first.IsHeader ? $"{first.Id}-{second.Id}" : $"{second.Id}-{first.Id}");
        return true;
    }
}
