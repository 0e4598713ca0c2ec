/*
 * Turns attribute text into numbers, colours, ids and matrices, without keeping any state between
 * calls. Number is the base that Fraction, Numbers and Transform build on, and its FormatException
 * is what the renderer reports as an unreadable SVG. Color and Reference answer null instead of
 * throwing.
 */
using System.Globalization;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>Reads the numbers, colours and transforms written in SVG attributes.</summary>
internal static class SvgValues
{
    private const float DegreesPerTurn = 360;
    private const char Percent = '%';
    private const float PercentScale = 100;

    private static readonly char[] Separators = [' ', ',', '\t', '\n', '\r'];

    private static readonly Dictionary<string, SKColor> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = SKColors.Black,
        ["white"] = SKColors.White,
    };

    /// <summary>
    /// "12px" reads as 12, while another unit such as "2em" throws. The invariant culture keeps
    /// "1.5" the same on every system.
    /// </summary>
    public static float Number(string text) =>
        float.Parse(text.Trim().TrimEnd('p', 'x'), NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>A number or a percentage, as a fraction of one for the latter.</summary>
    public static float Fraction(string text) =>
        text.EndsWith(Percent) ? Number(text.TrimEnd(Percent)) / PercentScale : Number(text);

    public static float[] Numbers(string text) =>
        [.. text.Split(Separators, StringSplitOptions.RemoveEmptyEntries).Select(Number)];

    public static SKColor? Color(string text)
    {
        text = text.Trim();
        if (Names.TryGetValue(text, out var named))
            return named;
        if (!text.StartsWith('#'))
            return null;
        var hex = text[1..];
        // Short form doubles each digit: "f80" becomes "ff8800", and the alpha is then set to
        // opaque.
        if (hex.Length == 3)
            hex = string.Concat(hex.Select(digit => $"{digit}{digit}"));
        return uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)
            ? new SKColor(0xFF000000 | rgb)
            : null;
    }

    /// <summary>The id inside "url(#id)", or null for any other paint.</summary>
    public static string? Reference(string text)
    {
        text = text.Trim();
        // The 5 is the length of "url(#", so "url(#a)" yields "a".
        return text.StartsWith("url(#", StringComparison.Ordinal) && text.EndsWith(')') ? text[5..^1] : null;
    }

    /// <summary>A transform list, such as "translate(4 2) rotate(30)", as one matrix.</summary>
    public static SKMatrix Transform(string? text)
    {
        var matrix = SKMatrix.Identity;
        if (text is null)
            return matrix;
        // Splitting at ')' leaves "translate(4 2" and " rotate(30"; a remainder without '(' is
        // skipped.
        foreach (var part in text.Split(')', StringSplitOptions.RemoveEmptyEntries))
        {
            var open = part.IndexOf('(');
            if (open < 0)
                continue;
            var name = part[..open].Trim(Separators);
            // PreConcat makes the transform written last act on a point first: "translate(10)
            // scale(2)" takes x = 3 to 3 * 2 + 10 = 16.
            matrix = matrix.PreConcat(One(name, Numbers(part[(open + 1)..])));
        }
        return matrix;
    }

    /// <summary>
    /// SVG lists a matrix column by column and SKMatrix takes rows, hence the order 0, 2, 4, 1, 3,
    /// 5. An unknown name or count of values throws.
    /// </summary>
    private static SKMatrix One(string name, float[] values) =>
        (name, values.Length) switch
        {
            ("matrix", 6) => new SKMatrix(
                values[0],
                values[2],
                values[4],
                values[1],
                values[3],
                values[5],
                0,
                0,
                1
            ),
            ("translate", 1) => SKMatrix.CreateTranslation(values[0], 0),
            ("translate", 2) => SKMatrix.CreateTranslation(values[0], values[1]),
            ("scale", 1) => SKMatrix.CreateScale(values[0], values[0]),
            ("scale", 2) => SKMatrix.CreateScale(values[0], values[1]),
            ("rotate", 1) => SKMatrix.CreateRotationDegrees(values[0] % DegreesPerTurn),
            ("rotate", 3) => SKMatrix.CreateRotationDegrees(values[0] % DegreesPerTurn, values[1], values[2]),
            _ => throw new InvalidDataException(
                $"This transform cannot be read: {name}({string.Join(' ', values)})."
            ),
        };
}
