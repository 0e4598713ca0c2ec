/*
 * Turns the children of an SVG filter element into one chained image filter, in document order.
 * Build resolves each primitive's input through Input, hands it to the maker for that primitive,
 * and stores the outcome under its result name for later primitives to read. Throughout, a null
 * filter means the untouched source graphic, which is also how Skia reads a null input.
 * Primitives, inputs and matrices that are not handled throw InvalidDataException rather than
 * being skipped.
 */
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// Builds an SVG filter as an image filter. The icons' drop shadows chain a flood, colour matrices, an offset, a
/// blur and blends; each primitive reads the named results, the source, its alpha, or the one before it.
/// </summary>
internal static class SvgFilters
{
    private const string SourceGraphic = "SourceGraphic";
    private const string SourceAlpha = "SourceAlpha";
    /// <summary>
    /// Four rows, for red, green, blue and alpha, of five numbers each: four factors and an added
    /// term.
    /// </summary>
    private const int MatrixLength = 20;

    /// <summary>Keeps only the alpha, in black.</summary>
    private static readonly float[] AlphaOnly = [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 0];

    /// <summary>The filter's region, when it is given in the user's space.</summary>
    public static SKRect? Region(SvgElement filter) =>
        filter["filterUnits"] == "userSpaceOnUse"
        && filter["width"] is not null
        && filter["height"] is not null
            ? SKRect.Create(
                filter.Number("x"),
                filter.Number("y"),
                filter.Number("width"),
                filter.Number("height")
            )
            : null;

    /// <summary>The image filter, where null stands for the source graphic as it is.</summary>
    public static SKImageFilter? Build(SvgElement filter)
    {
        Dictionary<string, SKImageFilter?> results = [];
        // Null at the start, so a first primitive without an "in" reads the source graphic.
        SKImageFilter? previous = null;
        foreach (var primitive in filter.Children)
        {
            // Resolved for each primitive, even a flood that ignores it, so an unknown name in
            // "in" throws there too.
            var input = Input(primitive["in"], previous, results);
            // The assignment happens after the whole switch is evaluated, so feBlend's "in2" still
            // sees the result of the primitive before it. Its "in2" is the background and "in" is
            // laid over it.
            previous = primitive.Name switch
            {
                "feFlood" => Flood(primitive),
                "feColorMatrix" => ColorMatrix(primitive, input),
                "feOffset" => SKImageFilter.CreateOffset(
                    primitive.Number("dx"),
                    primitive.Number("dy"),
                    input
                ),
                "feGaussianBlur" => Blur(primitive, input),
                "feBlend" => SKImageFilter.CreateBlendMode(
                    SKBlendMode.SrcOver,
                    Input(primitive["in2"], previous, results),
                    input
                ),
                _ => throw new InvalidDataException($"The filter primitive {primitive.Name} is not drawn."),
            };
            // Stored only once the primitive is built, so a primitive can read earlier results but
            // not its own or later ones. A repeated name replaces the earlier result.
            if (primitive["result"] is { } name)
                results[name] = previous;
        }
        return previous;
    }

    private static SKImageFilter? Input(
        string? name,
        SKImageFilter? previous,
        Dictionary<string, SKImageFilter?> results
    ) =>
        name switch
        {
            null => previous,
            SourceGraphic => null,
            SourceAlpha => SKImageFilter.CreateColorFilter(SKColorFilter.CreateColorMatrix(AlphaOnly)),
            _ => results.TryGetValue(name, out var result)
                ? result
                : throw new InvalidDataException($"The filter has no result called {name}."),
        };

    private static SKImageFilter Flood(SvgElement primitive)
    {
        // A missing or unreadable colour floods black.
        var color = SvgValues.Color(primitive["flood-color"] ?? "black") ?? SKColors.Black;
        // The opacity scales the colour's own alpha: 0.25 on an opaque colour gives 63.75, rounded
        // to 64.
        var alpha = (byte)Math.Round(Math.Clamp(primitive.Number("flood-opacity", 1), 0, 1) * color.Alpha);
        return SKImageFilter.CreateShader(SKShader.CreateColor(color.WithAlpha(alpha)));
    }

    private static SKImageFilter ColorMatrix(SvgElement primitive, SKImageFilter? input)
    {
        var values = primitive["values"] is { } text ? SvgValues.Numbers(text) : [];
        // A missing type counts as "matrix". Missing values give an empty array, which fails the
        // length check.
        if (primitive["type"] is { } type && type != "matrix" || values.Length != MatrixLength)
            throw new InvalidDataException("Only a full colour matrix is drawn.");
        return SKImageFilter.CreateColorFilter(SKColorFilter.CreateColorMatrix(values), input);
    }

    private static SKImageFilter Blur(SvgElement primitive, SKImageFilter? input)
    {
        var deviation = SvgValues.Numbers(primitive["stdDeviation"] ?? "0");
        // One number blurs both axes alike; with two, "2 3" blurs by 2 across and 3 down.
        var (x, y) = deviation is [var both] ? (both, both) : (deviation[0], deviation[1]);
        return SKImageFilter.CreateBlur(x, y, input);
    }
}
