/*
 * Builds the animator that the achievement and certificate cards share, with one clip for each
 * key. Most clips drive only the card's alpha, and those that come in end at the alpha of the
 * matching resting state, so moving on to it causes no jump.
 */
namespace Core.Profile;

/// <summary>The animator states of the profile's cards: dimmed or active, at rest or coming in.</summary>
public static class CardStates
{
    public const string KeyBase_Start = "Start";
    public const string KeyBase_Active = "Active";
    public const string KeyTransition_Activate = "Activate";
    public const string KeyTransition_Completing = "Completing";
    public const string KeyBase_InNo = "InNo";
    public const string KeyIn_Start = "InStart";
    public const string KeyIn_Active = "InActive";

    private const float Dimmed = 0.6f;
    private const float Swell = 0.06f;

    public static Animator For(Node card) =>
        new(card)
        {
            States =
            {
                [KeyBase_InNo] = Fade(0, 0),
                [KeyBase_Start] = Fade(Dimmed, Dimmed),
                [KeyBase_Active] = Fade(1, 1),
                [KeyIn_Start] = Fade(0, Dimmed),
                [KeyIn_Active] = Fade(0, 1),
                [KeyTransition_Activate] = Fade(Dimmed, 1),
                [KeyTransition_Completing] = new(
                    Motion.Entrance,
                    (node, t) => node.Scale = new Vector2(1 + Swell * MathF.Sin(MathF.PI * t))
                ),
            },
        };

    /// <summary>
    /// Equal ends need no motion, so the clip has length 0 and simply sets the alpha.
    /// </summary>
    private static AnimationClip Fade(float from, float to) =>
        new(from == to ? 0 : Motion.Entrance, (node, t) => node.Alpha = Maths.Lerp(from, to, t));
}
