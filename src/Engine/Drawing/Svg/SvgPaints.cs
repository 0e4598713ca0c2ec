/*
 * Turns a style's fill or stroke value into a paint, or null when nothing is to be drawn. Fill and
 * Stroke both go through Paint, which picks between no paint, a plain colour and a gradient looked
 * up by id. Gradients become shaders fitted to the shape's bounds, so a paint made for one shape
 * may not suit another. Each call makes a new paint, which the caller then owns.
 */
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>Makes the paints that fill and stroke shapes: plain colours and linear and radial gradients.</summary>
internal sealed class SvgPaints(Dictionary<string, SvgElement> byId)
{
    private const string None = "none";
    private const string UserSpace = "userSpaceOnUse";
    private const float Half = 0.5f;

    public SKPaint? Fill(SvgStyle style, SKRect bounds, float opacity) =>
        Paint(style.Fill, style.FillOpacity * opacity, bounds, SKPaintStyle.Fill);

    public SKPaint? Stroke(SvgStyle style, SKRect bounds, float opacity)
    {
        var paint = Paint(style.Stroke, opacity, bounds, SKPaintStyle.Stroke);
        if (paint is null)
            return null;
        paint.StrokeWidth = style.StrokeWidth;
        paint.StrokeCap = style.Cap;
        paint.StrokeJoin = style.Join;
        return paint;
    }

    private SKPaint? Paint(string value, float opacity, SKRect bounds, SKPaintStyle kind)
    {
        if (value == None)
            return null;
        var paint = new SKPaint { IsAntialias = true, Style = kind };
        if (SvgValues.Reference(value) is { } id)
        {
            // An unknown id, or a gradient that gives no shader, means no paint at all; the paint
            // made above is disposed because nobody else will hold it.
            if (!byId.TryGetValue(id, out var gradient) || Gradient(gradient, bounds) is not { } shader)
            {
                paint.Dispose();
                return null;
            }
            paint.Shader = shader;
            // With a shader set, only the alpha of the paint's colour counts: it fades the whole
            // gradient on top of the stops' own opacities.
            paint.Color = SKColors.Black.WithAlpha(Alpha(opacity));
            return paint;
        }
        var color = SvgValues.Color(value) ?? SKColors.Black;
        paint.Color = color.WithAlpha(Alpha(opacity));
        return paint;
    }

    private static SKShader? Gradient(SvgElement gradient, SKRect bounds)
    {
        var stops = gradient.Children.Where(child => child.Name == "stop").ToList();
        if (stops.Count == 0)
            return null;
        var colors = stops.Select(StopColor).ToArray();
        var offsets = new float[stops.Count];
        var last = 0f;
        // Offsets must lie from 0 to 1 and never fall, so each is raised to at least the one
        // before: 0.5, 0.3, 1.2 become 0.5, 0.5, 1.
        for (var i = 0; i < stops.Count; i++)
            last = offsets[i] = Math.Clamp(Math.Max(last, Fraction(stops[i], "offset", 0)), 0, 1);
        // A single stop has nothing to blend with, so it fills evenly and the geometry is not
        // read.
        if (stops.Count == 1)
            return SKShader.CreateColor(colors[0]);

        var matrix = SvgValues.Transform(gradient["gradientTransform"]);
        // Unless in user space, coordinates are shares of the shape's box. PreConcat applies the
        // gradient's own transform first, then the box: with left 10 and width 40, an x of 0.5
        // lands at 30.
        if (gradient["gradientUnits"] != UserSpace)
            matrix = SKMatrix
                .CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top)
                .PreConcat(matrix);
        // By default a linear gradient runs from the left edge to the right, and a radial one is
        // centred with a radius of half the box. Other elements give null, hence no paint.
        return gradient.Name switch
        {
            "linearGradient" => SKShader.CreateLinearGradient(
                new SKPoint(Fraction(gradient, "x1", 0), Fraction(gradient, "y1", 0)),
                new SKPoint(Fraction(gradient, "x2", 1), Fraction(gradient, "y2", 0)),
                colors,
                offsets,
                SKShaderTileMode.Clamp,
                matrix
            ),
            "radialGradient" => SKShader.CreateRadialGradient(
                new SKPoint(Fraction(gradient, "cx", Half), Fraction(gradient, "cy", Half)),
                Fraction(gradient, "r", Half),
                colors,
                offsets,
                SKShaderTileMode.Clamp,
                matrix
            ),
            _ => null,
        };
    }

    private static SKColor StopColor(SvgElement stop)
    {
        var color = SvgValues.Color(stop["stop-color"] ?? "black") ?? SKColors.Black;
        return color.WithAlpha(Alpha(stop.Number("stop-opacity", 1)));
    }

    private static float Fraction(SvgElement element, string attribute, float fallback) =>
        element[attribute] is { } text ? SvgValues.Fraction(text) : fallback;

    /// <summary>
    /// Clamps before scaling, so the cast cannot overflow a byte: 0.5 gives 127.5, rounded to 128,
    /// and 1.7 gives 255.
    /// </summary>
    private static byte Alpha(float opacity) => (byte)Math.Round(Math.Clamp(opacity, 0, 1) * byte.MaxValue);
}
