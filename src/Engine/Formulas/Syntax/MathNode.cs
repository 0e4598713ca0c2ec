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
    Frame,
    Cancel,
    Negation,
}

/// <summary>A part of a parsed formula.</summary>
internal abstract record MathNode
{
    public static readonly Row Empty = new([]);

    /// <summary>One character, or a whole number. Variables are the symbols that slant.</summary>
    public sealed record Symbol(string Text, AtomKind Kind = AtomKind.Ordinary, bool IsVariable = false)
        : MathNode;

    /// <summary>Upright text with its spaces kept.</summary>
    public sealed record Words(string Text) : MathNode;

    public sealed record Space(float Ems) : MathNode;

    public sealed record Row(IReadOnlyList<MathNode> Items) : MathNode;

    /// <summary>A function's name, or a large sign such as a sum.</summary>
    public sealed record Operator(string Text, bool IsLarge = false, bool StacksLimits = false) : MathNode;

    public sealed record Scripts(MathNode Nucleus, MathNode? Below, MathNode? Above) : MathNode;

    /// <summary>A nucleus with notes centred under and over it.</summary>
    public sealed record Stack(MathNode Nucleus, MathNode? Below, MathNode? Above) : MathNode;

    public sealed record Fraction(MathNode Numerator, MathNode Denominator, bool HasRule = true) : MathNode;

    public sealed record Radical(MathNode Radicand, MathNode? Index) : MathNode;

    /// <summary>A body between delimiters that grow with it; a side may have none.</summary>
    public sealed record Fenced(char? Left, MathNode Body, char? Right) : MathNode;

    /// <summary>A delimiter whose height the author chose.</summary>
    public sealed record Delimiter(char Sign, float Ems, AtomKind Kind) : MathNode;

    public sealed record Ornamented(Ornament Ornament, MathNode Body) : MathNode;

    /// <summary>Takes the room of its body and draws nothing.</summary>
    public sealed record Phantom(MathNode Body) : MathNode;

    public sealed record Styled(Func<MathStyle, MathStyle> Change, MathNode Body) : MathNode;

    public sealed record Table(IReadOnlyList<TableRow> Rows, TableFormat Format) : MathNode;

    /// <summary>What could not be typeset, shown as it was written in the colour of errors.</summary>
    public sealed record Unreadable(string Source) : MathNode;
}
