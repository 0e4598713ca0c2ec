/*
 * Multiplies the inner box's measures by the scale once, at construction, and the canvas by the
 * same factor at each draw, so that layout and ink agree.
 */
using SkiaSharp;

namespace Quorvel.Engine.Formulas;

/// <summary>Another box, shrunk about its origin.</summary>
internal sealed class ScaledBox : MathBox
{
    private readonly MathBox content;
    private readonly float scale;

    public ScaledBox(MathBox content, float scale)
    {
        (this.content, this.scale) = (content, scale);
        (Width, Ascent, Descent) = (content.Width * scale, content.Ascent * scale, content.Descent * scale);
        HasMissingGlyphs = content.HasMissingGlyphs;
    }

    public override void Draw(SKCanvas canvas, Vector2 origin, SKPaint paint)
    {
        canvas.Save();
        // The move comes before the scaling to keep the origin in the caller's units: scaled first
        // by 0.5, an x of 100 would land at 50.
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(scale);
        content.Draw(canvas, Vector2.Zero, paint);
        canvas.Restore();
    }
}
