/*
 * Ties each tutorial clip to its stored progress: a screen looks up and starts its clips by these
 * strings, and a finished clip is saved as watched under the same string.
 */
namespace Core.Startup;

/// <summary>The names under which clips are stored as watched. A clip that is given a new one plays again.</summary>
public static class ClipNames
{
    public const string Achievements = "achievements";
    public const string Catalogue = "catalogue";
    public const string ConversationIntroduction = "conversation_introduction";
    public const string ConversationAndroid = "conversation_android";
    public const string ConversationIos = "conversation_ios";
    public const string CourseStep = "course_step";
    public const string DailyGoalResult = "daily_goal_result";
    public const string LearningPath = "learning_path";
    public const string LevelResult = "level_result";
    public const string Profile = "profile";
    public const string SharedContent = "shared_content";
    public const string SharedContentButton = "shared_content_button";
    public const string Tutors = "tutors";
    public const string VocabularyCards = "vocabulary_cards";

    /// <summary>
    /// Reads the public fields by reflection, so a new string constant joins by itself. Constants
    /// of other types are dropped, but a public field that is not a constant would throw.
    /// </summary>
    public static IEnumerable<string> All =>
        typeof(ClipNames).GetFields().Select(name => name.GetRawConstantValue()).OfType<string>();
}
