using Pathwick.Annotations;
using static Pathwick.Annotations.EndpointType;

namespace Core.Links;

/// <summary>The links that shape the wizard and its end. They open nothing, and change only the held configuration.</summary>
[EndpointGroup]
public static class EndpointsBeforeOnboarding
{
    /// <summary>Keeps the wizard from ending on another course. The link opens its own once the wizard is over.</summary>
    [Endpoint("courses/{courseId}", BeforeOnboarding)]
    public static IEnumerable<Wait> Course(string courseId)
    {
        DataManager.appConfigurations?.defaultCourseCategory?.DefaultCourseId = "";
        yield break;
    }

    [Endpoint("setdefaultcoursecategory/{courseCategoryId}", BeforeOnboarding)]
    public static IEnumerable<Wait> SetDefaultCourseCategory(string courseCategoryId) =>
        SetDefaultCourseCategoryWithSpecificCourse(courseCategoryId, courseId: "");

    [Endpoint("setdefaultcoursecategory/{courseCategoryId}/{courseId}", BeforeOnboarding)]
    public static IEnumerable<Wait> SetDefaultCourseCategoryWithSpecificCourse(
        string courseCategoryId,
        string courseId
    )
    {
        yield return LinkRequest
            .InBackground(settings =>
                Repository.PostCategories(null, DataManager.userId, [courseCategoryId], settings)
            )
            .FinishOrFail();
        if (DataManager.appConfigurations is not { } configuration)
            yield break;
        configuration.defaultCourseCategoryId = courseCategoryId;
        configuration.defaultCourseCategory = new CourseCategoryModel
        {
            Id = courseCategoryId,
            DefaultCourseId = courseId,
        };
    }
}
