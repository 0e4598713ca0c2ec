using SkiaSharp;

namespace Quorvel.Engine.Formulas;

/// <summary>The role of an item in a row of mathematics, which decides the space around it.</summary>
internal enum AtomKind
{
    Ordinary,
    Operator,
    Binary,
    Relation,
    Open,
    Close,
    Punctuation,
    Inner,
}

/// <summary>How far into scripts and fractions an item lies; each level is set smaller than the last.</summary>
internal enum MathLevel
{
    Display,
    Text,
    Fraction,
    Script,
    ScriptScript,
}

/// <summary>The typeface of text inside mathematics.</summary>
internal enum TextFamily
{
    /// <summary>The typeface of the text around, a sans serif.</summary>
    Normal,

    /// <summary>The mathematical font's own letters, a serif face that matches the formula's.</summary>
    Serif,

    /// <summary>The typeface of code, whose letters are all of one width.</summary>
    Code,
}

/// <summary>A mark drawn over, under or around a part of a formula.</summary>
internal enum Ornament
{
    Hat,
    Check,
    Tilde,
    Bar,
    Dot,
    DoubleDot,
    Acute,
    Grave,
    Arc,
    RightArrow,
    LeftArrow,
    DoubleArrow,
    Overline,
    Overbrace,
    Underline,
    Underbrace,

    /// <summary>A square bracket over the body, its ends turned down.</summary>
    OverBracket,

    /// <summary>A square bracket under the body, its ends turned up.</summary>
    UnderBracket,
    Frame,
    Cancel,
    BackCancel,
    CrossCancel,
    StrikeOut,
    Negation,
    Breve,
    Ring,
    TripleDot,
    QuadrupleDot,
    UnderTilde,
    DoubleRightArrow,
    LeftHarpoon,
    RightHarpoon,
    OverGroup,
    UnderGroup,
    UnderRightArrow,
    UnderLeftArrow,
    UnderDoubleArrow,
    DoubleLeftArrow,
    DoubleLeftRightArrow,
    MapsTo,
    HookRightArrow,
    HookLeftArrow,
    RightHarpoonDown,
    LeftHarpoonDown,
    RightLeftHarpoons,
    LeftRightHarpoons,
    TwoHeadRightArrow,
    TwoHeadLeftArrow,
    LongEqual,

    /// <summary>The actuaries' angle: a rule above and one down the right side.</summary>
    Angle,

    /// <summary>The engineers' phase angle: a rule below and a slope up the left side.</summary>
    Phase,

    /// <summary>A vector's small arrow, of one size over whatever it marks, unlike a stretching arrow.</summary>
    Vector,
}

/// <summary>A part of a parsed formula.</summary>
internal abstract record MathNode
{
    public static readonly Row Empty = new([]);

    /// <summary>One character, or a whole number. Variables are the symbols that slant.</summary>
    public sealed record Symbol(string Text, AtomKind Kind = AtomKind.Ordinary, bool IsVariable = false)
        : MathNode;

    /// <summary>Upright text with its spaces kept.</summary>
    public sealed record Words(string Text, TextFamily Family = TextFamily.Normal) : MathNode;

    /// <param name="InTextEms">
    /// Whether it is measured in ems of the text around, as \quad is, rather than in the em of its level,
    /// as the spaces of mathematics are, which shrink in scripts.
    /// </param>
    public sealed record Space(float Ems, bool InTextEms = false) : MathNode;

    public sealed record Row(IReadOnlyList<MathNode> Items) : MathNode;

    /// <summary>A function's name, or a large sign such as a sum.</summary>
    /// <param name="StacksLimits">Whether its scripts go over and under it; null for only in display.</param>
    public sealed record Operator(string Text, bool IsLarge = false, bool? StacksLimits = false) : MathNode;

    /// <param name="Marks">Primes that stand over a subscript, before the superscript if there is one.</param>
    public sealed record Scripts(MathNode Nucleus, MathNode? Below, MathNode? Above, string Marks = "")
        : MathNode;

    /// <summary>A nucleus with notes centred under and over it.</summary>
    public sealed record Stack(MathNode Nucleus, MathNode? Below, MathNode? Above) : MathNode;

    /// <summary>A fraction; without a rule it is a stack, as in a binomial.</summary>
    /// <param name="RuleEms">The thickness of the rule in ems, or null for the font's.</param>
    public sealed record Fraction(
        MathNode Numerator,
        MathNode Denominator,
        bool HasRule = true,
        float? RuleEms = null
    ) : MathNode;

    public sealed record Radical(MathNode Radicand, MathNode? Index) : MathNode;

    /// <summary>
    /// A body between delimiters that grow with it; a side may have none. The delimiters of a fraction, as
    /// of a binomial, clear all of it, where others may fall a little short.
    /// </summary>
    public sealed record Fenced(char? Left, MathNode Body, char? Right, bool IsOfFraction = false) : MathNode;

    /// <summary>A delimiter whose height the author chose; one of no height (NaN) grows with the fence it stands in.</summary>
    public sealed record Delimiter(char Sign, float Ems, AtomKind Kind) : MathNode;

    public sealed record Ornamented(Ornament Ornament, MathNode Body) : MathNode;

    /// <summary>
    /// A body that takes only some of its room, or none, and may draw nothing: phantoms, smashes and laps.
    /// </summary>
    /// <param name="Lap">For a body without width: 0 to reach right from its place, 1 to reach left, ½ for both.</param>
    public sealed record Reshaped(
        MathNode Body,
        bool Draws = true,
        bool HasWidth = true,
        bool HasAscent = true,
        bool HasDescent = true,
        float Lap = 0
    ) : MathNode;

    /// <summary>An arrow that stretches to the notes over and under it.</summary>
    /// <param name="ShortestEms">The least length of the arrow, in ems.</param>
    public sealed record Extensible(Ornament Arrow, MathNode? Below, MathNode Above, float ShortestEms = 1.3f)
        : MathNode;

    /// <summary>An arrow of a diagram that runs down or up a column, with notes on its left and right.</summary>
    /// <param name="Shape">'V' down, 'A' up, '|' a double line.</param>
    public sealed record ColumnArrow(char Shape, MathNode? Left, MathNode? Right) : MathNode;

    /// <summary>A body moved up or down so that its middle stands on the axis.</summary>
    public sealed record Centred(MathNode Body) : MathNode;

    /// <summary>A body moved up, or down for a negative height, without changing the room it takes in its row.</summary>
    public sealed record Raised(float Ems, MathNode Body) : MathNode;

    /// <summary>A solid rectangle, standing on a height above the baseline.</summary>
    public sealed record Bar(float WidthEms, float HeightEms, float RaiseEms) : MathNode;

    /// <summary>A body on a ground of a colour, in a frame of a colour, or both.</summary>
    public sealed record Backed(MathNode Body, SKColor? Ground, SKColor? Frame) : MathNode;

    /// <summary>A body that counts as an atom of another kind, such as a sign made into an operator.</summary>
    /// <param name="StacksLimits">Whether its scripts go over and under it; null for only in display.</param>
    public sealed record Classed(AtomKind Kind, MathNode Body, bool? StacksLimits = null) : MathNode;

    /// <summary>Four forms of one thing, of which the level it is set at picks one.</summary>
    public sealed record Choice(MathNode Display, MathNode Text, MathNode Script, MathNode ScriptScript)
        : MathNode;

    public sealed record Styled(Func<MathStyle, MathStyle> Change, MathNode Body) : MathNode;

    public sealed record Table(IReadOnlyList<TableRow> Rows, TableFormat Format) : MathNode;

    /// <summary>What could not be typeset, shown as it was written in the colour of errors.</summary>
    public sealed record Unreadable(string Source) : MathNode;
}
