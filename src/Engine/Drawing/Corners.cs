using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>The radii of a box's upper and lower corners. A single number rounds all four.</summary>
public readonly record struct Corners(float Top, float Bottom)
{
    /// <summary>As round as the box allows: a pill, or a circle.</summary>
    public const float Round = 100_000;

    private static readonly SKRoundRect Shared = new();
    private static readonly SKRoundRect SharedOutside = new();
    private static readonly SKPoint[] Radii = new SKPoint[4];

    public static implicit operator Corners(float radius) => new(radius, radius);

    /// <summary>The outline of a box, drawn <paramref name="inset"/> inside it. It is good until the next call.</summary>
    public SKRoundRect Around(SKRect box, float inset = 0) => Fill(Shared, box, inset);

    /// <summary>The same, kept apart from <see cref="Around"/>'s, for the outside of a shape whose face lies within.</summary>
    public SKRoundRect Outside(SKRect box) => Fill(SharedOutside, box, 0);

    private SKRoundRect Fill(SKRoundRect shape, SKRect box, float inset)
    {
        var most = Math.Min(box.Width, box.Height) / 2;
        var top = Math.Max(0, Math.Min(Top, most) - inset);
        var bottom = Math.Max(0, Math.Min(Bottom, most) - inset);
        Radii[0] = Radii[1] = new SKPoint(top, top);
        Radii[2] = Radii[3] = new SKPoint(bottom, bottom);
        shape.SetRectRadii(SKRect.Inflate(box, -inset, -inset), Radii);
        return shape;
    }
}
