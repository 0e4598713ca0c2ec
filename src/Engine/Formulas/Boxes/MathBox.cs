using SkiaSharp;

namespace Quorvel.Engine.Formulas;

/// <summary>A typeset piece of a formula, measured in canvas units from the left end of its baseline.</summary>
internal abstract class MathBox : ITextInset
{
    public float Width { get; init; }

    /// <summary>The height above the baseline.</summary>
    public float Ascent { get; init; }

    /// <summary>The depth below the baseline.</summary>
    public float Descent { get; init; }

    /// <summary>How much of the width only the top of a slanted sign needs; a subscript tucks in under it.</summary>
    public float Overhang { get; init; }

    public bool HasMissingGlyphs { get; init; }

    public float Height => Ascent + Descent;

    public abstract void Draw(SKCanvas canvas, Vector2 origin, SKPaint paint);
}

/// <summary>A box and where its origin lies within a group; y grows downward.</summary>
internal readonly record struct PlacedBox(MathBox Box, float X = 0, float Y = 0);
