namespace Core.Questions;

/// <summary>One page of the learner's vocabulary deck, with the deck's totals.</summary>
public sealed class VCardPage
{
    public int TotalCards { get; set; }

    /// <summary>In percent.</summary>
    public float CardsCompletion { get; set; }

    public Pagination Pagination { get; set; } = new();
}
