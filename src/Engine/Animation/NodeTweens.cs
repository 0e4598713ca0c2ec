/*
 * Builds each property tween from a getter and a blend function that Towards joins to a plain
 * tween from 0 to 1. The blend receives eased progress, and the float and vector lerps don't clamp
 * it, so an overshooting curve carries the property past its target.
 */
namespace Quorvel.Engine;

/// <summary>
/// Tweens of the usual properties. Each starts from the value that the property has when the tween begins to
/// move, and is owned by what it animates.
/// </summary>
public static class NodeTweens
{
    public static Tween FadeTo(this Node node, float alpha, float duration) =>
        Towards(node, () => node.Alpha, duration, (from, t) => node.Alpha = float.Lerp(from, alpha, t));

    public static Tween ScaleTo(this Node node, float scale, float duration) =>
        node.ScaleTo(new Vector2(scale), duration);

    public static Tween ScaleTo(this Node node, Vector2 scale, float duration) =>
        Towards(node, () => node.Scale, duration, (from, t) => node.Scale = Vector2.Lerp(from, scale, t));

    public static Tween MoveTo(this Node node, Vector2 anchoredPosition, float duration) =>
        Towards(
            node,
            () => node.AnchoredPosition,
            duration,
            (from, t) => node.AnchoredPosition = Vector2.Lerp(from, anchoredPosition, t)
        );

    /// <summary>
    /// Blends the plain numbers, not the shortest way round: from 350 to 10 it turns back through
    /// 180.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float duration) =>
        Towards(
            node,
            () => node.Rotation,
            duration,
            (from, t) => node.Rotation = float.Lerp(from, degrees, t)
        );

    public static Tween ColorTo(this Graphic graphic, Color color, float duration) =>
        Towards(
            graphic,
            () => graphic.Color,
            duration,
            (from, t) => graphic.Color = Color.Lerp(from, color, t)
        );

    /// <summary>
    /// The variable from is shared by both lambdas. OnStart runs once, after the delay and before
    /// the first blend, so a tween queued behind another picks up where that one left the property,
    /// and later passes start from the same value.
    /// </summary>
    private static Tween Towards<T>(IElement owner, Func<T> read, float duration, Action<T, float> blend)
    {
        var from = read();
        return Tween.Value(0, 1, duration, t => blend(from, t)).OnStart(() => from = read()).OwnedBy(owner);
    }
}
