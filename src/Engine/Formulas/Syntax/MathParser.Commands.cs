using System.Text;
using static Quorvel.Engine.Formulas.MathNode;

namespace Quorvel.Engine.Formulas;

internal sealed partial class MathParser
{
    private const string Delimiters = "()[]{}|‖⟨⟩⌊⌋⌈⌉/\\";

    /// <summary>The letters of a unit, after which a bare length stops.</summary>
    private const int UnitLength = 2;

    private MathNode ReadCommand()
    {
        var name = reader.ReadCommand();
        if (OrnamentNamed(name) is { } ornament)
            return new Ornamented(ornament, ReadArgument());
        return MathSymbols.Named(name) ?? ReadStructure(name) ?? ReadStyle(name) ?? Unknown("\\" + name);
    }

    private MathNode? ReadStructure(string name) =>
        name switch
        {
            "frac" or "tfrac" => new Fraction(ReadArgument(), ReadArgument()),
            "dfrac" or "cfrac" => AtLevel(MathLevel.Display, new Fraction(ReadArgument(), ReadArgument())),
            "binom" or "tbinom" => Binomial(ReadArgument(), ReadArgument()),
            "dbinom" => AtLevel(MathLevel.Display, Binomial(ReadArgument(), ReadArgument())),
            "sqrt" => ReadRadical(),
            "left" => ReadFenced(),
            "middle" => ReadSizedDelimiter(float.NaN, AtomKind.Open),
            "big" or "bigl" or "bigr" => ReadSizedDelimiter(1.2f),
            "Big" or "Bigl" or "Bigr" => ReadSizedDelimiter(1.7f),
            "bigg" or "biggl" or "biggr" => ReadSizedDelimiter(2.2f),
            "Bigg" or "Biggl" or "Biggr" => ReadSizedDelimiter(2.8f),
            "bigm" => ReadSizedDelimiter(1.2f, AtomKind.Relation),
            "Bigm" => ReadSizedDelimiter(1.7f, AtomKind.Relation),
            "biggm" => ReadSizedDelimiter(2.2f, AtomKind.Relation),
            "Biggm" => ReadSizedDelimiter(2.8f, AtomKind.Relation),
            "mod" => new Row([new Space(1), new Symbol("mod"), new Space(6 / 18f)]),
            "fbox" or "framebox" => SkippingOptions(() => new Ornamented(Ornament.Frame, ReadWords())),
            "begin" => ReadEnvironment(),
            "substack" => ReadSubstack(),
            "overset" or "stackrel" => ReadStack(isAbove: true),
            "underset" => ReadStack(isAbove: false),
            _ when ExtensibleNamed(name) is { } arrow => ReadExtensible(arrow),
            "hspace" or "kern" or "mkern" or "hskip" or "mskip" or "mspace" => ReadSpace(),
            "pmod" => ReadModulus(withWord: true),
            "pod" => ReadModulus(withWord: false),
            "operatorname" => reader.Accept('*')
                ? new Operator(ReadPlainText(), StacksLimits: null)
                : new Operator(ReadPlainText()),
            "intop" => new Operator("∫", IsLarge: true, StacksLimits: null),
            "mathchoice" => new Choice(ReadArgument(), ReadArgument(), ReadArgument(), ReadArgument()),
            "genfrac" => ReadGeneralFraction(),
            "sideset" => ReadSideSet(),
            "tag" => ReadTag(),
            "notag" or "nonumber" => KeepOutOfNumbering(),
            _ => ReadBox(name) ?? (ClassNamed(name) is { } kind ? new Classed(kind, ReadArgument()) : null),
        };

    private MathNode? ReadBox(string name) =>
        name switch
        {
            "phantom" => new Reshaped(ReadArgument(), Draws: false),
            "hphantom" => new Reshaped(ReadArgument(), Draws: false, HasAscent: false, HasDescent: false),
            "vphantom" => new Reshaped(ReadArgument(), Draws: false, HasWidth: false),
            "mathstrut" => new Reshaped(new Symbol("("), Draws: false, HasWidth: false),
            "smash" => ReadSmash(),
            "rlap" or "mathrlap" => new Reshaped(ReadArgument(), HasWidth: false),
            "llap" or "mathllap" => new Reshaped(ReadArgument(), HasWidth: false, Lap: 1),
            "clap" or "mathclap" => new Reshaped(ReadArgument(), HasWidth: false, Lap: 0.5f),
            "rule" => ReadRule(),
            "raisebox" => ReadRaisedBox(),
            "colorbox" => StyleOptions.ReadColor(reader) is { } ground
                ? new Backed(ReadWords(), ground, null)
                : Fail(),
            "fcolorbox" => ReadFramedBox(),
            "text" or "textrm" or "textnormal" or "textup" or "mbox" or "hbox" or "textsf" => ReadWords(),
            "texttt" => ReadWords(isCode: true),
            "verb" => ReadVerbatim(),
            "TeX" => TexLogo(),
            "LaTeX" => new Row([new Words("L"), new Space(-0.36f), RaisedA(), new Space(-0.15f), TexLogo()]),
            _ => null,
        };

    private MathNode? ReadStyle(string name) =>
        name switch
        {
            "displaystyle" => AtLevel(MathLevel.Display, ReadRow()),
            "textstyle" => AtLevel(MathLevel.Text, ReadRow()),
            "scriptstyle" => AtLevel(MathLevel.Script, ReadRow()),
            "scriptscriptstyle" => AtLevel(MathLevel.ScriptScript, ReadRow()),
            "pmb" => InAlphabet(MathAlphabet.BoldSymbol, ReadArgument()),
            _ when SizeNamed(name) is { } factor => new Styled(
                style => style with { Size = factor * style.LabelSize },
                ReadRow()
            ),
            "textit" or "emph" or "textsl" => Slanted(true, ReadWords()),
            "textbf" => Weighted(TextWeight.Bold, ReadWords()),
            "mathbb" => DoubleStruck(ReadArgument()),
            "color" or "textcolor" or "mclr" => ReadColored(),
            _ when AlphabetNamed(name) is var (alphabet, isSwitch) => InAlphabet(
                alphabet,
                isSwitch ? ReadRow() : ReadArgument()
            ),
            "size" => ReadSized(),
            _ => StyleOptions.Weight(name) is { } weight ? Weighted(weight, ReadScope()) : null,
        };

    /// <summary>The alphabet that a command sets its argument in, or the rest of its group for an old switch.</summary>
    private static (MathAlphabet Alphabet, bool IsSwitch)? AlphabetNamed(string name) =>
        name switch
        {
            "mathrm" or "mathup" => (MathAlphabet.Roman, false),
            "mathit" => (MathAlphabet.Italic, false),
            "mathnormal" => (MathAlphabet.Normal, false),
            "mathbf" => (MathAlphabet.Bold, false),
            "boldsymbol" or "bm" => (MathAlphabet.BoldSymbol, false),
            "mathcal" or "mathscr" => (MathAlphabet.Script, false),
            "mathfrak" => (MathAlphabet.Fraktur, false),
            "mathsf" => (MathAlphabet.SansSerif, false),
            "mathsfit" => (MathAlphabet.SansSerifItalic, false),
            "mathtt" => (MathAlphabet.Monospace, false),
            "rm" => (MathAlphabet.Roman, true),
            "it" => (MathAlphabet.Italic, true),
            "bf" => (MathAlphabet.Bold, true),
            "sf" => (MathAlphabet.SansSerif, true),
            "tt" => (MathAlphabet.Monospace, true),
            "cal" => (MathAlphabet.Script, true),
            _ => null,
        };

    /// <summary>
    /// Sets a body in an alphabet. Without a mathematical font the letters can only be upright or slanted,
    /// light or bold, so the alphabet says which as well.
    /// </summary>
    private static Styled InAlphabet(MathAlphabet alphabet, MathNode body)
    {
        bool? isItalic = alphabet switch
        {
            MathAlphabet.Normal or MathAlphabet.BoldSymbol => null,
            _ => MathAlphabets.Leans(alphabet) || alphabet == MathAlphabet.Script,
        };
        var weight = alphabet is MathAlphabet.Bold or MathAlphabet.BoldSymbol
            ? TextWeight.Bold
            : (TextWeight?)null;
        return new(
            style => style with { Alphabet = alphabet, IsItalic = isItalic, Weight = weight ?? style.Weight },
            body
        );
    }

    /// <summary>The size that a switch such as \\large sets, as a multiple of the label's.</summary>
    private static float? SizeNamed(string name) =>
        name switch
        {
            "tiny" => 0.5f,
            "scriptsize" => 0.7f,
            "footnotesize" => 0.8f,
            "small" => 0.9f,
            "normalsize" => 1,
            "large" => 1.2f,
            "Large" => 1.44f,
            "LARGE" => 1.728f,
            "huge" => 2.074f,
            "Huge" => 2.488f,
            _ => null,
        };

    private static Ornament? ExtensibleNamed(string name) =>
        name switch
        {
            "xrightarrow" => Ornament.RightArrow,
            "xleftarrow" => Ornament.LeftArrow,
            "xleftrightarrow" => Ornament.DoubleArrow,
            "xRightarrow" => Ornament.DoubleRightArrow,
            "xLeftarrow" => Ornament.DoubleLeftArrow,
            "xLeftrightarrow" => Ornament.DoubleLeftRightArrow,
            "xmapsto" => Ornament.MapsTo,
            "xhookrightarrow" => Ornament.HookRightArrow,
            "xhookleftarrow" => Ornament.HookLeftArrow,
            "xrightharpoonup" => Ornament.RightHarpoon,
            "xleftharpoonup" => Ornament.LeftHarpoon,
            "xrightharpoondown" => Ornament.RightHarpoonDown,
            "xleftharpoondown" => Ornament.LeftHarpoonDown,
            "xrightleftharpoons" => Ornament.RightLeftHarpoons,
            "xleftrightharpoons" => Ornament.LeftRightHarpoons,
            "xtwoheadrightarrow" => Ornament.TwoHeadRightArrow,
            "xtwoheadleftarrow" => Ornament.TwoHeadLeftArrow,
            "xlongequal" => Ornament.LongEqual,
            _ => null,
        };

    /// <summary>Reads an arrow's optional note under it, in brackets, and its note over it.</summary>
    private Extensible ReadExtensible(Ornament arrow)
    {
        reader.SkipSpaces();
        var below = reader.Accept('[') ? Nested(() => ReadUpTo(']')) : null;
        return new Extensible(arrow, below, ReadArgument());
    }

    private static AtomKind? ClassNamed(string name) =>
        name switch
        {
            "mathord" => AtomKind.Ordinary,
            "mathop" => AtomKind.Operator,
            "mathbin" => AtomKind.Binary,
            "mathrel" => AtomKind.Relation,
            "mathopen" => AtomKind.Open,
            "mathclose" => AtomKind.Close,
            "mathpunct" => AtomKind.Punctuation,
            "mathinner" => AtomKind.Inner,
            _ => null,
        };

    private static Ornament? OrnamentNamed(string name) =>
        name switch
        {
            "hat" or "widehat" => Ornament.Hat,
            "check" or "widecheck" => Ornament.Check,
            "tilde" or "widetilde" => Ornament.Tilde,
            "bar" => Ornament.Bar,
            "dot" => Ornament.Dot,
            "ddot" => Ornament.DoubleDot,
            "acute" => Ornament.Acute,
            "grave" => Ornament.Grave,
            "overarc" or "wideparen" or "overparen" => Ornament.Arc,
            "underparen" => Ornament.UnderGroup,
            "vec" => Ornament.Vector,
            "overrightarrow" => Ornament.RightArrow,
            "overleftarrow" => Ornament.LeftArrow,
            "overleftrightarrow" => Ornament.DoubleArrow,
            "overline" => Ornament.Overline,
            "overbrace" => Ornament.Overbrace,
            "underline" or "under" => Ornament.Underline,
            "underbrace" => Ornament.Underbrace,
            "boxed" or "border" => Ornament.Frame,
            "cancel" => Ornament.Cancel,
            "bcancel" => Ornament.BackCancel,
            "xcancel" => Ornament.CrossCancel,
            "sout" => Ornament.StrikeOut,
            "angl" => Ornament.Angle,
            "phase" => Ornament.Phase,
            "breve" => Ornament.Breve,
            "mathring" => Ornament.Ring,
            "dddot" => Ornament.TripleDot,
            "ddddot" => Ornament.QuadrupleDot,
            "utilde" => Ornament.UnderTilde,
            "underbar" => Ornament.Underline,
            "Overrightarrow" => Ornament.DoubleRightArrow,
            "overleftharpoon" => Ornament.LeftHarpoon,
            "overrightharpoon" => Ornament.RightHarpoon,
            "overgroup" => Ornament.OverGroup,
            "undergroup" => Ornament.UnderGroup,
            "underrightarrow" => Ornament.UnderRightArrow,
            "underleftarrow" => Ornament.UnderLeftArrow,
            "underleftrightarrow" => Ornament.UnderDoubleArrow,
            "not" => Ornament.Negation,
            _ => null,
        };

    private static Fenced Binomial(MathNode above, MathNode below) =>
        new('(', new Fraction(above, below, HasRule: false), ')');

    private static Styled AtLevel(MathLevel level, MathNode body) =>
        new(style => style with { Level = level }, body);

    private static Styled Slanted(bool isItalic, MathNode body) =>
        new(style => style with { IsItalic = isItalic }, body);

    private static Styled Weighted(TextWeight weight, MathNode body) =>
        new(style => style with { Weight = weight }, body);

    private static MathNode DoubleStruck(MathNode body) =>
        MathFont.Current is null && body is Symbol letter && MathSymbols.NumberSet(letter.Text) is { } set
            ? new Symbol(set)
            : InAlphabet(MathAlphabet.DoubleStruck, body);

    /// <summary>What a switch applies to: the group right after it, or else the rest of the row.</summary>
    private MathNode ReadScope() => reader.Current == '{' ? ReadArgument() : ReadRow();

    private MathNode ReadColored() =>
        StyleOptions.ReadColor(reader) is { } color
            ? new Styled(style => style with { Color = color }, ReadScope())
            : Fail();

    private MathNode ReadSized() =>
        StyleOptions.ReadSize(reader) is { } size
            ? new Styled(style => style with { Size = size.Resolve(style.LabelSize) }, ReadScope())
            : Fail();

    private Radical ReadRadical()
    {
        reader.SkipSpaces();
        var index = reader.Accept('[') ? ReadUpTo(']') : null;
        return new Radical(ReadArgument(), index);
    }

    private Stack ReadStack(bool isAbove)
    {
        var note = ReadArgument();
        return new Stack(ReadArgument(), isAbove ? null : note, isAbove ? note : null);
    }

    /// <summary>Reads the argument of \\pmod, which brackets a word and a modulus, or of \\pod, which brackets a modulus alone.</summary>
    private Row ReadModulus(bool withWord) =>
        new([
            new Space(0.4f),
            new Symbol("(", AtomKind.Open),
            withWord ? new Row([new Symbol("mod"), new Space(6 / 18f)]) : Empty,
            ReadArgument(),
            new Symbol(")", AtomKind.Close),
        ]);

    /// <summary>
    /// Reads \\sideset's scripts before and after a large operator, which stand at its sides whatever the
    /// style, while limits written after it still go over and under it.
    /// </summary>
    private MathNode ReadSideSet()
    {
        var (before, after, sign) = (ReadArgument(), ReadArgument(), ReadArgument());
        var unstacked = sign is Operator large ? large with { StacksLimits = false } : sign;
        var room = new Reshaped(sign, Draws: false, HasWidth: false);
        return new Classed(AtomKind.Operator, new Row([Beside(room, before), Beside(unstacked, after)]));

        static MathNode Beside(MathNode nucleus, MathNode scripts) =>
            scripts is Scripts { Nucleus: Row { Items: [] } } written
                ? written with
                {
                    Nucleus = nucleus,
                }
                : nucleus;
    }

    /// <summary>Reads what follows a command's options in brackets, which are passed over.</summary>
    private MathNode SkippingOptions(Func<MathNode> read)
    {
        reader.SkipSpaces();
        while (reader.ReadOption() is not null)
            reader.SkipSpaces();
        return read();
    }

    /// <summary>Reads a length, braced as for \\hspace or bare as for \\kern, into a space.</summary>
    private MathNode ReadSpace()
    {
        reader.Accept('*');
        return StyleOptions.Ems(ReadLength()) is { } ems ? new Space(ems) : Fail();
    }

    private string? ReadLength()
    {
        reader.SkipSpaces();
        if (reader.Current == '{')
            return ReadName();
        var start = reader.Position;
        while (reader.Current is '-' or '+' or '.' or ',' or ' ' || char.IsAsciiDigit(reader.Current))
            reader.Position++;
        for (var letters = 0; letters < UnitLength && char.IsAsciiLetter(reader.Current); letters++)
            reader.Position++;
        return reader.Source[start..reader.Position].Replace(" ", "").Replace(',', '.');
    }

    private Reshaped ReadSmash()
    {
        var part = reader.ReadOption();
        return new Reshaped(ReadArgument(), HasAscent: part == "b", HasDescent: part == "t");
    }

    private MathNode ReadRule()
    {
        var raise = StyleOptions.Ems(reader.ReadOption()) ?? 0;
        return (StyleOptions.Ems(ReadName()), StyleOptions.Ems(ReadName())) is ({ } width, { } height)
            ? new Bar(width, height, raise)
            : Fail();
    }

    private MathNode ReadRaisedBox()
    {
        if (StyleOptions.Ems(ReadName()) is not { } ems)
            return Fail();
        reader.SkipSpaces();
        reader.ReadOption();
        reader.ReadOption();
        return new Raised(ems, ReadWords());
    }

    private MathNode ReadFramedBox() =>
        (StyleOptions.ReadColor(reader), StyleOptions.ReadColor(reader)) is ({ } frame, { } ground)
            ? new Backed(ReadWords(), ground, frame)
            : Fail();

    /// <summary>Reads \\genfrac's delimiters, rule, level, numerator and denominator, of which the first four may be empty.</summary>
    private MathNode ReadGeneralFraction()
    {
        var (left, right) = (ReadOptionalDelimiter(), ReadOptionalDelimiter());
        var rule = ReadName() is { Length: > 0 } thickness ? StyleOptions.Ems(thickness) : null;
        var level = ReadName() switch
        {
            "0" => MathLevel.Display,
            "1" => MathLevel.Text,
            "2" => MathLevel.Script,
            "3" => MathLevel.ScriptScript,
            _ => (MathLevel?)null,
        };
        var fraction = new Fraction(ReadArgument(), ReadArgument(), rule is not 0, rule);
        MathNode result = left is null && right is null ? fraction : new Fenced(left, fraction, right);
        return level is { } fixedLevel ? AtLevel(fixedLevel, result) : result;
    }

    /// <summary>A delimiter in braces, which may be empty for none.</summary>
    private char? ReadOptionalDelimiter()
    {
        reader.SkipSpaces();
        if (reader.Sees("{}"))
        {
            reader.Position += 2;
            return null;
        }
        return ReadDelimiter();
    }

    private MathNode ReadFenced()
    {
        var left = ReadDelimiter();
        var body = ReadRow();
        return reader.AcceptCommand("right") ? new Fenced(left, body, ReadDelimiter()) : Fail();
    }

    private MathNode ReadSizedDelimiter(float ems, AtomKind? kind = null)
    {
        if (ReadDelimiter() is not { } sign)
            return Empty;
        var ownKind = MathSymbols.Typed(sign.ToString()) is Symbol symbol ? symbol.Kind : AtomKind.Ordinary;
        return new Delimiter(sign, ems, kind ?? ownKind);
    }

    /// <summary>Reads a delimiter; a full stop stands for none.</summary>
    private char? ReadDelimiter()
    {
        var sign = ReadArgument() is Symbol { Text: [var only] } ? only : '\0';
        if (sign is '<' or '>')
            return sign == '<' ? '⟨' : '⟩';
        if (Delimiters.Contains(sign))
            return sign;
        if (sign != '.')
            Fail();
        return null;
    }

    /// <summary>
    /// Reads text in braces, with its accents, dashes and quotes, styles nested in it, and mathematics in
    /// dollar signs again.
    /// </summary>
    private MathNode ReadWords(bool isCode = false)
    {
        reader.SkipSpaces();
        if (!reader.Accept('{'))
            return Fail();
        List<MathNode> parts = [];
        var text = new StringBuilder();
        for (var open = 1; !reader.AtEnd; )
        {
            if (reader.Accept('{'))
                open++;
            else if (reader.Current is '$' or '\\' && Flush())
                parts.Add(reader.Current == '$' ? ReadMathInText() : ReadCommandInText(text));
            else if (!reader.Accept('}'))
                text.Append(reader.ReadCharacter());
            else if (--open == 0 && Flush())
                return parts is [var only] ? only : new Row(parts);
        }
        return Fail();

        bool Flush()
        {
            if (text.Length > 0)
                parts.Add(new Words(TextTypography.Apply(text.ToString()), isCode));
            text.Clear();
            return true;
        }
    }

    private string ReadPlainText() =>
        ReadWords() switch
        {
            Words words => words.Text,
            Row row => string.Concat(row.Items.OfType<Words>().Select(words => words.Text)),
            _ => "",
        };

    /// <summary>
    /// Mathematics inside text is a formula of its own, spaced apart from the words, and goes back to the
    /// manner of mathematics whatever the text's slant.
    /// </summary>
    private MathNode ReadMathInText()
    {
        reader.Position++;
        var formula = Nested(() => ReadRow('$'));
        return reader.Accept('$')
            ? new Classed(AtomKind.Ordinary, new Styled(style => style with { IsItalic = null }, formula))
            : Fail();
    }

    /// <summary>Reads a command inside text. What it adds to the running text goes there; what stands apart is returned.</summary>
    private MathNode ReadCommandInText(StringBuilder text)
    {
        var name = reader.ReadCommand();
        if (TextTypography.Accent(name) is { } accent)
        {
            text.Append(TextTypography.Accented(ReadAccentBase(), accent));
            return Empty;
        }
        if ((TextTypography.Letter(name) ?? (MathSymbols.Named(name) as Symbol)?.Text) is { } letter)
        {
            text.Append(letter);
            return Empty;
        }
        return name switch
        {
            "textbf" => Weighted(TextWeight.Bold, ReadWords()),
            "textit" or "emph" or "textsl" => Slanted(true, ReadWords()),
            "text" or "textrm" or "textnormal" or "textup" or "mbox" or "textsf" => ReadWords(),
            "texttt" => ReadWords(isCode: true),
            "TeX" => TexLogo(),
            "LaTeX" => new Row([new Words("L"), new Space(-0.36f), RaisedA(), new Space(-0.15f), TexLogo()]),
            _ when MathSymbols.Named(name) is Space space => new Words(space.Ems < 0.2f ? "\u2009" : " "),
            "\\" or "newline" => new Words(" "),
            _ => Unknown("\\" + name),
        };
    }

    /// <summary>The letter under a text accent: one character, or a group such as {e} or {\\i}.</summary>
    private string ReadAccentBase()
    {
        reader.SkipSpaces();
        var isGroup = reader.Accept('{');
        reader.SkipSpaces();
        var letter =
            reader.Current == '\\' ? TextTypography.Letter(reader.ReadCommand()) ?? ""
            : reader.AtEnd || reader.Current == '}' ? ""
            : reader.ReadCharacter();
        if (isGroup && !reader.Accept('}'))
            Fail();
        return letter;
    }

    /// <summary>Reads \\verb's text, up to the character that it began with, as it stands.</summary>
    private MathNode ReadVerbatim()
    {
        reader.Accept('*');
        if (reader.AtEnd)
            return Fail();
        var fence = reader.ReadCharacter();
        var end = reader.Source.IndexOf(fence, reader.Position, StringComparison.Ordinal);
        if (end < 0)
            return Fail();
        var text = reader.Read(end - reader.Position);
        reader.Position += fence.Length;
        return new Words(text, IsCode: true);
    }

    private static Row TexLogo() =>
        new([
            new Words("T"),
            new Space(-0.1667f),
            new Raised(-0.215f, new Words("E")),
            new Space(-0.125f),
            new Words("X"),
        ]);

    private static Raised RaisedA() => new(0.21f, AtLevel(MathLevel.Script, new Words("A")));
}
