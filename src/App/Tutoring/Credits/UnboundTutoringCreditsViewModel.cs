namespace Core.Tutoring;

/// <summary>A purchase of credits that is not tied to a booking.</summary>
public sealed class UnboundTutoringCreditsViewModel
{
    public PaymentMethod paymentMethod { get; set; }
    public TutoringCreditsViewModel? tutoringCredits { get; set; }
    public string studentId { get; set; } = "";

    /// <summary>The transaction that paid for the pack.</summary>
    public string? PaymentToken { get; set; }
}
