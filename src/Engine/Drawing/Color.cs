/*
 * Stores four float channels and converts them to and from packed numbers, text and Skia colours.
 * Both TryParse and FromRgb end in FromRgba, which divides each byte by 255, while ToSkia and
 * ToHex share ToByte. Channels aren't clamped when a colour is made, only when they are turned
 * into bytes.
 */
using System.Globalization;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The colour that stands for one that could not be read.</summary>
    public static readonly Color Magenta = new(1, 0, 1);

    private static readonly Dictionary<string, uint> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = 0x00FFFF,
        ["black"] = 0x000000,
        ["blue"] = 0x0000FF,
        ["brown"] = 0xA52A2A,
        ["cyan"] = 0x00FFFF,
        ["darkblue"] = 0x00008B,
        ["fuchsia"] = 0xFF00FF,
        ["gray"] = 0x808080,
        ["green"] = 0x008000,
        ["grey"] = 0x808080,
        ["lightblue"] = 0xADD8E6,
        ["lime"] = 0x00FF00,
        ["magenta"] = 0xFF00FF,
        ["maroon"] = 0x800000,
        ["navy"] = 0x000080,
        ["olive"] = 0x808000,
        ["orange"] = 0xFFA500,
        ["purple"] = 0x800080,
        ["red"] = 0xFF0000,
        ["silver"] = 0xC0C0C0,
        ["teal"] = 0x008080,
        ["white"] = 0xFFFFFF,
        ["yellow"] = 0xFFFF00,
    };

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color FromRgb(uint rgb) => FromRgba(rgb << 8 | 0xFF);

    /// <summary>Reads a web colour name, or "#" and 3, 4, 6 or 8 hexadecimal digits.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // A failed parse leaves transparent black, not Magenta, so a caller that wants the marker
        // colour must test the result and choose it.
        color = default;
        if (text is not ['#', .. var digits])
        {
            // Looks the span up directly, without making a string of it; the dictionary's comparer
            // supports this and ignores case.
            var isKnown = Names.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var named);
            color = isKnown ? FromRgb(named) : default;
            return isKnown;
        }
        // AllowHexSpecifier alone turns down signs, spaces and a 0x prefix, and eight digits at
        // most always fit a uint.
        if (
            digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value)
        )
            return false;
        // Moves each digit into a byte of its own, then multiplying by 0x11 doubles it: "#F80"
        // gives 0x0F0800, which becomes 0xFF8800.
        if (digits.Length <= 4)
            value =
                ((value & 0xF000) << 12 | (value & 0xF00) << 8 | (value & 0xF0) << 4 | value & 0xF) * 0x11;
        // Three or six digits carry no opacity and give an opaque colour; with four or eight, the
        // lowest byte is the opacity.
        color = digits.Length is 3 or 6 ? FromRgb(value) : FromRgba(value);
        return true;
    }

    /// <summary>Mixes all four channels; <paramref name="t"/> is clamped.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            Maths.Lerp(from.R, to.R, t),
            Maths.Lerp(from.G, to.G, t),
            Maths.Lerp(from.B, to.B, t),
            Maths.Lerp(from.A, to.A, t)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>How well one opaque colour reads on another: from 1, not at all, to 21, black on white.</summary>
    public float ContrastWith(Color other)
    {
        // Added to both sides, this keeps the division finite for black: white on black is 1.05 /
        // 0.05 = 21.
        const float Flare = 0.05f;
        var (mine, theirs) = (Luminance() + Flare, other.Luminance() + Flare);
        return Math.Max(mine, theirs) / Math.Min(mine, theirs);
    }

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>RRGGBB, or RRGGBBAA, without a "#".</summary>
    public string ToHex(bool withAlpha = false) =>
        $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(withAlpha ? $"{ToByte(A):X2}" : "")}";

    /// <summary>
    /// The weights add up to 1, so white gives 1 and black 0. Opacity plays no part.
    /// </summary>
    private float Luminance() => 0.2126f * Linear(R) + 0.7152f * Linear(G) + 0.0722f * Linear(B);

    /// <summary>
    /// Undoes the sRGB curve, since luminance has to be summed in linear light: a channel of 0.5
    /// gives about 0.21.
    /// </summary>
    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    private static Color FromRgba(uint rgba) =>
        new((rgba >> 24) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba & 0xFF) / 255f);

    /// <summary>
    /// Clamping comes first because a value outside 0 to 255 would not survive the cast to byte. A
    /// channel of 0.5 is 127.5 and rounds to the even 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
