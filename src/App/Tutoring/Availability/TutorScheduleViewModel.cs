namespace Core.Tutoring;

/// <summary>An exception to a tutor's weekly hours on one date.</summary>
public sealed class TutorScheduleViewModel
{
    public string tutorProfileId { get; set; } = "";
    public string tutoringSessionId { get; set; } = "";

    /// <summary>Only the calendar date counts.</summary>
    public DateTime date { get; set; }

    /// <summary>A half-hour mask, as in <see cref="TutorCalendarViewModel"/>.</summary>
    public long hours { get; set; }

    public ScheduleMotive motive { get; set; }
}
