/*
 * Holds four edge amounts and picks or sums them by axis, so layout code can treat both directions
 * alike.
 */
namespace Quorvel.Engine;

/// <summary>Room kept free at the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public static Insets All(float amount) => new(amount, amount, amount, amount);

    public static Insets Symmetric(float horizontal, float vertical) =>
        new(horizontal, vertical, horizontal, vertical);

    /// <summary>
    /// The vertical start is the top, although canvas y points up.
    /// </summary>
    public float Leading(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    public float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}
