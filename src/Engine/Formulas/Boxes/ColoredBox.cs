using SkiaSharp;

namespace Quorvel.Engine.Formulas;

/// <summary>Another box in a colour of its own.</summary>
internal sealed class ColoredBox : MathBox
{
    private readonly MathBox content;
    private readonly SKColor color;

    public ColoredBox(MathBox content, SKColor color)
    {
        (this.content, this.color) = (content, color);
        (Width, Ascent, Descent) = (content.Width, content.Ascent, content.Descent);
        (Overhang, HasMissingGlyphs) = (content.Overhang, content.HasMissingGlyphs);
    }

    public override void Draw(SKCanvas canvas, Vector2 origin, SKPaint paint)
    {
        var inherited = paint.Color;
        paint.Color = color.WithAlpha((byte)(color.Alpha * inherited.Alpha / byte.MaxValue));
        content.Draw(canvas, origin, paint);
        paint.Color = inherited;
    }
}
