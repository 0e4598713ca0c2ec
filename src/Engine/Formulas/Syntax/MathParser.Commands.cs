/*
 * Turns the command at the reader's place into a MathNode. ReadCommand takes the name and offers
 * it to lookups in a fixed order: ornaments, structures (which pass on to boxes, text commands and
 * atom classes), symbols, and last styles. A lookup answers null for a name it does not know, and
 * a name that none knows becomes an Unknown node. The Read methods share one reader and move it
 * forward as they go, so they must be called in the order in which the parts are written. A
 * command that is known but badly written ends in Fail, while \tag and \notag leave their result
 * in the parser's row state and add only an empty row.
 */
using System.Text;
using static Quorvel.Engine.Formulas.MathNode;

namespace Quorvel.Engine.Formulas;

internal sealed partial class MathParser
{
    /// <summary>
    /// The signs that ReadDelimiter takes as they are. The full stop and the signs &lt; and &gt;
    /// are missing because that method handles them itself: the first means no delimiter, the
    /// others become ⟨ and ⟩.
    /// </summary>
    private const string Delimiters = "()[]{}|‖⟨⟩⌊⌋⌈⌉⟦⟧⟮⟯/\\↑↓↕⇑⇓⇕";

    /// <summary>The room of a delimiter given as a full stop, for none.</summary>
    private const float NullDelimiterEms = 0.12f;

    /// <summary>The letters of a unit, after which a bare length stops.</summary>
    private const int UnitLength = 2;

    /// <summary>
    /// The order of the lookups decides which meaning wins when a name is in more than one table:
    /// an ornament hides a structure, a structure hides a symbol, and a symbol hides a style. Check
    /// the earlier tables before adding a name to a later one.
    /// </summary>
    private MathNode ReadCommand()
    {
        var name = reader.ReadCommand();
        // OrnamentNamed only maps the name, so the argument is read here. The two brackets go
        // through SkippingOptions because they may have bracketed options ahead of the argument.
        if (OrnamentNamed(name) is { } ornament)
            return new Ornamented(
                ornament,
                ornament is Ornament.OverBracket or Ornament.UnderBracket
                    ? SkippingOptions(ReadArgument)
                    : ReadArgument()
            );
        // The name comes without its backslash, which is put back so that an unknown command shows
        // as it was typed.
        return ReadStructure(name) ?? MathSymbols.Named(name) ?? ReadStyle(name) ?? Unknown("\\" + name);
    }

    /// <summary>
    /// Null must mean that the name is unknown and that nothing was read after it, because
    /// ReadCommand then tries the next table from the same place. Constructor arguments are
    /// evaluated from left to right, so the numerator of \frac is read before the denominator. The
    /// arms with a guard match only when their lookup gives a value. Spaces are in ems, written as
    /// eighteenths because TeX's mu is 1/18 em: 5 / 18f is 5mu.
    /// </summary>
    private MathNode? ReadStructure(string name) =>
        name switch
        {
            "frac" => new Fraction(ReadArgument(), ReadArgument()),
            "tfrac" => AtLevel(MathLevel.Text, new Fraction(ReadArgument(), ReadArgument())),
            "dfrac" => AtLevel(MathLevel.Display, new Fraction(ReadArgument(), ReadArgument())),
            "cfrac" => ReadContinuedFraction(),
            "binom" => Binomial(ReadArgument(), ReadArgument()),
            "tbinom" => AtLevel(MathLevel.Text, Binomial(ReadArgument(), ReadArgument())),
            "dbinom" => AtLevel(MathLevel.Display, Binomial(ReadArgument(), ReadArgument())),
            "sqrt" => ReadRadical(),
            "left" => ReadFenced(),
            "middle" => ReadSizedDelimiter(float.NaN, AtomKind.Open),
            _ when BigSize(name) is var (ems, kind) => ReadSizedDelimiter(ems, kind),
            "bmod" => new Row([new Space(5 / 18f), new Symbol("mod"), new Space(5 / 18f)]),
            "mod" => new Row([
                ModulusGap(display: 1, other: 12 / 18f),
                new Symbol("mod"),
                new Space(6 / 18f),
            ]),
            "dots" => new Symbol(CentresDots() ? "⋯" : "…", AtomKind.Inner),
            "vcenter" => new Centred(ReadArgument()),
            "begin" => ReadEnvironment(),
            "substack" => ReadSubstack(),
            "overset" or "stackrel" => ReadStack(isAbove: true),
            "underset" => ReadStack(isAbove: false),
            _ when ExtensibleNamed(name) is { } arrow => ReadExtensible(arrow),
            "hspace" or "kern" or "mkern" or "hskip" or "mskip" or "mspace" => ReadSpace(),
            "pmod" => ReadModulus(withWord: true),
            "pod" => ReadModulus(withWord: false),
            "operatorname" => ReadOperatorName(stacksLimits: reader.Accept('*') ? null : false),
            "intop" => new Operator("∫", IsLarge: true, StacksLimits: null),
            "mathchoice" => new Choice(ReadArgument(), ReadArgument(), ReadArgument(), ReadArgument()),
            "genfrac" => ReadGeneralFraction(),
            "sideset" => ReadSideSet(),
            "tag" => ReadTag(),
            "notag" or "nonumber" => KeepOutOfNumbering(),
            "label" => ReadName() is null ? Fail() : Empty,
            // As amsmath sets it, for "f\colon A \to B": the colon hugs the name and keeps apart from the set.
            "colon" => new Classed(
                AtomKind.Ordinary,
                new Row([new Space(2 / 18f), new Symbol(":"), new Space(6 / 18f)])
            ),
            "implies" or "impliedby" or "iff" => new Classed(
                AtomKind.Relation,
                new Row([new Space(5 / 18f), MathSymbols.Named(name) ?? Empty, new Space(5 / 18f)])
            ),
            _ => ReadBox(name) ?? (ClassNamed(name) is { } kind ? new Classed(kind, ReadArgument()) : null),
        };

    /// <summary>
    /// The flags say which measures of the body still count for the layout, apart from whether it
    /// is drawn. So \vphantom keeps height and depth but no width, and \mathstrut does the same
    /// with a fixed parenthesis. Lap is the share of the width by which the body is moved back over
    /// what stands before it: all of it for \llap, half for \clap. A null from ReadTextCommand lets
    /// ReadStructure go on to the atom classes.
    /// </summary>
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
            "verb" => ReadVerbatim(),
            _ => ReadTextCommand(name),
        };

    /// <summary>
    /// Commands differ in how far they reach. \textcolor and \mathbb take one argument, \color and
    /// the size switches take the rest of the row, and \mclr and the weights take a group if one
    /// follows at once, or else the rest. Sizes multiply the label's size and not the current one,
    /// so \large inside \Large gives 1.2 times the label, not 1.2 × 1.44.
    /// </summary>
    private MathNode? ReadStyle(string name) =>
        name switch
        {
            "displaystyle" => AtLevel(MathLevel.Display, ReadRest()),
            "textstyle" => AtLevel(MathLevel.Text, ReadRest()),
            "scriptstyle" => AtLevel(MathLevel.Script, ReadRest()),
            "scriptscriptstyle" => AtLevel(MathLevel.ScriptScript, ReadRest()),
            "pmb" => InAlphabet(MathAlphabet.BoldSymbol, ReadArgument()),
            _ when SizeNamed(name) is { } factor => new Styled(
                style => style with { Size = factor * style.LabelSize },
                ReadRest()
            ),
            "mathbb" => DoubleStruck(ReadArgument()),
            "color" => ReadColored(ReadRest),
            "textcolor" => ReadColored(ReadArgument),
            "mclr" => ReadColored(ReadScope),
            _ when AlphabetNamed(name) is var (alphabet, isSwitch) => InAlphabet(
                alphabet,
                isSwitch ? ReadRest() : ReadArgument()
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
        // Script counts as slanted whatever Leans says of it. Null, for the normal and bold symbol
        // alphabets, prescribes no slant.
        bool? isItalic = alphabet switch
        {
            MathAlphabet.Normal or MathAlphabet.BoldSymbol => null,
            _ => MathAlphabets.Leans(alphabet) || alphabet == MathAlphabet.Script,
        };
        // Null here means that the alphabet has no say in the weight.
        var weight = alphabet is MathAlphabet.Bold or MathAlphabet.BoldSymbol
            ? TextWeight.Bold
            : (TextWeight?)null;
        // The two nulls act differently: a null slant replaces the one set outside, while a null
        // weight keeps it. So \mathrm inside a bold passage stays bold but turns upright.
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

    /// <summary>
    /// The height of \\big and its kin, in ems, and the role it gives its delimiter: plain ones make it an
    /// ordinary sign, as TeX does, and the endings l, r and m an opening, a closing and a relation.
    /// </summary>
    private static (float Ems, AtomKind Kind)? BigSize(string name)
    {
        // The ending is cut off before the stem is looked up: "biggl" gives "bigg" and 'l', while
        // "big" is too short to have an ending and stays whole. The length test also keeps
        // name[^1] from being asked of an empty name.
        var (stem, ending) =
            name.Length > 3 && name[^1] is 'l' or 'r' or 'm' ? (name[..^1], name[^1]) : (name, ' ');
        float? ems = stem switch
        {
            "big" => 1.2f,
            "Big" => 1.7f,
            "bigg" => 2.2f,
            "Bigg" => 2.8f,
            _ => null,
        };
        var kind = ending switch
        {
            'l' => AtomKind.Open,
            'r' => AtomKind.Close,
            'm' => AtomKind.Relation,
            _ => AtomKind.Ordinary,
        };
        // The stem alone decides whether this is a size command. A name such as "hbar" also loses
        // its last letter above, but "hba" has no height, so the result is null and the lookup
        // goes on.
        return ems is { } height ? (height, kind) : null;
    }

    /// <summary>
    /// These arrows carry notes and become Extensible nodes. The same ornaments drawn over a body,
    /// as by \overrightarrow, come from OrnamentNamed and become Ornamented nodes instead.
    /// </summary>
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
        // The bracketed note is written first, so it has to be read before the argument:
        // \xrightarrow[b]{a} puts b under the arrow and a over it. Without a bracket the lower
        // note is null.
        var below = reader.Accept('[') ? Nested(() => ReadUpTo(']')) : null;
        return new Extensible(arrow, below, ReadArgument());
    }

    /// <summary>
    /// Gives only the class. ReadStructure reads the argument and wraps it in a Classed node, once
    /// ReadBox has turned the name down.
    /// </summary>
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

    /// <summary>
    /// Several names may share one ornament, so \hat and \widehat cannot be told apart after this
    /// step. \not is here too, which makes the sign after it the argument that gets struck through.
    /// </summary>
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
            "overbracket" => Ornament.OverBracket,
            "underbracket" => Ornament.UnderBracket,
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

    /// <summary>
    /// Stacks the two parts without a rule between parentheses, and marks the fence as belonging to
    /// a fraction, as ReadGeneralFraction does for its own delimiters.
    /// </summary>
    private static Fenced Binomial(MathNode above, MathNode below) =>
        new('(', new Fraction(above, below, HasRule: false), ')', IsOfFraction: true);

    /// <summary>
    /// Sets the level outright instead of stepping from the one around it, so \dfrac asks for
    /// display level even inside a script.
    /// </summary>
    private static Styled AtLevel(MathLevel level, MathNode body) =>
        new(style => style with { Level = level }, body);

    /// <summary>
    /// Changes the slant and leaves alphabet and weight as they are, unlike InAlphabet, which sets
    /// the alphabet too.
    /// </summary>
    private static Styled Slanted(bool isItalic, MathNode body) =>
        new(style => style with { IsItalic = isItalic }, body);

    private static Styled Weighted(TextWeight weight, MathNode body) =>
        new(style => style with { Weight = weight }, body);

    /// <summary>
    /// Without a mathematical font, a single letter that names a number set is swapped for the
    /// ready-made sign. A longer body, or a letter with no such sign, is styled like any other
    /// alphabet.
    /// </summary>
    private static MathNode DoubleStruck(MathNode body) =>
        MathFont.Current is null && body is Symbol letter && MathSymbols.NumberSet(letter.Text) is { } set
            ? new Symbol(set)
            : InAlphabet(MathAlphabet.DoubleStruck, body);

    /// <summary>What a switch applies to: the group right after it, or else the rest of the row.</summary>
    private MathNode ReadScope() => reader.Current == '{' ? ReadArgument() : ReadRest();

    /// <summary>Reads a colour, and then what it colours.</summary>
    private MathNode ReadColored(Func<MathNode> readBody) =>
        StyleOptions.ReadColor(reader) is { } color
            ? new Styled(style => style with { Color = color }, readBody())
            : Fail();

    /// <summary>
    /// The size is worked out inside the function because a relative one needs the label's size,
    /// which is known only once a style is passed in.
    /// </summary>
    private MathNode ReadSized() =>
        StyleOptions.ReadSize(reader) is { } size
            ? new Styled(style => style with { Size = size.Resolve(style.LabelSize) }, ReadScope())
            : Fail();

    private Radical ReadRadical()
    {
        reader.SkipSpaces();
        // The index is written before the body but passed after it: \sqrt[3]{x} reads 3, then x. A
        // root without brackets has a null index.
        var index = reader.Accept('[') ? ReadUpTo(']') : null;
        return new Radical(ReadArgument(), index);
    }

    private Stack ReadStack(bool isAbove)
    {
        var note = ReadArgument();
        return new Stack(ReadArgument(), isAbove ? null : note, isAbove ? note : null);
    }

    /// <summary>
    /// Reads a continued fraction, whose parts stay as large as the whole, so that each level reads alike; an
    /// alignment of its numerator in brackets is passed over.
    /// </summary>
    private MathNode ReadContinuedFraction()
    {
        // Called only to move past the brackets, which would otherwise be where the numerator is
        // looked for.
        reader.ReadOption();
        // Parts of a fraction are normally set one level smaller. The numerator and denominator
        // are therefore each put back to display level, as the level of the whole does not reach
        // them.
        var numerator = AtLevel(MathLevel.Display, ReadArgument());
        return AtLevel(
            MathLevel.Display,
            new Fraction(numerator, AtLevel(MathLevel.Display, ReadArgument()))
        );
    }

    /// <summary>The space before a modulus, wider when the formula stands on a line of its own.</summary>
    private static Choice ModulusGap(float display, float other) =>
        new(new Space(display), new Space(other), new Space(other), new Space(other));

    /// <summary>
    /// Whether \\dots stands between signs, and so on the axis: before a binary sign, a relation or an
    /// integral. Before a comma, or anything else, the dots lie on the baseline.
    /// </summary>
    private bool CentresDots()
    {
        // This is only a look ahead. The place is kept and restored below, so that the sign after
        // the dots is still read as part of the formula.
        var start = reader.Position;
        reader.SkipSpaces();
        // The end must be ruled out before a character is read. The result is null at the end, or
        // for a command that is no symbol, and then the dots stay on the baseline.
        var next =
            reader.AtEnd ? null
            : reader.Current == '\\' ? MathSymbols.Named(reader.ReadCommand())
            : MathSymbols.Typed(reader.ReadCharacter());
        reader.Position = start;
        // In "\dots + x" the plus is binary, so the dots are centred; in "\dots , x" they are not.
        // The range runs from ∫ to ∳, the block of integral signs, so a large sum sign does not
        // centre them.
        return next switch
        {
            Symbol { Kind: AtomKind.Binary or AtomKind.Relation } => true,
            Operator { IsLarge: true, Text: var sign } => sign[0] is >= '∫' and <= '∳',
            _ => false,
        };
    }

    /// <summary>Reads the argument of \\pmod, which brackets a word and a modulus, or of \\pod, which brackets a modulus alone.</summary>
    private Row ReadModulus(bool withWord) =>
        new([
            ModulusGap(display: 1, other: 8 / 18f),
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
        // The tuple is filled from left to right, which matches the written order: scripts before,
        // scripts after, then the operator.
        var (before, after, sign) = (ReadArgument(), ReadArgument(), ReadArgument());
        // Limits are switched off for this copy only, so that the scripts after the sign stay at
        // its side in display style too.
        var unstacked = sign is Operator large ? large with { StacksLimits = false } : sign;
        // An undrawn copy of the sign with no width. It gives the scripts in front the sign's
        // height and depth to hang on, without taking room.
        var room = new Reshaped(sign, Draws: false, HasWidth: false);
        // The whole row is classed as one operator, so scripts written after \sideset belong to
        // the pair and not to the inner sign.
        return new Classed(AtomKind.Operator, new Row([Beside(room, before), Beside(unstacked, after)]));

        // An argument such as {_a^b} has scripts on an empty row, and the nucleus takes the place
        // of that row. With anything else, such as empty braces, the nucleus is returned bare.
        static MathNode Beside(MathNode nucleus, MathNode scripts) =>
            scripts is Scripts { Nucleus: Row { Items: [] } } written
                ? written with
                {
                    Nucleus = nucleus,
                }
                : nucleus;
    }

    /// <summary>Reads a length, braced as for \\hspace or bare as for \\kern, into a space.</summary>
    private MathNode ReadSpace()
    {
        // Passes over the star of \hspace*, which makes no difference to the space.
        reader.Accept('*');
        var length = ReadLength();
        // Lengths in mu are marked as not being in text ems, and other units as being so: "18mu"
        // gives InTextEms false, "1em" gives true.
        return StyleOptions.Ems(length) is { } ems
            ? new Space(ems, InTextEms: length?.EndsWith("mu") != true)
            : Fail();
    }

    /// <summary>
    /// Gives the length as text for StyleOptions.Ems to convert; nothing here checks that it is
    /// one. In a bare length, spaces are dropped and a decimal comma becomes a point, so "1,5 em"
    /// gives "1.5em".
    /// </summary>
    private string? ReadLength()
    {
        reader.SkipSpaces();
        if (reader.Current == '{')
            return ReadName();
        var start = reader.Position;
        while (reader.Current is '-' or '+' or '.' or ',' or ' ' || char.IsAsciiDigit(reader.Current))
            reader.Position++;
        // A bare length has no closing mark, so the count of letters ends it. In "\kern3mux" the
        // unit takes "mu" and leaves x to the formula.
        for (var letters = 0; letters < UnitLength && char.IsAsciiLetter(reader.Current); letters++)
            reader.Position++;
        return reader.Source[start..reader.Position].Replace(" ", "").Replace(',', '.');
    }

    private Reshaped ReadSmash()
    {
        var part = reader.ReadOption();
        // The option names the side to flatten: "b" drops the depth and keeps the height, "t" does
        // the opposite. Without either, both are dropped, though the body is still drawn.
        return new Reshaped(ReadArgument(), HasAscent: part == "b", HasDescent: part == "t");
    }

    private MathNode ReadRule()
    {
        var raise = StyleOptions.Ems(reader.ReadOption()) ?? 0;
        // Width is read before height, after the optional raise. Both are read before the test,
        // and one that gives no length fails the command.
        return (StyleOptions.Ems(ReadName()), StyleOptions.Ems(ReadName())) is ({ } width, { } height)
            ? new Bar(width, height, raise)
            : Fail();
    }

    /// <summary>Reads \\genfrac's delimiters, rule, level, numerator and denominator, of which the first four may be empty.</summary>
    private MathNode ReadGeneralFraction()
    {
        // The six parts have no names, so the order of reading is all that tells them apart.
        // \genfrac{(}{)}{0pt}{1}{n}{k} gives n over k in parentheses, without a rule, at text
        // level.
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
        // Null and 0 differ here. An empty thickness gives null, which keeps the rule and states
        // no thickness, while "0pt" gives 0 and removes the rule.
        var fraction = new Fraction(ReadArgument(), ReadArgument(), rule is not 0, rule);
        // One delimiter is enough for a fence; the other side is then null.
        MathNode result =
            left is null && right is null ? fraction : new Fenced(left, fraction, right, IsOfFraction: true);
        // The level goes around the fence as well as the fraction. A level other than 0 to 3, or
        // an empty one, leaves the surrounding level in force.
        return level is { } fixedLevel ? AtLevel(fixedLevel, result) : result;
    }

    /// <summary>A delimiter in braces, which may be empty for none.</summary>
    private char? ReadOptionalDelimiter()
    {
        reader.SkipSpaces();
        // Empty braces have to be caught here, since ReadDelimiter would find no sign in them and
        // call Fail.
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
        var body = Reading(inGroup: true, () => ReadRow());
        // The closing delimiter is read only once \right has been found; a body that ends at
        // anything else fails. Either delimiter may be null, as in "\left. x \right|".
        return reader.AcceptCommand("right") ? new Fenced(left, body, ReadDelimiter()) : Fail();
    }

    /// <summary>A delimiter of a chosen height; a full stop for none leaves only the room TeX leaves for one.</summary>
    private MathNode ReadSizedDelimiter(float ems, AtomKind kind) =>
        ReadDelimiter() is { } sign
            ? new Delimiter(sign, ems, kind)
            : new Classed(kind, new Space(NullDelimiterEms, InTextEms: true));

    /// <summary>Reads a delimiter; a full stop stands for none.</summary>
    private char? ReadDelimiter()
    {
        // Reading a whole argument lets a typed sign, a command such as \langle and a braced sign
        // all arrive as a symbol. Any argument that is not a symbol of exactly one character
        // becomes '\0', which no test below accepts.
        var sign = ReadArgument() is Symbol { Text: [var only] } ? only : '\0';
        if (sign is '<' or '>')
            return sign == '<' ? '⟨' : '⟩';
        if (Delimiters.Contains(sign))
            return sign;
        // Fail is called for its effect and its node is dropped, so the caller still gets null and
        // carries on. Null alone therefore does not tell a full stop from a sign that was refused.
        if (sign != '.')
            Fail();
        return null;
    }
}
