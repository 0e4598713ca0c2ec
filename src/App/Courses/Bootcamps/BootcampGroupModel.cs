namespace Core.Courses;

/// <summary>A class of a bootcamp, with its tutor and its timetable.</summary>
public sealed class BootcampGroupModel
{
    public string id { get; set; } = "";
    public string name { get; set; } = "";
    public string description { get; set; } = "";
    public string calendarId { get; set; } = "";
    public string tutorId { get; set; } = "";
    public string bootcampId { get; set; } = "";

    /// <summary>The address of the enrolment page.</summary>
    public string enrollmentLink { get; set; } = "";

    public TutorCalendarViewModel calendar { get; set; } = new();
    public BootcampModel? bootcamp { get; set; }
}
