using SkiaSharp;

namespace Quorvel.Engine.Formulas;

/// <summary>How a part of a formula is set, and the measures that follow from it, in canvas units.</summary>
/// <param name="LabelSize">The label's font size, which relative sizes multiply.</param>
/// <param name="Size">The size of the formula's outermost level.</param>
/// <param name="IsItalic">Overrides the rule that variables slant and all else is upright.</param>
/// <param name="IsInFence">Whether this is the row of a fence, whose \middle delimiters grow to its height.</param>
/// <param name="Alphabet">The alphabet that letters are set in, where the formula has a mathematical font.</param>
internal readonly record struct MathStyle(
    float LabelSize,
    float Size,
    TextWeight Weight = TextWeight.Regular,
    MathLevel Level = MathLevel.Text,
    bool? IsItalic = null,
    SKColor? Color = null,
    MathAlphabet Alphabet = MathAlphabet.Normal,
    bool IsInFence = false
)
{
    private const float TextAxis = 0.284f;
    private const float TextXHeight = 0.545f;
    private const float TextCapHeight = 0.727f;

    /// <summary>The size at this level. The steps are gentler than in print, for the sake of small screens.</summary>
    public float Em =>
        Size
        * Level switch
        {
            MathLevel.Fraction => 0.86f,
            MathLevel.Script => 0.7f,
            MathLevel.ScriptScript => 0.56f,
            _ => 1,
        };

    /// <summary>The height of the minus sign, which fractions and delimiters are centred on.</summary>
    public float Axis => (MathFont.Current?.Axis ?? TextAxis) * Em;

    public float XHeight => (MathFont.Current?.XHeight ?? TextXHeight) * Em;

    public float CapHeight => (MathFont.Current?.CapHeight ?? TextCapHeight) * Em;

    /// <summary>The width of a pen that matches the typeface's signs at this weight.</summary>
    public float Stroke => (0.074f + 0.014f * (int)Weight) * Em;

    /// <summary>The thickness of fraction bars and overlines.</summary>
    public float Rule => MathFont.Current is { } font ? font.RuleThickness * Em : 0.8f * Stroke;

    public bool IsScript => Level >= MathLevel.Script;

    public MathStyle ForScripts => this with { Level = IsScript ? MathLevel.ScriptScript : MathLevel.Script };

    public MathStyle ForFractionParts =>
        this with
        {
            Level = Level == MathLevel.ScriptScript ? Level : Level + 1,
        };

    public MathStyle ForCells => Level == MathLevel.Display ? this with { Level = MathLevel.Text } : this;
}
