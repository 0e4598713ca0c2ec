namespace Core.Courses;

/// <summary>One line of a course's list of benefits.</summary>
public class CourseBenefit
{
    /// <summary>The address of the line's picture.</summary>
    public string? icon { get; set; }

    public string description { get; set; } = "";
}
