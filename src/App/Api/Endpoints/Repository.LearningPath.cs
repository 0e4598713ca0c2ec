/*
 * Walks from a course's modules to a topic, its lessons and a single lesson, with separate reads
 * for suggested lessons, the daily welcome and live videos. Several addresses are spelled again in
 * the invalidation methods, so a change to one must be made in both places. Asking for lessons
 * also drops the cached modules.
 */
namespace Core.Networking;

// Modules, topics and lessons, and the lessons that the server suggests.
public static partial class Repository
{
    /// <summary>
    /// InvalidateModules builds this same address to find the cached reply, so the two must match.
    /// </summary>
    public static WaitRequest GetModules(
        Component? caller,
        string? courseId,
        Action<ModuleModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"courses/{courseId}/modules/{Me}", setter, settings.usingCache);

    /// <summary>
    /// The address is also the start of the one GetLessons uses for the same topic.
    /// </summary>
    public static WaitRequest GetTopic(
        Component? caller,
        string? topicId,
        Action<TopicModel?> setter,
        RequestSettings settings
    ) => Get(caller, $"topics/{topicId}", setter, settings.usingCache);

    public static WaitRequest GetLessons(
        Component? caller,
        string? topicId,
        Action<LessonModel[]?> setter,
        RequestSettings settings
    )
    {
        // Drops the module lists of all courses, not just this topic's, even if the lessons
        // themselves then come from the cache. The next GetModules therefore can't reuse an older
        // list.
        InvalidateAllModules();
        return Get(caller, $"topics/{topicId}/lessons/{Me}", setter, settings.usingCache);
    }

    public static WaitRequest GetLessonInfo(
        Component? caller,
        string? lessonId,
        Action<LessonInfo?> setter,
        RequestSettings settings
    ) => Get(caller, $"lessons/{lessonId}/quickinfo", setter, settings.usingCache);

    /// <summary>Fetches the next lesson's identifier, which is empty when there is none.</summary>
    public static WaitRequest GetNextLesson(
        Component? caller,
        string? lessonId,
        Action<string> setter,
        RequestSettings settings
    ) => Get(caller, $"lessons/{lessonId}/nextlesson/{Me}", Text(setter), settings);

    /// <summary>
    /// When userId is Me, the address begins with the text that InvalidateUser drops.
    /// </summary>
    public static WaitRequest GetQuickLesson(
        Component? caller,
        string? userId,
        string? courseId,
        Action<QuickLessonModel?> setter,
        RequestSettings settings
    ) => Get(caller, $"accounts/{userId}/quickStartLesson/{courseId}", setter, settings.usingCache);

    public static WaitRequest GetDailyWelcome(
        Component? caller,
        string? courseId,
        Action<DailyWelcomeModel?> setter,
        RequestSettings settings
    ) => Get(caller, $"accounts/{Me}/dailywelcoming/{courseId}", setter, settings);

    public static WaitRequest PostRateLesson(
        Component? caller,
        string? lessonId,
        int rate,
        string? notes,
        RequestSettings settings
    ) => Post(caller, $"lessons/{lessonId}/rate", Rating(rate, notes), settings);

    /// <summary>
    /// Both numbers are ints and pageSize comes first, so swapped arguments still compile: 20, 1
    /// gives page=1&amp;pageSize=20.
    /// </summary>
    public static WaitRequest GetLiveVideos(
        Component? caller,
        int pageSize,
        int page,
        Action<VideoViewModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"videos/live?page={page}&pageSize={pageSize}", setter, settings);
}
