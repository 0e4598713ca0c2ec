/*
 * Turns a pose into its drawing, and an asset key into a pose. A caller that has a key looks it up
 * in ByKey, then calls Sprite on the pose it gets; keys that share a pose, such as the two for
 * Boxing, also share one drawing.
 */
namespace Core.UI;

/// <summary>The drawings of the poses, and the pose that each asset key stands for.</summary>
public static class Mascots
{
    private static readonly Dictionary<Mascot, SvgSprite> Drawings = [];

    /// <summary>
    /// Keys match by exact case. The indexer syntax lets a repeated key replace the earlier entry
    /// without an error, so check for an existing one before adding.
    /// </summary>
    public static IReadOnlyDictionary<string, Mascot> ByKey { get; } =
        new Dictionary<string, Mascot>
        {
            [SpecificKeys.about_screen_avatar] = Mascot.Heart,
            [SpecificKeys.challenge_presentation_avatar] = Mascot.Boxing,
            [SpecificKeys.course_screen_avatar] = Mascot.Reading,
            [SpecificKeys.daily_welcome_screen_avatar] = Mascot.Morning,
            [SpecificKeys.diagnostic_test_screen_avatar] = Mascot.Searching,
            [SpecificKeys.goal_screen_avatar] = Mascot.Target,
            [SpecificKeys.info_user_screen_avatar] = Mascot.Writing,
            [SpecificKeys.login_screen_avatar] = Mascot.Wave,
            [SpecificKeys.presentations_screen_avatar] = Mascot.Announcing,
            [SpecificKeys.tutorial_screen_avatar] = Mascot.Idea,
            [SpecificKeys.two_options_screen_avatar] = Mascot.Thinking,
            [SpecificKeys.verification_screen_avatar] = Mascot.Mail,
            [SpecificKeys.version_control_screen_avatar] = Mascot.Fixing,
            [SpecificKeys.challenge_top_bar_cpu_avatar] = Mascot.Boxing,
            [SpecificKeys.profile_screen_invite_avatar] = Mascot.Gift,
            [SpecificKeys.test_result_avatar] = Mascot.Graduate,
            // Axo is the challenge's opponent: beaten when the learner wins, holding the cup when the learner loses.
            [SpecificKeys.challenge_result_win_avatar] = Mascot.Bruised,
            [SpecificKeys.challenge_result_lose_avatar] = Mascot.Trophy,
            [SpecificKeys.challenge_result_tie_avatar] = Mascot.Tie,
            [SpecificKeys.diagnostic_result_avatar] = Mascot.Medal,
            [SpecificKeys.fail_screen_avatar] = Mascot.Sad,
            [SpecificKeys.daily_goal_result_screen_avatar] = Mascot.Cheer,
            [SpecificKeys.carousel_avatar] = Mascot.Flying,
            ["waving-smile"] = Mascot.Wave,
        };

    public static SvgSprite Sprite(this Mascot pose)
    {
        if (!Drawings.TryGetValue(pose, out var drawing))
            Drawings[pose] = drawing = new SvgSprite(() =>
                Resources.ReadText($"Art/Mascot/{pose.ToString().ToLowerInvariant()}.svg")
            );
        return drawing;
    }
}
