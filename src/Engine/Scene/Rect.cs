/*
 * Stores an upright box as a lowest corner and a size, and derives the edges, centre and corners
 * from those two. The size is not checked, so Between gives a negative one when max lies below
 * min.
 */
using System.Numerics;

namespace Quorvel.Engine;

/// <summary>An upright rectangle, by its lowest corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float left, float bottom, float width, float height)
        : this(new Vector2(left, bottom), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Left => Min.X;
    public float Right => Max.X;
    public float Bottom => Min.Y;
    public float Top => Max.Y;
    public float Width => Size.X;
    public float Height => Size.Y;
    /// <summary>
    /// Negated so that a NaN size counts as empty, like a zero or negative one.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    /// <summary>Bottom-left, top-left, top-right and bottom-right.</summary>
    public Vector2[] Corners => [Min, new(Left, Top), Max, new(Right, Bottom)];

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) =>
        point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>
    /// Strict, so boxes that only share an edge do not overlap, though Contains accepts points on
    /// it.
    /// </summary>
    public bool Overlaps(Rect other) =>
        other.Right > Left && other.Left < Right && other.Top > Bottom && other.Bottom < Top;

    /// <summary>
    /// An empty rectangle is not skipped; its corners still stretch the result.
    /// </summary>
    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The shared part, which is empty when there is none.</summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inflate(float margin) => Between(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright box around this rectangle after a transform.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // Summing the absolute side vectors gives the full extent without visiting corners: a
        // quarter turn takes 4x2 to (0, 4) + (2, 0), so 2x4.
        var span =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return new Rect(Vector2.Transform(Center, matrix) - span / 2, span);
    }

    public override string ToString() =>
        FormattableString.Invariant($"({Left:0.#}, {Bottom:0.#}) {Width:0.#}x{Height:0.#}");
}
