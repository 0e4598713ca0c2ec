using SkiaSharp;

namespace Quorvel.Engine.Formulas;

/// <summary>
/// A filled rectangle, as tall and deep as the box, with a frame and a box in front of it if it has them: a rule
/// drawn in the ink, or a coloured ground behind some text.
/// </summary>
internal sealed class PanelBox : MathBox
{
    /// <summary>The colour of the ground; null for the ink, as a rule is drawn.</summary>
    public SKColor? Ground { get; init; }

    public SKColor? Frame { get; init; }

    public float Pen { get; init; }

    /// <summary>What stands in front of the ground, placed from the box's origin.</summary>
    public PlacedBox? Content { get; init; }

    public override void Draw(SKCanvas canvas, Vector2 origin, SKPaint paint)
    {
        var inherited = paint.Color;
        var area = new SKRect(origin.X, origin.Y - Ascent, origin.X + Width, origin.Y + Descent);
        paint.Color = Ground ?? inherited;
        if (Ground is null || Ground.Value.Alpha > 0)
            canvas.DrawRect(area, paint);
        if (Frame is { } frame && Pen > 0)
        {
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (frame, true, Pen);
            area.Inflate(-Pen / 2, -Pen / 2);
            canvas.DrawRect(area, paint);
            paint.IsStroke = false;
        }
        paint.Color = inherited;
        if (Content is var (box, x, y))
            box.Draw(canvas, origin + new Vector2(x, y), paint);
    }
}
