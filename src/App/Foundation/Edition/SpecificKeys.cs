/*
 * Gathers asset keys as constants, each with a value spelled exactly like its own name, and
 * repeats them all in one list, so that code can name a single illustration or walk the whole set.
 * Two further lists stand apart from the constants. Nothing here loads an asset; a key is only
 * text.
 */
namespace Core;

/// <summary>The asset keys of the character illustrations that each edition packages.</summary>
public static class SpecificKeys
{
    /// <summary>
    /// The compiler copies a constant's value into the code that uses it, so an assembly built
    /// against an old value keeps that value until it is rebuilt.
    /// </summary>
    public const string about_screen_avatar = "about_screen_avatar";
    public const string challenge_presentation_avatar = "challenge_presentation_avatar";
    public const string course_screen_avatar = "course_screen_avatar";
    public const string daily_welcome_screen_avatar = "daily_welcome_screen_avatar";
    public const string diagnostic_test_screen_avatar = "diagnostic_test_screen_avatar";
    public const string goal_screen_avatar = "goal_screen_avatar";
    public const string info_user_screen_avatar = "info_user_screen_avatar";
    public const string login_screen_avatar = "login_screen_avatar";
    public const string presentations_screen_avatar = "presentations_screen_avatar";
    public const string tutorial_screen_avatar = "tutorial_screen_avatar";
    public const string two_options_screen_avatar = "two_options_screen_avatar";
    public const string verification_screen_avatar = "verification_screen_avatar";
    public const string version_control_screen_avatar = "version_control_screen_avatar";
    public const string challenge_top_bar_cpu_avatar = "challenge_top_bar_cpu_avatar";
    public const string profile_screen_invite_avatar = "profile_screen_invite_avatar";
    public const string test_result_avatar = "test_result_avatar";
    /// <summary>
    /// Win, lose and tie have a key each and no common one, so the caller has to pick by the
    /// result.
    /// </summary>
    public const string challenge_result_win_avatar = "challenge_result_win_avatar";
    public const string challenge_result_lose_avatar = "challenge_result_lose_avatar";
    public const string challenge_result_tie_avatar = "challenge_result_tie_avatar";
    public const string diagnostic_result_avatar = "diagnostic_result_avatar";
    public const string fail_screen_avatar = "fail_screen_avatar";
    public const string daily_goal_result_screen_avatar = "daily_goal_result_screen_avatar";
    public const string carousel_avatar = "carousel_avatar";

    /// <summary>
    /// Built once and kept in the order of the constants. Nothing ties the two together: a new
    /// constant stays out of this list until it is added here by hand.
    /// </summary>
    public static IReadOnlyList<string> GameObjects { get; } =
    [
        about_screen_avatar,
        challenge_presentation_avatar,
        course_screen_avatar,
        daily_welcome_screen_avatar,
        diagnostic_test_screen_avatar,
        goal_screen_avatar,
        info_user_screen_avatar,
        login_screen_avatar,
        presentations_screen_avatar,
        tutorial_screen_avatar,
        two_options_screen_avatar,
        verification_screen_avatar,
        version_control_screen_avatar,
        challenge_top_bar_cpu_avatar,
        profile_screen_invite_avatar,
        test_result_avatar,
        challenge_result_win_avatar,
        challenge_result_lose_avatar,
        challenge_result_tie_avatar,
        diagnostic_result_avatar,
        fail_screen_avatar,
        daily_goal_result_screen_avatar,
        carousel_avatar,
    ];

    /// <summary>
    /// This key holds a hyphen, which a C# name cannot, so no constant could be spelled like it.
    /// </summary>
    public static IReadOnlyList<string> Avatars { get; } = ["waving-smile"];

    /// <summary>
    /// Empty rather than null, so it can be walked without a check.
    /// </summary>
    public static IReadOnlyList<string> Misc { get; } = [];
}
