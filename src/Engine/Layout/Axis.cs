/*
 * Lets layout code be written once for both directions, with the axis choosing X or Y.
 */
namespace Quorvel.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Reads and writes a vector along an axis.</summary>
public static class Axes
{
    public static float Along(this Vector2 vector, Axis axis) =>
        axis == Axis.Horizontal ? vector.X : vector.Y;

    /// <summary>
    /// Returns a changed copy, so the caller must store the result.
    /// </summary>
    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };

    public static Axis Across(this Axis axis) => axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;
}
