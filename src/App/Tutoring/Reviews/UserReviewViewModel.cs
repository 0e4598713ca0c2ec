namespace Core.Tutoring;

/// <summary>A review of a tutoring session, as it is listed and as it is posted.</summary>
public sealed class UserReviewViewModel
{
    public string? imageUrl { get; set; }
    public string studentId { get; set; } = "";
    public string studentName { get; set; } = "";
    public string tutorId { get; set; } = "";

    /// <summary>Absent in a review written from the tutor's profile.</summary>
    public string? tutoringSessionId { get; set; }

    public string tutorName { get; set; } = "";
    public string notes { get; set; } = "";
    public DateTime date { get; set; }
    public float stars { get; set; }
}
