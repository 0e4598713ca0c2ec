using System.Text.RegularExpressions;

namespace Core.Networking;

// Drops the cached replies that a change on the server has made stale.
public static partial class Repository
{
    public static void InvalidateAll() => Invalidate(".");

    /// <summary>
    /// Drops the learner's account. It also holds the purpose, source, avatar and daily goal, so the operations
    /// that change those call this as well as the ones that change the course or the details.
    /// </summary>
    public static void InvalidateUser() => InvalidateAt($"accounts/{Me}");

    public static void InvalidateCourses() => InvalidateAt($"courses/{Me}");

    public static void InvalidateModules(string? courseId) =>
        InvalidateAt($"courses/{courseId}/modules/{Me}");

    public static void InvalidateAllModules() => Invalidate("/modules/");

    public static void InvalidateTopics(string? topicId) => InvalidateAt($"topics/{topicId}");

    public static void InvalidateAllTopics() => Invalidate("topics/");

    public static void InvalidateLessons(string? topicId) => InvalidateAt($"topics/{topicId}/lessons/{Me}");

    public static void InvalidateAllLessons() => Invalidate("/lessons/");

    public static void InvalidatePracticeReview() => InvalidateAt($"practices/{Me}/review");

    public static void InvalidateGoalSummary() => InvalidateAt($"accounts/{Me}/goalsummary");

    public static void InvalidateStats() => Invalidate("/stats");

    public static void InvalidateStreak() => Invalidate("/streak");

    public static void InvalidateAchievements() => InvalidateAt($"accounts/{Me}/achievements");

    /// <summary>Drops everything that playing a practice can change.</summary>
    public static void PracticeInvalidations()
    {
        InvalidateCourses();
        InvalidateLessons(DataManager.topicId);
        InvalidateTopics(DataManager.topicId);
        InvalidateModules(DataManager.courseId);
        InvalidatePracticeReview();
        InvalidateGoalSummary();
        InvalidateStats();
        InvalidateStreak();
        InvalidateUser();
        InvalidateAchievements();
    }

    /// <summary>Drops everything that a new daily goal can change.</summary>
    public static void InvalidatePostGoal()
    {
        InvalidateUser();
        InvalidateStreak();
        InvalidateGoalSummary();
    }

    // Identifiers are matched as the cache's keys spell them, and never as a pattern.
    private static void InvalidateAt(ApiAddress address) => Invalidate(Regex.Escape(address.ToString()));
}
