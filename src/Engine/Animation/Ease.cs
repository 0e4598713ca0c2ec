/*
 * Holds stateless curves that fit the Easing delegate. Most come from an ease-in curve: Out turns
 * it end for end, and InOut plays it at half size and then its mirror image. Every curve runs from
 * 0 to 1, but the back and elastic ones leave that range on the way.
 */
namespace Quorvel.Engine;

/// <summary>Maps a tween's elapsed share, from 0 to 1, to its progress.</summary>
public delegate float Easing(float t);

/// <summary>The easing curves.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => Out(InQuad, t);

    public static float InOutQuad(float t) => InOut(InQuad, t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => Out(InCubic, t);

    public static float InOutCubic(float t) => InOut(InCubic, t);

    public static float InSine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    public static float OutSine(float t) => Out(InSine, t);

    public static float InOutSine(float t) => InOut(InSine, t);

    /// <summary>
    /// The formula alone would stop at 1 - 2^-10, about 0.999, so the end is set outright.
    /// </summary>
    public static float OutExpo(float t) => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t);

    /// <summary>
    /// Negative until t passes 1.70158 / 2.70158, about 0.63, so the motion first backs away from
    /// its target.
    /// </summary>
    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => Out(InBack, t);

    public static float InOutBack(float t) => InOut(InBack, t);

    public static float OutElastic(float t) =>
        t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f);

    /// <summary>Falls to the end and bounces three times, each a quarter as high as the last.</summary>
    public static float OutBounce(float t)
    {
        // The curve is four pieces of one parabola. At t = 0.5, x is 1.375, in the piece around
        // 1.5, which gives 1 - 0.25 + 0.0156, about 0.77.
        var x = t * 2.75f;
        var (top, halfWidth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (x - top) * (x - top);
    }

    private static float Out(Easing easeIn, float t) => 1 - easeIn(1 - t);

    /// <summary>
    /// Both halves give 0.5 at the middle, so the curve has no jump there.
    /// </summary>
    private static float InOut(Easing easeIn, float t) =>
        t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
