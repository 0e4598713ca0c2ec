using SkiaSharp;

namespace Quorvel.Engine.Formulas;

/// <summary>Another box in a colour of its own, or in the colour of errors of the moment.</summary>
internal sealed class ColoredBox : MathBox
{
    private readonly MathBox content;
    private readonly SKColor? color;

    /// <param name="content">The box to colour.</param>
    /// <param name="color">Its colour; null for that of errors, which is read when it is drawn so that it follows the theme.</param>
    public ColoredBox(MathBox content, SKColor? color)
    {
        (this.content, this.color) = (content, color);
        (Width, Ascent, Descent) = (content.Width, content.Ascent, content.Descent);
        (Overhang, HasMissingGlyphs) = (content.Overhang, content.HasMissingGlyphs);
    }

    public override void Draw(SKCanvas canvas, Vector2 origin, SKPaint paint)
    {
        var inherited = paint.Color;
        var own = color ?? FormulaLabel.ErrorColor.ToSkia();
        paint.Color = own.WithAlpha((byte)(own.Alpha * inherited.Alpha / byte.MaxValue));
        content.Draw(canvas, origin, paint);
        paint.Color = inherited;
    }
}
