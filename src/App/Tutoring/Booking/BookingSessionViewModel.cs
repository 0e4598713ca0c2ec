namespace Core.Tutoring;

/// <summary>A request to book one hour with a tutor. Its times are in UTC.</summary>
public sealed class BookingSessionViewModel
{
    public DateTime startDate { get; set; }
    public DateTime endDate { get; set; }
    public string tutorId { get; set; } = "";
    public string studentId { get; set; } = "";
    public string subjectId { get; set; } = "";

    /// <summary>The transaction that paid for this booking, unless credits already held did.</summary>
    public string? paymentToken { get; set; }

    /// <summary>The half-hour mask of the booked hour.</summary>
    public long schedule { get; set; }

    /// <summary>The pack bought for this booking, if any.</summary>
    public TutoringCreditsViewModel? tutoringCredits { get; set; }

    public PaymentMethod paymentMethod { get; set; }
    public bool useTrialSession { get; set; }
}
