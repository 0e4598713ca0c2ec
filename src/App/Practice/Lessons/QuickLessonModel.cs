namespace Core.Practice;

/// <summary>The lesson that a course's quick-start button opens.</summary>
public sealed class QuickLessonModel
{
    public string lessonId { get; set; } = "";
}
