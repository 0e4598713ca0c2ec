using System.Globalization;
using SkiaSharp;

namespace Quorvel.Engine.Formulas;

/// <summary>The values of the style commands that prose and mathematics share. Null means unreadable.</summary>
internal static class StyleOptions
{
    /// <summary>No text is set this small, so a size up to here is a multiple of the label's.</summary>
    private const float LargestFactor = 8;

    private const float LongestSpace = 20;

    /// <summary>Ems to the unit, in type of ten points.</summary>
    private static readonly Dictionary<string, float> Units = new()
    {
        ["em"] = 1,
        ["ex"] = 0.43f,
        ["pt"] = 0.1f,
        ["mm"] = 0.285f,
        ["cm"] = 2.85f,
        ["in"] = 7.23f,
        ["mu"] = 1 / 18f,
        ["bp"] = 0.1f,
        ["pc"] = 1.2f,
    };

    public static SKColor? ReadColor(SourceReader reader) =>
        (reader.ReadOption() ?? reader.ReadOption('{', '}')) is { } value ? MarkupValues.Shade(value) : null;

    public static TextSize? ReadSize(SourceReader reader) =>
        (reader.ReadOption() is { Length: > 0 } value ? MarkupValues.Size(value) : null) switch
        {
            { Factor: 0, Units: <= LargestFactor and var factor } => new TextSize(factor, 0),
            var size => size,
        };

    /// <summary>A length such as "0.5em" or "4pt", in ems.</summary>
    public static float? Ems(string? length) =>
        length is [_, _, _, ..]
        && Units.TryGetValue(length[^2..], out var unit)
        && float.TryParse(length[..^2], NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number)
            ? Math.Clamp(number * unit, -1, LongestSpace)
            : null;

    public static TextWeight? Weight(string command) =>
        command is "grlight" or "grmedium" or "grbold" or "gbook" ? Fonts.WeightNamed(command) : null;
}
