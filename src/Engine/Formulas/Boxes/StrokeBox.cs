using SkiaSharp;

namespace Quorvel.Engine.Formulas;

/// <summary>A line drawing, given as SVG path data, which is only read if the box is ever drawn.</summary>
/// <param name="outline">The path, with y growing downward.</param>
/// <param name="thickness">The width of the pen, in canvas units.</param>
/// <param name="scale">Canvas units to one unit of the path.</param>
internal sealed class StrokeBox(FormattableString outline, float thickness, float scale = 1) : MathBox
{
    private SKPath? path;

    /// <summary>A horizontal rule, centred on the baseline.</summary>
    public static StrokeBox Rule(float width, float thickness) =>
        new($"M{thickness / 2} 0H{width - thickness / 2}", thickness)
        {
            Width = width,
            Ascent = thickness / 2,
            Descent = thickness / 2,
        };

    public override void Draw(SKCanvas canvas, Vector2 origin, SKPaint paint)
    {
        path ??= SKPath.ParseSvgPathData(FormattableString.Invariant(outline));
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(scale);
        var (style, width) = (paint.Style, paint.StrokeWidth);
        (paint.IsStroke, paint.StrokeWidth) = (true, thickness / scale);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
        (paint.Style, paint.StrokeWidth) = (style, width);
        canvas.Restore();
    }
}
