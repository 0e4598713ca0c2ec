using System.Buffers.Binary;
using SkiaSharp;

namespace Quorvel.Engine.Formulas;

/// <summary>
/// The font that formulas' letters, digits and signs are set in: the first installed of the families below
/// that carries a table of mathematical measures. Without one, formulas fall back to the text's typeface.
/// </summary>
internal sealed class MathFont
{
    private static readonly string[] Families = ["Latin Modern Math", "STIX Two Math", "Cambria Math"];

    private static readonly Lazy<MathFont?> Installed = new(Find);

    /// <summary>
    /// The mathematical font's size to that of the text around it. Its letters are small for their em beside
    /// the text's, and a formula should not look a size smaller than the sentence it stands in.
    /// </summary>
    public const float SizeToText = 1.15f;

    /// <summary>Where the measures start: a version, three offsets, two percentages and two heights.</summary>
    private const int ConstantsStart = 8;

    /// <summary>Each measure is a value and the offset of its adjustments for small sizes, which are not used.</summary>
    private const int ConstantSize = 4;

    private static readonly uint Tag = BinaryPrimitives.ReadUInt32BigEndian("MATH"u8);

    private readonly float[] constants;

    private MathFont(SKTypeface typeface, float[] constants, float scriptScale, float scriptScriptScale)
    {
        Face = new FontFace(typeface, italic: false);
        this.constants = constants;
        (ScriptScale, ScriptScriptScale) = (scriptScale, scriptScriptScale);
        var metrics = Face.AtSize(1).Metrics;
        (XHeight, CapHeight) = (SizeToText * metrics.XHeight, SizeToText * metrics.CapHeight);
    }

    /// <summary>The installed mathematical font, or null when the machine has none.</summary>
    public static MathFont? Current => Installed.Value;

    public FontFace Face { get; }

    /// <summary>The height of the letter x, in ems of the text around the formula, as are the measures below.</summary>
    public float XHeight { get; }

    public float CapHeight { get; }

    /// <summary>The height of the minus sign, which fractions and delimiters are centred on.</summary>
    public float Axis => SizeToText * this[MathConstant.AxisHeight];

    public float RuleThickness => SizeToText * this[MathConstant.FractionRuleThickness];

    public float ScriptScale { get; }

    public float ScriptScriptScale { get; }

    /// <summary>A measure of the font, in ems.</summary>
    public float this[MathConstant constant] => constants[(int)constant];

    private static MathFont? Find()
    {
        foreach (var family in Families)
        {
            var typeface = SKFontManager.Default.MatchFamily(family);
            if (typeface?.FamilyName == family && Read(typeface) is { } font)
                return font;
        }
        return null;
    }

    private static MathFont? Read(SKTypeface typeface)
    {
        if (!typeface.TryGetTableData(Tag, out var table) || table.Length < ConstantsStart)
            return null;

        var start = BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(4));
        var count = Enum.GetValues<MathConstant>().Length;
        if (start + ConstantsStart + count * ConstantSize > table.Length)
            return null;

        float units = typeface.UnitsPerEm;
        var values = new float[count];
        for (var i = 0; i < count; i++)
            values[i] =
                BinaryPrimitives.ReadInt16BigEndian(table.AsSpan(start + ConstantsStart + i * ConstantSize))
                / units;
        var scriptScale = BinaryPrimitives.ReadInt16BigEndian(table.AsSpan(start)) / 100f;
        var scriptScriptScale = BinaryPrimitives.ReadInt16BigEndian(table.AsSpan(start + 2)) / 100f;
        return new MathFont(typeface, values, scriptScale, scriptScriptScale);
    }
}
