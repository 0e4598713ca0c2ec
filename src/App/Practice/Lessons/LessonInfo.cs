namespace Core.Practice;

/// <summary>Tells a link to a lesson which course the lesson is in.</summary>
public sealed class LessonInfo
{
    public string courseId { get; set; } = "";
}
