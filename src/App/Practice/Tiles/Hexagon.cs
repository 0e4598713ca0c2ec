namespace Core.Practice;

/// <summary>The shape of a topic: a hexagon that stands on a corner.</summary>
public static class Hexagon
{
    public const float RingRadius = 100;
    public const float RingStroke = 12;

    private const int Sides = 6;
    private const float RingSize = 2 * RingRadius + RingStroke;

    /// <summary>How far a corner of the ring's edges lies from its line: half the stroke, over the cosine of 30 degrees.</summary>
    private const float Mitre = RingStroke / 2 / 0.866f;

    private static readonly PathSprite Solid = new(Trace(24, 12.3f, softness: 0.13f));

    private static readonly PathSprite Hollow = new(
        Trace(RingSize, RingRadius + Mitre, softness: 0.08f)
            + Trace(RingSize, RingRadius - Mitre, softness: 0.03f, backwards: true),
        RingSize
    );

    /// <summary>From the top corner clockwise and back to it, about the centre, with y up.</summary>
    public static IEnumerable<Vector2> Outline(float radius) =>
        Enumerable.Range(0, Sides + 1).Select(corner => Dial((float)(corner % Sides) / Sides) * radius);

    /// <summary>The direction of a hand that has gone a share of the way round from twelve o'clock.</summary>
    public static Vector2 Dial(float share) =>
        new(MathF.Sin(MathF.Tau * share), MathF.Cos(MathF.Tau * share));

    /// <summary>A filled one with soft corners, white until it is coloured.</summary>
    public static Picture Face(float size) => Illustration(Solid, size).Named(nameof(Face));

    /// <summary>A line of <see cref="RingStroke"/> along the <see cref="Outline"/> of <see cref="RingRadius"/>.</summary>
    public static Picture Ring() => Illustration(Hollow, RingSize).Named(nameof(Ring));

    /// <summary>Path data for a hexagon with soft corners in the middle of a square. Traced backwards, it cuts a hole.</summary>
    private static string Trace(float side, float radius, float softness, bool backwards = false)
    {
        var corners = Outline(radius)
            .Select(at => new Vector2(backwards ? -at.X : at.X, -at.Y) + new Vector2(side / 2))
            .ToArray();
        var turns = Enumerable
            .Range(0, Sides)
            .Select(i =>
            {
                var (before, corner, after) = (corners[(i + Sides - 1) % Sides], corners[i], corners[i + 1]);
                var (from, to) = (
                    Vector2.Lerp(corner, before, softness),
                    Vector2.Lerp(corner, after, softness)
                );
                return FormattableString.Invariant($"{from.X} {from.Y}Q{corner.X} {corner.Y} {to.X} {to.Y}");
            });
        return $"M{string.Join('L', turns)}Z";
    }
}
