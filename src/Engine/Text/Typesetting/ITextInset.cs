using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>A drawing that stands on a line, as a character does, and makes the line as tall as it needs.</summary>
internal interface ITextInset
{
    float Width { get; }

    /// <summary>The height of its ink above the baseline.</summary>
    float Ascent { get; }

    /// <summary>The depth of its ink below the baseline.</summary>
    float Descent { get; }

    bool HasMissingGlyphs { get; }

    /// <summary>Draws in the paint's colour from the left end of its baseline, y down.</summary>
    void Draw(SKCanvas canvas, Vector2 origin, SKPaint paint);
}
