using Core.Courses;
using Core.UI;

namespace Quorvel.Driver;

/// <summary>The steps for what the courses do outside the app, or without a way in.</summary>
public static class CourseSteps
{
    /// <summary>A group's page is sent like a payment page.</summary>
    [Step("enrol", "")]
    public static void Enrol(Journey journey, Arguments arguments) => journey.Run("pay");

    [Step("daily-lesson", "")]
    public static void OfferDailyLesson(Journey journey, Arguments arguments)
    {
        journey.Settle();
        ScreenManager
            .Screens[Layer.Overlays]
            .Add(new DailyLessonScreenController(new Node("Daily lesson")))
            .Open();
    }
}
