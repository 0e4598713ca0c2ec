/*
 * Supports the search for a tutor, from subjects and filters to a tutor's profile and reviews,
 * through the shared Get helper. Everything here is a read whose setter may receive null. Quick
 * info, featured tutors and the FAQs use settings.usingCache, while searches, subjects, profiles
 * and reviews pass settings unchanged. GetTutors is the one that assembles its query step by step,
 * since many of its filters are optional.
 */
namespace Core.Networking;

// Finding a tutor.
public static partial class Repository
{
    public static WaitRequest GetQuickInfo(
        Component? caller,
        string? userId,
        Action<QuickInfo?> setter,
        RequestSettings settings
    ) => Get(caller, $"accounts/{userId}/quickinfo", setter, settings.usingCache);

    /// <summary>
    /// The learner is in the path, so the recommendation is personal, unlike the list from
    /// GetSubjects, which takes no userId.
    /// </summary>
    public static WaitRequest GetRecommendedSubject(
        Component? caller,
        string? userId,
        Action<RecommendedSubjectViewModel?> setter,
        RequestSettings settings
    ) => Get(caller, $"subjects/{userId}/recommended", setter, settings);

    public static WaitRequest GetSubjects(
        Component? caller,
        Action<SubjectViewModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"tutors/subjects", setter, settings);

    public static WaitRequest GetTutors(
        Component? caller,
        int page,
        int pageSize,
        string? tutorName,
        TutorFilterSortingOption sort,
        string? subjectId,
        float? startPrice,
        float? endPrice,
        int? startHour,
        int? endHour,
        IEnumerable<DayOfWeek> daysOfWeek,
        string? studentId,
        bool onlyMyTutors,
        bool freeTrialOnly,
        Action<TutorModel[]?> setter,
        RequestSettings settings
    )
    {
        // Page and size are fixed parts of the address, and the filters are chained on after them.
        // An empty subjectId is turned into null first, so that empty and null mean the same to
        // With. The prices and hours go through WithEvenEmpty instead, so keep that difference
        // when adding a filter. Days repeat one name without an index: Monday and Friday give two
        // daysOfWeek pairs, and an empty sequence gives none.
        var address = At($"tutors?page={page}&pageSize={pageSize}")
            .With("tutorName", tutorName)
            .With("studentId", studentId)
            .With("sort", sort)
            .With("onlyMyTutors", onlyMyTutors)
            .With("subjectIds", string.IsNullOrEmpty(subjectId) ? null : subjectId)
            .WithEvenEmpty("startPrice", startPrice)
            .WithEvenEmpty("endPrice", endPrice)
            .WithEvenEmpty("startHour", startHour)
            .WithEvenEmpty("endHour", endHour)
            .With("withFreeTrial", freeTrialOnly)
            .With(daysOfWeek.Select(day => ("daysOfWeek", day)));
        return Get(caller, address, setter, settings);
    }

    /// <summary>
    /// The identifier after featured is the learner's, not a tutor's.
    /// </summary>
    public static WaitRequest GetFeaturedTutors(
        Component? caller,
        string? userId,
        Action<TutorModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"tutors/featured/{userId}", setter, settings.usingCache);

    public static WaitRequest GetTutorProfile(
        Component? caller,
        string? tutorId,
        Action<TutorProfileViewModel?> setter,
        RequestSettings settings
    ) => Get(caller, $"tutors/{tutorId}", setter, settings);

    /// <summary>
    /// The pagesize argument is sent as pageSize: page 1 with 10 gives page=1&amp;pageSize=10.
    /// </summary>
    public static WaitRequest GetTutorReviews(
        Component? caller,
        string? tutorId,
        int page,
        int pagesize,
        Action<UserReviewViewModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"tutors/{tutorId}/reviews?page={page}&pageSize={pagesize}", setter, settings);

    public static WaitRequest GetTutoringFaqs(
        Component? caller,
        Action<FaqModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"tutors/faqs", setter, settings.usingCache);
}
