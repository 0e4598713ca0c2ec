using SkiaSharp;

namespace Quorvel.Engine.Formulas;

/// <summary>
/// Another box drawn with its outlines thickened, for bold signs that no font has. The ink grows by a fortieth
/// of an em on each side, and the box keeps the room of the original, as bold set by overprinting does.
/// </summary>
internal sealed class EmboldenedBox : MathBox
{
    private const float Thickening = 0.05f;

    private readonly MathBox content;
    private readonly float pen;

    public EmboldenedBox(MathBox content, float em)
    {
        (this.content, pen) = (content, Thickening * em);
        (Width, Ascent, Descent) = (content.Width, content.Ascent, content.Descent);
        (Overhang, HasMissingGlyphs) = (content.Overhang, content.HasMissingGlyphs);
    }

    public override void Draw(SKCanvas canvas, Vector2 origin, SKPaint paint)
    {
        var (style, width, join) = (paint.Style, paint.StrokeWidth, paint.StrokeJoin);
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (
            SKPaintStyle.StrokeAndFill,
            pen,
            SKStrokeJoin.Round
        );
        content.Draw(canvas, origin, paint);
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (style, width, join);
    }
}
