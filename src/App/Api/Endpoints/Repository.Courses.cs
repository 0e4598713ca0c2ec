/*
 * Reads courses and what belongs to them, and stores the learner's course, ratings and categories.
 * Catalogue, detail and resource reads pass on only settings.usingCache, while the others pass the
 * whole settings. The two methods that change the current course call InvalidateUser before they
 * send, because the cached account holds that choice. Rating builds the body for course ratings
 * here and for PostRateLesson among the lessons.
 */
namespace Core.Networking;

// The course catalogue, and the learner's choice of a course.
public static partial class Repository
{
    public static WaitRequest GetCourses(
        Component? caller,
        Action<CourseModel[]?> setter,
        RequestSettings settings
    ) => GetCourses(caller, null, setter, settings);

    /// <summary>
    /// A null creatorId leaves the address as courses/{Me}, while "7" gives
    /// courses/{Me}?creatorId=7. An empty string is not null, so it still adds "?creatorId=". Both
    /// forms begin with the text that InvalidateCourses drops, so keep the two in step.
    /// </summary>
    public static WaitRequest GetCourses(
        Component? caller,
        string? creatorId,
        Action<CourseModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, At($"courses/{Me}").With("creatorId", creatorId), setter, settings.usingCache);

    public static WaitRequest GetCourseDetail(
        Component? caller,
        string? courseId,
        Action<CourseModel?> setter,
        RequestSettings settings
    ) => Get(caller, $"courses/{courseId}/details/{Me}", setter, settings.usingCache);

    public static WaitRequest PutCurrentCourse(Component? caller, string? courseId, RequestSettings settings)
    {
        // Without this, a later GetUser could be answered from the cache with the previous course.
        // It runs as soon as the method is called, before the request is made and whatever its
        // outcome.
        InvalidateUser();
        return Put(caller, $"courses/{courseId}/user/{Me}", NoBody, settings);
    }

    public static WaitRequest PutClearCourse(Component? caller, RequestSettings settings)
    {
        // The cached account still names the course that is being cleared, so it is dropped as in
        // PutCurrentCourse.
        InvalidateUser();
        return Put(caller, $"accounts/{Me}/clearcourse", NoBody, settings);
    }

    public static WaitRequest GetCourseResources(
        Component? caller,
        string? courseId,
        string? userId,
        Action<CourseResource[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"courses/{courseId}/resources/{userId}", setter, settings.usingCache);

    public static WaitRequest GetCouresBenefits(
        Component? caller,
        string? courseId,
        Action<CourseBenefit[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"/Courses/{courseId}/courseBenefits", setter, settings);

    public static WaitRequest GetCourseReviews(
        Component? caller,
        string? courseId,
        Action<CourseReviewModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"courses/{courseId}/reviews", setter, settings);

    /// <summary>Fetches the learner's own rating of a course, and whether to ask for one.</summary>
    public static WaitRequest GetCourseReview(
        Component? caller,
        string? courseId,
        string? userId,
        Action<StudentCourseReviewViewModel?> setter,
        RequestSettings settings
    ) => Get(caller, $"courses/{courseId}/review/{userId}", setter, settings.usingCache);

    /// <summary>
    /// Takes no userId: Rating fills in Me, so a rating can be given only in the current learner's
    /// name.
    /// </summary>
    public static WaitRequest PostRateCourse(
        Component? caller,
        string? courseId,
        int rate,
        string? notes,
        RequestSettings settings
    ) => Post(caller, $"courses/{courseId}/rate", Rating(rate, notes), settings);

    public static WaitRequest GetLastDiagnosticResult(
        Component? caller,
        string? courseId,
        string? userId,
        Action<DiagnosticResultModel?> setter,
        RequestSettings settings
    ) => Get(caller, $"courses/{courseId}/lastDiagnostic/{userId}", setter, settings);

    public static WaitRequest GetCategories(
        Component? caller,
        Action<CourseCategoryModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"coursecategories", setter, settings);

    /// <summary>
    /// The identifiers are wrapped in an object under courseCategoriesIds, not sent as a bare
    /// array, so the parameter's name is part of what the server reads.
    /// </summary>
    public static WaitRequest PostCategories(
        Component? caller,
        string? userId,
        IReadOnlyList<string> courseCategoriesIds,
        RequestSettings settings
    ) => Post(caller, $"coursecategories/{userId}", new { courseCategoriesIds }, settings);

    public static WaitRequest GetCouresCreator(
        Component? caller,
        string? creatorId,
        Action<CourseCreator?> setter,
        RequestSettings settings
    ) => Get(caller, $"creators/{creatorId}", setter, settings);

    /// <summary>
    /// Returns object because the anonymous type has no name to declare. Me is read when the body
    /// is built, the rate is passed on without a range check, and null notes stay null.
    /// </summary>
    private static object Rating(int rate, string? notes) =>
        new
        {
            UserId = Me,
            Rate = rate,
            Notes = notes,
        };
}
