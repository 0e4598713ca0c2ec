namespace Core.Tutoring;

/// <summary>
/// A booked tutoring session. The server decides its state and what the learner may do with it.
/// </summary>
public sealed class TutoringSessionModel
{
    public string subjectName { get; set; } = "";
    public string tutorName { get; set; } = "";

    /// <summary>The address of the online room.</summary>
    public string link { get; set; } = "";

    public string? imageUrl { get; set; }
    public string tutorId { get; set; } = "";
    public string id { get; set; } = "";

    /// <summary>In UTC, whether or not the server names the zone.</summary>
    public DateTime startDate
    {
        get;
        set => field = DateTime.SpecifyKind(value, DateTimeKind.Utc);
    }

    /// <inheritdoc cref="startDate"/>
    public DateTime endDate
    {
        get;
        set => field = DateTime.SpecifyKind(value, DateTimeKind.Utc);
    }

    public PaymentStatus paymentStatus { get; set; }
    public double tutoringRate { get; set; }
    public double totalPrice { get; set; }
    public TutoringSessionStatus status { get; set; }
    public string? googleCalendarEventUrl { get; set; }
    public SessionOperations operations { get; set; }

    /// <summary>Not what shows the cancel button: <see cref="operations"/> alone does.</summary>
    public bool cancelable { get; set; }

    public UserReviewViewModel[] reviews { get; set; } = [];

    /// <summary>The session is a free trial.</summary>
    public bool freeTrialOptionUsed { get; set; }
}
