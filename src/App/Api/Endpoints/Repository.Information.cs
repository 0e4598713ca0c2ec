/*
 * Fetches reference material, and changes nothing on the server or in the cache. FAQs and release
 * notes pass on only settings.usingCache, while the other reads pass the whole settings.
 * Calculators are asked for with Me, the college search with the caller's userId.
 */
namespace Core.Networking;

// Help, release notes, external services, calculators and colleges.
public static partial class Repository
{
    public static WaitRequest GetFaqs(
        Component? caller,
        Action<FaqModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"appfaqs", setter, settings.usingCache);

    public static WaitRequest GetReleaseNotes(
        Component? caller,
        Action<ReleaseNoteModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"releasenotes", setter, settings.usingCache);

    public static WaitRequest GetExternalServices(
        Component? caller,
        Action<ExternalServiceModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"externalservices", setter, settings);

    public static WaitRequest GetCalculators(
        Component? caller,
        Action<CalculatorModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"calculators/{Me}", setter, settings);

    public static WaitRequest GetCollegeInfo(
        Component? caller,
        int collegeId,
        Action<CollegeInfo?> setter,
        RequestSettings settings
    ) => Get(caller, $"colleges/{collegeId}/general", setter, settings);

    /// <summary>
    /// The filter's pairs are appended in order, and those with a null value are skipped. The first
    /// one kept gets "?" and later ones "&amp;": (a, 1), (b, null), (c, 3) become ?a=1&amp;c=3.
    /// </summary>
    public static WaitRequest GetColleges(
        Component? caller,
        CollegeFilter filter,
        string? userId,
        Action<CollegeModel?> setter,
        RequestSettings settings
    ) => Get(caller, At($"colleges/filter/{userId}").With(filter.GetUrlFilterParams()), setter, settings);
}
