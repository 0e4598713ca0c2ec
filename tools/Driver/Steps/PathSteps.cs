using Core.Courses;
using Core.UI;

namespace Quorvel.Driver;

/// <summary>The step that shows another course's learning path without going through the catalogue.</summary>
public static class PathSteps
{
    [Step("study", "COURSE_ID")]
    public static void Study(Journey journey, Arguments arguments)
    {
        var courseId = arguments.Text("a course's id");
        journey.Settle();
        journey.WaitUntil(() => ScreenManager.Screens.Topics.IsOpen ? null : "The path is not open.");
        CurrentCourse.Store(courseId);
        CurrentCourse.Send(courseId);
        ScreenManager.Screens.Topics.Open();
    }
}
