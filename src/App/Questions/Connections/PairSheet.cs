namespace Core.Questions;

/// <summary>One of the two things that make a pair.</summary>
public readonly record struct PairHalf(string Id, string MatchId, bool IsHeader);

/// <summary>Judges the pairs that a learner tries, and keeps those that were right.</summary>
public sealed class PairSheet
{
    private readonly int halves;
    private readonly Func<PairHalf, PairHalf, bool> belongTogether;
    private readonly bool secondLeads;
    private readonly List<string> found = [];

    private PairSheet(int halves, Func<PairHalf, PairHalf, bool> belongTogether, bool secondLeads) =>
        (this.halves, this.belongTogether, this.secondLeads) = (halves, belongTogether, secondLeads);

    /// <summary>For each pair found: the header's id, a hyphen, and the other's id.</summary>
    public IReadOnlyList<string> answers => found;

    public bool IsComplete => halves > 0 && 2 * found.Count == halves;

    /// <summary>Of two cards, the one turned first has to name the other, and is the header if it is one.</summary>
    public static PairSheet ForCards(int count) =>
        new(count, (first, second) => first.MatchId == second.Id, secondLeads: false);

    /// <summary>Of two connection items, the one tapped second has to name the other, and is the header if it is one.</summary>
    public static PairSheet ForConnections(int count) =>
        new(count, (first, second) => second.MatchId == first.Id, secondLeads: true);

    /// <summary>Whether the two belong together; if so they are recorded.</summary>
    public bool TryPair(PairHalf first, PairHalf second)
    {
        if (!belongTogether(first, second))
            return false;
        var (lead, other) = secondLeads ? (second, first) : (first, second);
        found.Add(lead.IsHeader ? $"{lead.Id}-{other.Id}" : $"{other.Id}-{lead.Id}");
        return true;
    }
}
