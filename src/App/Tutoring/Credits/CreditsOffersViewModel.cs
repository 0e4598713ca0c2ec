namespace Core.Tutoring;

/// <summary>The packs on offer, and the bounds of a custom amount in dollars.</summary>
public sealed class CreditsOffersViewModel
{
    public int min { get; set; }
    public int max { get; set; }
    public TutoringCreditsViewModel[] offerts { get; set; } = [];
}
