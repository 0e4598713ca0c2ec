namespace Quorvel.Engine.Formulas;

/// <summary>
/// The alphabets of mathematics, each a set of letters with a meaning of its own: ℝ is not R, nor 𝒜 A.
/// <see cref="Normal"/> slants the variables and keeps all else upright.
/// </summary>
internal enum MathAlphabet
{
    Normal,
    Roman,
    Italic,
    Bold,
    BoldItalic,

    /// <summary>Bold, with the variables slanted as in <see cref="Normal"/>.</summary>
    BoldSymbol,
    DoubleStruck,
    Script,
    Fraktur,
    SansSerif,
    SansSerifItalic,
    SansSerifBold,
    Monospace,
}
