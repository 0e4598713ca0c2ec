using SkiaSharp;

namespace Core.Practice;

/// <summary>The shape of a topic: a hexagon that stands on a corner.</summary>
public static class Hexagon
{
    private const int Sides = 6;

    private static readonly PathSprite Solid = new(
        "M10.6 .55Q12 -.25 13.4 .55L21.2 5.05Q22.6 5.85 22.6 7.5V16.5Q22.6 18.15 21.2 18.95L13.4 23.45"
            + "Q12 24.25 10.6 23.45L2.8 18.95Q1.4 18.15 1.4 16.5V7.5Q1.4 5.85 2.8 5.05Z"
    );

    /// <summary>From the top corner clockwise and back to it, about the centre, with y up.</summary>
    public static IEnumerable<Vector2> Outline(float radius) =>
        Enumerable.Range(0, Sides + 1).Select(corner => Dial((float)(corner % Sides) / Sides) * radius);

    /// <summary>The direction of a hand that has gone a share of the way round from twelve o'clock.</summary>
    public static Vector2 Dial(float share) =>
        new(MathF.Sin(MathF.Tau * share), MathF.Cos(MathF.Tau * share));

    /// <summary>A filled one with soft corners, white until it is coloured.</summary>
    public static Picture Face(float size) => Illustration(Solid, size).Named(nameof(Face));

    /// <summary>A line through the corners of <see cref="Outline"/>.</summary>
    public static Shape Ring(float radius, float stroke)
    {
        return new Shape(new Node(nameof(Ring)), Trace) { StrokeWidth = stroke }.Sized(2 * radius);

        void Trace(SKPathBuilder path, Vector2 size) =>
            path.AddPoly([
                .. Outline(radius).Take(Sides).Select(at => new SKPoint(radius + at.X, radius - at.Y)),
            ]);
    }
}
