namespace Core.Tutoring;

/// <summary>
/// The hours of an ordinary week, one mask for each weekday. Bit k is the half hour that starts k × 30
/// minutes after midnight UTC.
/// </summary>
public sealed class TutorCalendarViewModel
{
    public long sun { get; set; }
    public long mon { get; set; }
    public long tue { get; set; }
    public long wed { get; set; }
    public long thu { get; set; }
    public long fri { get; set; }
    public long sat { get; set; }
}
