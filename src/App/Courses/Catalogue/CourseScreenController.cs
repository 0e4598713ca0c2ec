namespace Core.Courses;

/// <summary>The catalogue, where the learner picks a course.</summary>
public sealed partial class CourseScreenController(Node node) : ScreenController(node)
{
    public override void Open()
    {
        base.Open();
        CurrentCourse.Clear();
    }

    public void PutCurrentCourse(CourseModel course) => CurrentCourse.Report(course);
}
