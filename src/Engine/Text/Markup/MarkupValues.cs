using System.Globalization;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>Reads the values of tags. Each method gives null for what it cannot read.</summary>
internal static class MarkupValues
{
    /// <summary>A name, or RRGGBB or RRGGBBAA with or without a "#".</summary>
    public static SKColor? Shade(string value) =>
        Color.TryParse(value, out var color)
        || (value.Length is 6 or 8 && Color.TryParse($"#{value}", out color))
            ? color.ToSkia()
            : null;

    /// <summary>"40" in canvas units, or "+8", "-8" and "150%" relative to the label's size.</summary>
    public static TextSize? Size(string value)
    {
        const NumberStyles style = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        var isPercent = value.EndsWith('%');
        var digits = value.AsSpan(0, value.Length - (isPercent ? 1 : 0));
        if (
            !float.TryParse(digits, style, CultureInfo.InvariantCulture, out var number)
            || !float.IsFinite(number)
        )
            return null;

        if (isPercent)
            return new TextSize(number / 100, 0);

        return new TextSize(value[0] is '+' or '-' ? 1 : 0, number);
    }

    public static int? Index(string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var index) ? index : null;
}
