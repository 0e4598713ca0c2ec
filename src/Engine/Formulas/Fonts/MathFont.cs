using System.Buffers.Binary;
using SkiaSharp;

namespace Quorvel.Engine.Formulas;

/// <summary>
/// The font that formulas' letters, digits and signs are set in: the first installed of the families below
/// that carries a table of mathematical measures. Without one, formulas fall back to the text's typeface.
/// </summary>
internal sealed class MathFont
{
    /// <summary>
    /// The mathematical font's size to that of the text around it. Its letters are small for their em beside
    /// the text's, and a formula should not look a size smaller than the sentence it stands in.
    /// </summary>
    public const float SizeToText = 1.15f;

    /// <summary>Where the measures start: a version, three offsets, two percentages and two heights.</summary>
    private const int ConstantsStart = 8;

    /// <summary>Each measure is a value and the offset of its adjustments for small sizes, which are not used.</summary>
    private const int ConstantSize = 4;

    private const int ConstantsOffset = 4;
    private const int VariantsOffset = 8;
    private const int DisplayOperatorMinHeight = 6;

    /// <summary>
    /// Schoolbook's strokes are as heavy as those of the app's prose, and stay clear at the small sizes of answer
    /// cards and on dark themes, where the hairlines of the others fade.
    /// </summary>
    private static readonly string[] Families =
    [
        "TeX Gyre Schola Math",
        "Latin Modern Math",
        "STIX Two Math",
        "Cambria Math",
    ];

    private static readonly Lazy<MathFont?> Installed = new(Find);

    private static readonly uint Tag = BinaryPrimitives.ReadUInt32BigEndian("MATH"u8);

    private readonly float[] constants;

    private MathFont(
        SKTypeface typeface,
        float[] constants,
        float displayOperatorHeight,
        MathVariants variants
    )
    {
        Face = new FontFace(typeface, italic: false);
        (this.constants, DisplayOperatorHeight, Variants) = (constants, displayOperatorHeight, variants);
        var metrics = Face.AtSize(1).Metrics;
        (XHeight, CapHeight) = (SizeToText * metrics.XHeight, SizeToText * metrics.CapHeight);
    }

    /// <summary>The installed mathematical font, or null when the machine has none.</summary>
    public static MathFont? Current => Installed.Value;

    public FontFace Face { get; }

    /// <summary>The face leant as italic text leans, for slanted words in the font's letters.</summary>
    public FontFace SlantedFace => field ??= new FontFace(Face.Typeface, italic: true);

    /// <summary>The larger forms of its signs, and how to build those that grow without end.</summary>
    public MathVariants Variants { get; }

    /// <summary>The height of the letter x, in ems of the text around the formula, as are the measures below.</summary>
    public float XHeight { get; }

    public float CapHeight { get; }

    /// <summary>The height of the minus sign, which fractions and delimiters are centred on.</summary>
    public float Axis => SizeToText * this[MathConstant.AxisHeight];

    public float RuleThickness => SizeToText * this[MathConstant.FractionRuleThickness];

    /// <summary>The least height of a sum or an integral set apart on a line of its own.</summary>
    public float DisplayOperatorHeight { get; }

    /// <summary>How far up a root's sign the bottom of its degree stands, as a share of the sign's height.</summary>
    public float DegreeRaise { get; private init; }

    /// <summary>A measure of the font, in its own ems.</summary>
    public float this[MathConstant constant] => constants[(int)constant];

    /// <summary>The font's glyph for a character, or 0 when it has none.</summary>
    public ushort GlyphOf(int codePoint) => Face.AtSize(1).GetGlyph(codePoint);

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
        if (!typeface.TryGetTableData(Tag, out var table) || table.Length < VariantsOffset + 2)
            return null;

        var start = BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(ConstantsOffset));
        var count = Enum.GetValues<MathConstant>().Length;
        if (start + ConstantsStart + count * ConstantSize + 2 > table.Length)
            return null;

        float units = typeface.UnitsPerEm;
        var values = new float[count];
        for (var i = 0; i < count; i++)
        {
            var at = start + ConstantsStart + i * ConstantSize;
            values[i] = BinaryPrimitives.ReadInt16BigEndian(table.AsSpan(at)) / units;
        }
        var displayHeight = BinaryPrimitives.ReadUInt16BigEndian(
            table.AsSpan(start + DisplayOperatorMinHeight)
        );
        var degreeRaise = BinaryPrimitives.ReadInt16BigEndian(
            table.AsSpan(start + ConstantsStart + count * ConstantSize)
        );
        var variants = MathVariants.Read(
            table,
            BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(VariantsOffset)),
            units
        );
        return variants is null
            ? null
            : new MathFont(typeface, values, displayHeight / units, variants)
            {
                DegreeRaise = degreeRaise / 100f,
            };
    }
}
