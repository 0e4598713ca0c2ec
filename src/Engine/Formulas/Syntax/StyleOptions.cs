using SkiaSharp;

namespace Quorvel.Engine.Formulas;

/// <summary>The values of the style commands that prose and mathematics share. Null means unreadable.</summary>
internal static class StyleOptions
{
    /// <summary>No text is set this small, so a size up to here is a multiple of the label's.</summary>
    private const float LargestFactor = 8;

    public static SKColor? ReadColor(SourceReader reader) =>
        (reader.ReadOption() ?? reader.ReadOption('{', '}')) is { } value ? MarkupValues.Shade(value) : null;

    public static TextSize? ReadSize(SourceReader reader) =>
        (reader.ReadOption() is { Length: > 0 } value ? MarkupValues.Size(value) : null) switch
        {
            { Factor: 0, Units: <= LargestFactor and var factor } => new TextSize(factor, 0),
            var size => size,
        };

    public static TextWeight? Weight(string command) =>
        command is "grlight" or "grmedium" or "grbold" or "gbook" ? Fonts.WeightNamed(command) : null;
}
