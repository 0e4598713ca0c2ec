using System.Text;
using static Quorvel.Engine.Formulas.MathNode;

namespace Quorvel.Engine.Formulas;

internal sealed partial class MathParser
{
    private const string Delimiters = "()[]{}|‖⟨⟩⌊⌋⌈⌉/\\";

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
            "middle" => ReadSizedDelimiter(1.2f, AtomKind.Relation),
            "big" or "bigl" or "bigr" => ReadSizedDelimiter(1.2f),
            "Big" or "Bigl" or "Bigr" => ReadSizedDelimiter(1.7f),
            "bigg" or "biggl" or "biggr" => ReadSizedDelimiter(2.2f),
            "Bigg" or "Biggl" or "Biggr" => ReadSizedDelimiter(2.8f),
            "begin" => ReadEnvironment(),
            "substack" => ReadSubstack(),
            "overset" or "stackrel" => ReadStack(isAbove: true),
            "underset" => ReadStack(isAbove: false),
            "xrightarrow" => new Stack(new Symbol("⟶", AtomKind.Relation), null, ReadArgument()),
            "xleftarrow" => new Stack(new Symbol("⟵", AtomKind.Relation), null, ReadArgument()),
            "phantom" => new Phantom(ReadArgument()),
            "hspace" => StyleOptions.Ems(ReadName()) is { } ems ? new Space(ems) : Fail(),
            "pmod" => ReadModulus(),
            "operatorname" => new Operator(ReadWords().Text),
            "text" or "textrm" or "textnormal" or "texttt" or "mbox" => ReadWords(),
            _ => null,
        };

    private MathNode? ReadStyle(string name) =>
        name switch
        {
            "displaystyle" => AtLevel(MathLevel.Display, ReadRow()),
            "textstyle" => AtLevel(MathLevel.Text, ReadRow()),
            "scriptstyle" => AtLevel(MathLevel.Script, ReadRow()),
            "textit" => Slanted(true, ReadWords()),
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

    private static Ornament? OrnamentNamed(string name) =>
        name switch
        {
            "hat" or "widehat" => Ornament.Hat,
            "check" => Ornament.Check,
            "tilde" or "widetilde" => Ornament.Tilde,
            "bar" => Ornament.Bar,
            "dot" => Ornament.Dot,
            "ddot" => Ornament.DoubleDot,
            "acute" => Ornament.Acute,
            "grave" => Ornament.Grave,
            "overarc" or "wideparen" => Ornament.Arc,
            "vec" or "overrightarrow" => Ornament.RightArrow,
            "overleftarrow" => Ornament.LeftArrow,
            "overleftrightarrow" => Ornament.DoubleArrow,
            "overline" => Ornament.Overline,
            "overbrace" => Ornament.Overbrace,
            "underline" or "under" => Ornament.Underline,
            "underbrace" => Ornament.Underbrace,
            "boxed" or "border" => Ornament.Frame,
            "cancel" => Ornament.Cancel,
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

    private Row ReadModulus() =>
        new([new Space(0.4f), new Words("(mod "), ReadArgument(), new Symbol(")", AtomKind.Close)]);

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

    private Words ReadWords()
    {
        reader.SkipSpaces();
        if (!reader.Accept('{'))
            Fail();
        var text = new StringBuilder();
        for (var open = 1; !reader.AtEnd; )
        {
            if (reader.Accept('{'))
                open++;
            else if (reader.Current == '\\')
                text.Append(ReadEscapeInWords());
            else if (!reader.Accept('}'))
                text.Append(reader.ReadCharacter());
            else if (--open == 0)
                return new Words(text.Replace('\n', ' ').ToString());
        }
        Fail();
        return new Words("");
    }

    private string ReadEscapeInWords()
    {
        var name = reader.ReadCommand();
        return MathSymbols.Named(name) switch
        {
            Symbol symbol => symbol.Text,
            Space => " ",
            _ => "\\" + name,
        };
    }
}
