/*
 * Supplies property names for Analytics.SetUserProperty, which logs them as name=value. A streak
 * of 5 that StreakScreenController reports under UserStreak is written "user_streak=5".
 */
namespace Core;

/// <summary>The names of the analytics user properties.</summary>
public static class AnalyticsUserPropertiers
{
    public const string AppPurpose = "app_purpose";
    public const string SelectedCourse = "selected_course";
    public const string UserScore = "user_score";
    public const string UserLevel = "user_level";
    public const string UserTitle = "user_title";
    public const string UserStreak = "user_streak";
    public const string UserGoal = "user_goal";
    public const string UserRegisteredDate = "user_registered_date";
    public const string UserSource = "user_source";
    public const string UserLanguage = "user_language";
}
