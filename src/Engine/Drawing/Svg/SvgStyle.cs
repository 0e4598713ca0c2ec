/*
 * Carries inherited attributes down the tree. Drawing starts from Initial, and With makes a new
 * record at each element, so siblings never see each other's values. FillType, Cap and Join turn
 * the keywords into Skia's terms, an unknown one falling back to the default.
 */
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>The presentation attributes that an element passes on to what it holds.</summary>
internal sealed record SvgStyle(
    string Fill,
    float FillOpacity,
    string FillRule,
    string Stroke,
    float StrokeWidth,
    string LineCap,
    string LineJoin
)
{
    public static SvgStyle Initial { get; } = new("black", 1, "nonzero", "none", 1, "butt", "miter");

    /// <summary>
    /// Opacity, filter and transform are left out because Draw applies them to an element as a
    /// whole; inherited, they would act again on its children.
    /// </summary>
    public SvgStyle With(SvgElement element) =>
        new(
            element["fill"] ?? Fill,
            element.Number("fill-opacity", FillOpacity),
            element["fill-rule"] ?? FillRule,
            element["stroke"] ?? Stroke,
            element.Number("stroke-width", StrokeWidth),
            element["stroke-linecap"] ?? LineCap,
            element["stroke-linejoin"] ?? LineJoin
        );

    public SKPathFillType FillType => FillRule == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;

    public SKStrokeCap Cap =>
        LineCap switch
        {
            "round" => SKStrokeCap.Round,
            "square" => SKStrokeCap.Square,
            _ => SKStrokeCap.Butt,
        };

    public SKStrokeJoin Join =>
        LineJoin switch
        {
            "round" => SKStrokeJoin.Round,
            "bevel" => SKStrokeJoin.Bevel,
            _ => SKStrokeJoin.Miter,
        };
}
