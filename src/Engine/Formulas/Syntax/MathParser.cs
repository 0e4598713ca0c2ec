using static Quorvel.Engine.Formulas.MathNode;

namespace Quorvel.Engine.Formulas;

/// <summary>Reads the TeX of one formula into a tree.</summary>
internal sealed partial class MathParser
{
    /// <summary>Deeper than any real formula, and shallow enough for everything that walks the tree.</summary>
    private const int DeepestNesting = 40;

    /// <summary>A comma before this many digits marks thousands, and takes no space after it.</summary>
    private const int DigitsInGroup = 3;

    /// <summary>The least length of a diagram's arrows between objects, in ems.</summary>
    private const float DiagramArrowEms = 2.5f;

    /// <summary>
    /// Past this many unknown commands a formula is told of no further: each report names the whole formula,
    /// so a long text of unknown commands would otherwise take time in proportion to its square.
    /// </summary>
    private const int MostUnknownsReported = 8;

    private readonly SourceReader reader;
    private int depth;

    /// <summary>The character that ends the row being read, at which a switch such as \displaystyle stops too.</summary>
    private char closer = '}';

    /// <summary>Whether the row being read is a group, in which a line break ends nothing and is passed over.</summary>
    private bool isInGroup;
    private bool failed;

    /// <summary>The number of the last equation numbered in this formula, or before it in its text.</summary>
    private int equations;

    /// <summary>The tag of the row being read, and whether it keeps out of the numbering.</summary>
    private MathNode? tag;

    private bool isUnnumbered;

    /// <summary>The unknown commands of this formula that the developer has been told of.</summary>
    private readonly HashSet<string> reportedUnknowns = [];

    private MathParser(SourceReader reader) => this.reader = reader;

    /// <summary>
    /// Gives the formula's tree, or null when its structure cannot be read. An unknown command does not
    /// spoil the formula: it stands in it as written, marked.
    /// </summary>
    public static MathNode? Parse(string source)
    {
        var none = 0;
        return Parse(source, ref none);
    }

    /// <summary>Gives the tree of a formula that follows others in one text, whose equations it numbers on from theirs.</summary>
    /// <param name="source">The formula.</param>
    /// <param name="equations">The number of the text's last equation so far; it counts this formula's too.</param>
    public static MathNode? Parse(string source, ref int equations)
    {
        if (Macros.Expand(source) is not { } expanded)
            return null;
        var parser = new MathParser(new SourceReader(expanded)) { equations = equations };
        var formula = parser.ReadLines();
        if (parser.failed || !parser.reader.AtEnd)
            return null;
        equations = parser.equations;
        return formula;
    }

    /// <summary>Reads one group, or one command with its arguments, out of a longer text, or gives null.</summary>
    public static MathNode? ParseItem(SourceReader reader)
    {
        var parser = new MathParser(reader);
        var formula = parser.ReadAtom(wholeNumbers: false);
        return parser.failed ? null : formula;
    }

    /// <summary>Gives up on the formula. Jumping to the end makes every loop above unwind by itself.</summary>
    private Row Fail()
    {
        failed = true;
        reader.Position = reader.Source.Length;
        return Empty;
    }

    private Unreadable Unknown(string command)
    {
        if (reportedUnknowns.Count < MostUnknownsReported && reportedUnknowns.Add(command))
            FormulaProblems.Report($"Unknown command {command}", reader.Source);
        return new Unreadable(command);
    }

    private MathNode Nested(Func<MathNode> read)
    {
        var node = ++depth > DeepestNesting ? Fail() : read();
        depth--;
        return node;
    }

    private MathNode ReadRow(char closer = '}')
    {
        var outer = this.closer;
        this.closer = closer;
        var row = ReadItems(closer);
        this.closer = outer;
        return row;
    }

    /// <summary>Reads what the switch before it applies to: the rest of the row.</summary>
    private MathNode ReadRest() => ReadRow(closer);

    private MathNode ReadItems(char closer)
    {
        List<MathNode> items = [];
        while (!AtRowEnd(closer))
        {
            if (isInGroup && SkipLineBreak())
                continue;
            if (ReadInfixFraction() is { } make)
                return make(new Row(items), Nested(() => ReadRow(closer)));
            items.Add(ReadScripts(ReadNucleus()));
        }
        return items.Count == 1 ? items[0] : new Row(items);
    }

    /// <summary>Reads with line breaks either passed over, as in a group, or ending the row, as in a table.</summary>
    private T Reading<T>(bool inGroup, Func<T> read)
    {
        var outer = isInGroup;
        isInGroup = inGroup;
        var result = read();
        isInGroup = outer;
        return result;
    }

    private bool AcceptLineBreak() =>
        reader.AcceptCommand("\\") || reader.AcceptCommand("cr") || reader.AcceptCommand("newline");

    /// <summary>Passes over a line break in a group, where TeX would break the line of text or ignore it.</summary>
    private bool SkipLineBreak()
    {
        if (!AcceptLineBreak())
            return false;
        reader.Accept('*');
        ReadRowGap();
        return true;
    }

    /// <summary>Reads a command that makes a fraction of what stands before and after it in its group.</summary>
    private Func<MathNode, MathNode, MathNode>? ReadInfixFraction()
    {
        if (reader.AcceptCommand("over"))
            return (above, below) => new Fraction(above, below);
        if (reader.AcceptCommand("choose"))
            return Binomial;
        if (reader.AcceptCommand("atop"))
            return (above, below) => new Fraction(above, below, HasRule: false);
        if (reader.AcceptCommand("brace"))
            return (above, below) =>
                new Fenced('{', new Fraction(above, below, HasRule: false), '}', IsOfFraction: true);
        if (reader.AcceptCommand("brack"))
            return (above, below) =>
                new Fenced('[', new Fraction(above, below, HasRule: false), ']', IsOfFraction: true);
        if (!reader.AcceptCommand("above"))
            return null;
        var thickness = StyleOptions.Ems(ReadLength());
        return (above, below) => thickness is { } ems ? new Fraction(above, below, ems > 0, ems) : Fail();
    }

    private bool AtRowEnd(char closer)
    {
        reader.SkipSpaces();
        return reader.AtEnd
            || reader.Current is '}' or '&'
            || reader.Current == closer
            || (!isInGroup && SeesLineBreak)
            || reader.SeesCommand("right")
            || reader.SeesCommand("end");
    }

    private bool SeesLineBreak =>
        reader.SeesCommand("\\") || reader.SeesCommand("cr") || reader.SeesCommand("newline");

    // Two or more underscores are a blank to fill in, not a subscript.
    private bool AtScript => reader.Current is '^' or '\'' or '_' && !reader.Sees("__");

    private MathNode ReadNucleus()
    {
        var isGroup = reader.Current == '{';
        var nucleus = AtScript ? Empty : ReadAtom(wholeNumbers: true);

        // Braces take a sign's spacing away, which is how a decimal comma is written.
        return isGroup && nucleus is Symbol sign ? sign with { Kind = AtomKind.Ordinary } : nucleus;
    }

    private MathNode ReadScripts(MathNode nucleus)
    {
        nucleus = ReadLimitPlacement(nucleus);
        MathNode? below = null;
        MathNode? above = null;
        var primes = 0;
        for (reader.SkipSpaces(); AtScript; reader.SkipSpaces())
        {
            if (reader.Accept('\''))
                primes++;
            else if (above is null && reader.Accept('^'))
                above = ReadArgument();
            else if (below is null && reader.Accept('_'))
                below = ReadArgument();
            else
                return Fail();
        }

        // The typeface's primes and degree sign are already raised. Over a subscript they share its place, and
        // a superscript follows them, as if they were the first signs in it.
        var mark = new string('′', primes);
        if (above is Symbol { Text: "∘" or "′" } raised)
            (mark, above) = (mark + (raised.Text == "∘" ? "°" : "′"), null);
        for (; above is Row { Items: [Symbol { Text: "′" }, _, ..] } leading; mark += "′")
            above = leading.Items.Count == 2 ? leading.Items[1] : new Row([.. leading.Items.Skip(1)]);
        if (mark.Length > 0 && (below ?? above) is not null)
            return new Scripts(nucleus, below, above, mark);
        if (mark.Length > 0)
            nucleus = new Row([nucleus, new Symbol(mark)]);
        return below is null && above is null ? nucleus : new Scripts(nucleus, below, above);
    }

    /// <summary>Reads \\limits, \\nolimits and \\displaylimits after an operator, of which the last one counts.</summary>
    private MathNode ReadLimitPlacement(MathNode nucleus)
    {
        if (nucleus is not (Operator or Classed { Kind: AtomKind.Operator }))
            return nucleus;
        for (reader.SkipSpaces(); ; reader.SkipSpaces())
        {
            if (reader.AcceptCommand("limits"))
                nucleus = WithLimits(nucleus, true);
            else if (reader.AcceptCommand("nolimits"))
                nucleus = WithLimits(nucleus, false);
            else if (reader.AcceptCommand("displaylimits"))
                nucleus = WithLimits(nucleus, null);
            else
                return nucleus;
        }
    }

    private static MathNode WithLimits(MathNode nucleus, bool? stacks) =>
        nucleus switch
        {
            Operator sign => sign with { StacksLimits = stacks },
            Classed classed => classed with { StacksLimits = stacks },
            _ => nucleus,
        };

    private MathNode ReadArgument() => AtRowEnd('}') || AtScript ? Fail() : ReadAtom(wholeNumbers: false);

    private MathNode ReadAtom(bool wholeNumbers)
    {
        if (reader.Accept('{'))
            return Nested(() => ReadUpTo('}'));
        if (reader.Current == '\\')
            return Nested(ReadCommand);
        if (reader.Current == '_')
            return new Words(ReadWhile(offset => reader.Peek(offset) == '_'));

        // Only text may hold mathematics again; a bare dollar sign here closes a formula that a group left open.
        if (reader.Current == '$')
            return Fail();
        if (wholeNumbers && char.IsAsciiDigit(reader.Current))
            return new Symbol(ReadWhile(ContinuesNumber));
        return MathSymbols.Typed(reader.ReadCharacter());
    }

    private MathNode ReadUpTo(char closer)
    {
        var row = Reading(inGroup: true, () => ReadRow(closer));
        return reader.Accept(closer) ? row : Fail();
    }

    private bool ContinuesNumber(int offset) =>
        char.IsAsciiDigit(reader.Peek(offset))
        || (reader.Peek(offset) == '.' && DigitsAt(offset + 1) > 0)
        || (reader.Peek(offset) == ',' && DigitsAt(offset + 1) == DigitsInGroup);

    private int DigitsAt(int offset)
    {
        var count = 0;
        while (char.IsAsciiDigit(reader.Peek(offset + count)))
            count++;
        return count;
    }

    private string ReadWhile(Func<int, bool> continuesAt)
    {
        var length = 1;
        while (continuesAt(length))
            length++;
        return reader.Read(length);
    }
}
