/*
 * Parses single formulas with MathParser, sets them with Typesetter and checks the atoms that
 * result. Exact sizes depend on the fonts, so most checks compare one formula with another: as
 * wide, taller, or wider by a known number of ems. The helper Atoms does the parsing and setting
 * for nearly all of them, and Atom.Join makes one box of the atoms so that its width and height
 * can be read. Other tests look at the parsed tree, at line breaking, at the mapping of letters to
 * alphabets and at the glyphs behind the known signs.
 */
using Quorvel.Engine.Formulas;

namespace Quorvel.Engine.Tests;

public class TypesetterTests
{
    /// <summary>
    /// The font size of the formulas set here. At 36 an eighteenth of an em is 2 units, so a space
    /// of 8 units reads as 4 eighteenths.
    /// </summary>
    private const float Em = 36;

    /// <summary>
    /// The numbers are the spaces before the atoms, in order. In "a+b=c" the plus has 4 on both
    /// sides and the equals sign 5. In "-a=-b" neither minus has a left operand, so no space
    /// follows it. Braces make a plus an ordinary atom with no space, and script style drops the
    /// spaces of the first case altogether.
    /// </summary>
    [Theory]
    [InlineData("a+b=c", "0 4 4 5 5")]
    [InlineData("-a=-b", "0 0 5 5 0")]
    [InlineData("f(-x,y)+", "0 0 0 0 0 3 0 0")]
    [InlineData(@"2\sin x", "0 3 3")]
    [InlineData(@"a\color{red}+b{+}c", "0 4 4 0 0")]
    [InlineData(@"1,000.5\not=3{,}5", "0 5 5 0 0")]
    [InlineData(@"\scriptstyle a+b=c", "0 0 0 0 0")]
    [InlineData(@"\bigl.-x\bigr.", "0 0 0 0")]
    [InlineData(@"\big(-x", "0 4 4")]
    [InlineData(@"a\color{red}{+}b", "0 0 0")]
    public void SpacesAtomsByTheirRoles(string formula, string eighteenthsOfAnEm) =>
        Assert.Equal(
            eighteenthsOfAnEm,
            string.Join(' ', Atoms(formula).Select(atom => MathF.Round(atom.SpaceBefore / Em * 18)))
        );

    /// <summary>
    /// Lengths are checked through the width of an equal formula: \quad is one em, so 10pt has to
    /// count as one em, or 36 units. A bracket after \\ that holds no length, as in [0,1], has to
    /// stay in the next row as text.
    /// </summary>
    [Theory]
    [InlineData(@"a\hspace{10pt}b\hspace{ 2 em }c", @"a\quad b\qquad c")]
    [InlineData(@"\begin{cases}a\\[4pt]b\end{cases}", @"\begin{cases}a\\[0.4em]b\end{cases}")]
    [InlineData(@"\begin{cases}a\\[0,1]\end{cases}", @"\begin{cases}a\\ [0,1]\end{cases}")]
    public void ReadsLengths(string formula, string asWide) =>
        Assert.Equal(Atom.Join(Atoms(asWide)).Width, Atom.Join(Atoms(formula)).Width, 0.01f);

    /// <summary>
    /// A command without braces takes just the next token as its argument, a size switch in a
    /// root's index stays in that index, and a \\ inside a group or a numerator breaks nothing.
    /// </summary>
    [Theory]
    [InlineData(@"\operatorname f x", @"\operatorname{f} x")]
    [InlineData(
        @"\colorbox{yellow} y + \textcolor{blue} k + 1",
        @"\colorbox{yellow}{y} + \textcolor{blue}{k} + 1"
    )]
    [InlineData(@"\text a \fbox b \mbox\S", @"\text{a} \fbox{b} \mbox{\S}")]
    [InlineData(
        @"\sqrt[\footnotesize n]{a} \sqrt[\scriptstyle n]{a}",
        @"\sqrt[{\footnotesize n}]{a} \sqrt[{\scriptstyle n}]{a}"
    )]
    [InlineData(@"a+{b+\\c}+d \frac{x\\y}{z}", @"a+{b+c}+d \frac{xy}{z}")]
    [InlineData(@"\begin{array}{c} \hline\hdashline a \end{array}", @"\begin{array}{c} \hline a \end{array}")]
    [InlineData(@"E=mc^2 \label{eq:energy}", "E=mc^2")]
    public void ReadsWhatTeXReadsAsItsLongerForm(string formula, string longer)
    {
        var (box, expected) = (Atom.Join(Atoms(formula)), Atom.Join(Atoms(longer)));
        Assert.Equal(expected.Width, box.Width, 0.01f);
        // Height has only a lower bound because a second rule may add to it: \hline\hdashline is
        // compared with a single \hline.
        Assert.True(box.Height >= expected.Height - 0.01f);
    }

    /// <summary>
    /// What a rule of TeX's adds to a formula beside the same formula without it, in ems across and down; a
    /// table's height, which its rows' least heights decide, is not compared with a line's.
    /// </summary>
    [Theory]
    [InlineData(@"x_{a\quad b}", "x_{ab}", 1, 0)]
    [InlineData(@"x_{a\hspace{1em}b}", "x_{ab}", 1, 0)]
    [InlineData(@"x_{a\mkern18mu b}", "x_{ab}", 0.7f, 0)]
    [InlineData(@"x_{a\bmod b}", @"x_{a\mathrm{mod}b}", 0.7f * 10 / 18, 0)]
    [InlineData(@"a\bmod b", @"a\mathrm{mod}b", 10 / 18f, 0)]
    [InlineData(@"a \mod n", @"a\mathrm{mod}n", 18 / 18f, 0)]
    [InlineData(@"\limsup", @"\lim\sup", 0, 0)]
    [InlineData(@"A\implies B", @"A\Longrightarrow B", 10 / 18f, 0)]
    [InlineData(@"f\colon A\to B", @"f{:}A\to B", 8 / 18f, 0)]
    [InlineData(@"x_{f\colon A}", @"x_{f{:}A}", 0.7f * 8 / 18, 0)]
    [InlineData(@"\begin{array}{cc}a&b\end{array}", "ab", 2, float.NaN)]
    [InlineData(@"\begin{array}{|c|}a\end{array}", "a", 1, float.NaN)]
    [InlineData(@"\begin{array}[t]{@{}*{2}{c}@{}}a&b\end{array}", @"\begin{array}{cc}a&b\end{array}", 0, 0)]
    [InlineData(@"\begin{aligned}[b]a&=b\end{aligned}", @"\begin{aligned}a&=b\end{aligned}", 0, 0)]
    [InlineData(
        @"\begin{alignedat}{2}a&=b&c&=d\end{alignedat}",
        @"\begin{alignedat}{1}a&=bc=d\end{alignedat}",
        0,
        0
    )]
    [InlineData(@"\begin{aligned}a\\[1em]b\end{aligned}", @"\begin{aligned}a\\b\end{aligned}", 0, 1)]
    [InlineData(@"\begin{gathered}a\\[2em]b\end{gathered}", @"\begin{gathered}a\\b\end{gathered}", 0, 2)]
    [InlineData(@"\begin{matrix}a\\[1ex]b\\c\end{matrix}", @"\begin{matrix}a\\b\\c\end{matrix}", 0, 0.43f)]
    [InlineData(
        @"\begin{array}{c}\hline\hline a\end{array}",
        @"\begin{array}{c}\hline a\end{array}",
        0,
        0.2f
    )]
    public void AddsTheRoomThatTeXAdds(string formula, string without, float widthEms, float heightEms)
    {
        // A \mkern shrinks with the script it stands in, so 18mu adds 0.7 em there, while \quad
        // and \hspace{1em} add a full em. The \bmod of the text case adds 5 eighteenths on either
        // side, hence 10 / 18. An array adds one em for each of its columns.
        var (box, plain) = (Atom.Join(Atoms(formula)), Atom.Join(Atoms(without)));
        Assert.Equal(widthEms, (box.Width - plain.Width) / Em, 0.01f);
        // NaN in the data marks a height that is not to be compared; it equals nothing, itself
        // included, so it needs IsNaN.
        if (!float.IsNaN(heightEms))
            Assert.Equal(heightEms, (box.Height - plain.Height) / Em, 0.01f);
    }

    /// <summary>
    /// The raised dots need a sign on both sides, such as two pluses or two integrals. Commas, or
    /// nothing at the end as in "a\dots", give the low ones. The dots are found by their Inner
    /// kind, wherever they stand in the row.
    /// </summary>
    [Theory]
    [InlineData(@"a+\dots+b", "⋯")]
    [InlineData(@"a=\dots=b", "⋯")]
    [InlineData(@"\int\dots\int", "⋯")]
    [InlineData(@"a,\dots,b", "…")]
    [InlineData(@"a\dots", "…")]
    public void SetsDotsOnTheAxisOnlyBetweenSigns(string formula, string dots) =>
        Assert.Contains(
            Assert.IsType<MathNode.Row>(MathParser.Parse(formula)).Items,
            item => item is MathNode.Symbol { Kind: AtomKind.Inner } symbol && symbol.Text == dots
        );

    /// <summary>
    /// Only the outermost atoms are counted. \color reaches past its braces, so b and c both count
    /// in the first case, while \textcolor stops at b. A fenced group is one atom with the colour
    /// inside it, so the last case counts none, which also shows that c stays uncoloured.
    /// </summary>
    [Theory]
    [InlineData(@"a\color{red}{b}c", 2)]
    [InlineData(@"a{\color{red}b}c", 1)]
    [InlineData(@"a\textcolor{red}{b}c", 1)]
    [InlineData(@"\left(\color{red}a\middle|b\right)c", 0)]
    public void ColoursToTheEndOfTheGroup(string formula, int coloured) =>
        Assert.Equal(coloured, Atoms(formula).Count(atom => atom.Box is ColoredBox));

    /// <summary>
    /// The second formula has to be strictly taller than the first. Both start at text level, which
    /// is why \dfrac and \displaystyle make a difference here.
    /// </summary>
    [Theory]
    [InlineData("x^2", "x^{2^2}")]
    [InlineData(@"\uparrow", @"\big\uparrow")]
    [InlineData(@"\Downarrow", @"\left.\frac{a}{b}\right\Downarrow")]
    [InlineData(@"\llbracket", @"\left\llbracket\frac{a}{b}\right\rrbracket")]
    [InlineData(@"\lgroup", @"\left\lgroup\frac{a}{b}\right\rgroup")]
    [InlineData(@"\begin{matrix}\sum_a^b\end{matrix}", @"\begin{gathered}\sum_a^b\end{gathered}")]
    [InlineData(@"\begin{cases}\frac{1}{2}\end{cases}", @"\begin{dcases}\frac{1}{2}\end{dcases}")]
    [InlineData(@"\frac{1}{2+\frac{1}{x}}", @"\cfrac{1}{2+\cfrac{1}{x}}")]
    [InlineData(@"\displaystyle\tfrac{1}{2}", @"\displaystyle\frac{1}{2}")]
    [InlineData(@"\frac{a}{b}", @"\dfrac{a}{b}")]
    [InlineData(@"\frac{a}{b}", @"\sqrt{\frac{a}{b}}")]
    [InlineData(@"\sum_a^b", @"\sum\limits_a^b")]
    [InlineData(@"\int", @"\displaystyle\int")]
    [InlineData("A", @"\vec A")]
    [InlineData(@"\begin{matrix}a\\b\\c\end{matrix}", @"\begin{pmatrix}a\\b\\c\end{pmatrix}")]
    public void GrowsWithWhatItHolds(string lower, string taller) =>
        Assert.True(Atom.Join(Atoms(taller)).Height > Atom.Join(Atoms(lower)).Height);

    /// <summary>
    /// The empty label leaves just the arrow to measure. The tolerance is a tenth of an em, 3.6
    /// units.
    /// </summary>
    [Theory]
    [InlineData(@"\xrightleftharpoons{}", @"\rightleftharpoons")]
    [InlineData(@"\xleftrightharpoons{}", @"\leftrightharpoons")]
    [InlineData(@"\xrightarrow{}", @"\rightarrow")]
    public void StretchesArrowsAsTallAsTheirSigns(string stretched, string sign) =>
        Assert.Equal(Atom.Join(Atoms(sign)).Height, Atom.Join(Atoms(stretched)).Height, 0.1f * Em);

    /// <summary>A fence may fall short of its body by a tenth, or by half an em, as TeX lets it.</summary>
    [Theory]
    [InlineData(@"\left(x^2\right)", @"\bigl(x^2\bigr)")]
    [InlineData(@"\left[(X-\mu)^2\right]", @"\bigl[(X-\mu)^2\bigr]")]
    public void SizesFencesAsTeXDoes(string fenced, string asTall) =>
        Assert.Equal(Atom.Join(Atoms(asTall)).Height, Atom.Join(Atoms(fenced)).Height, 0.01f);

    /// <summary>
    /// The operators are split at blanks and must each end in an underscore and a one-letter limit,
    /// since the test cuts off the last two characters to get the bare sign.
    /// </summary>
    [Theory]
    [InlineData(
        @"\sum_a \prod_a \max_a \lim_a \det_a \intop_a \mathop{x}_a \operatorname*{M}_a",
        false,
        false
    )]
    [InlineData(@"\sum_a \prod_a \max_a \lim_a \det_a \intop_a \mathop{x}_a \operatorname*{M}_a", true, true)]
    [InlineData(
        @"\sum\limits_a \int\limits_a \max\limits_a \mathop{x}\limits_a \displaystyle\sum_a",
        false,
        true
    )]
    [InlineData(
        @"\sum\nolimits_a \int_a \sin_a \operatorname{M}_a \sum\limits\displaylimits_a",
        false,
        false
    )]
    [InlineData(@"\sum\nolimits_a \int_a \sin_a \operatorname{M}_a \mathop{x}\nolimits_a", true, false)]
    public void StacksLimitsInDisplayAndSetsThemBesideInText(string operators, bool isDisplay, bool stacks)
    {
        var level = isDisplay ? MathLevel.Display : MathLevel.Text;
        foreach (var withLimit in operators.Split(' '))
        {
            var (sign, limit) = (withLimit[..^2], withLimit[^1..]);
            var widths = new[] { withLimit, sign, limit }.Select(part => Atom.Join(Atoms(part, level)).Width);
            var (whole, alone, script) = (widths.First(), widths.ElementAt(1), widths.Last());
            // A limit set beside its sign widens the whole, a stacked one hardly does, so half the
            // limit's width parts the two. With a sign 30 wide and a limit 10 wide, which shrinks
            // to 7 as a script, the whole is about 37 beside and 30 stacked, against a bound of
            // 35.
            Assert.True(stacks ? whole < alone + script / 2 : whole > alone + script / 2, withLimit);
        }
    }

    /// <summary>
    /// At 0.95 of its width the formula is squeezed onto one line, at 0.85 it breaks in two. A
    /// fraction offers no place to break, so it stays one piece and shrinks to half its width.
    /// </summary>
    [Theory]
    [InlineData("(a+b)(c+d)=e+f", 1.0f, 1)]
    [InlineData("(a+b)(c+d)=e+f", 0.95f, 1)]
    [InlineData("(a+b)(c+d)=e+f", 0.85f, 2)]
    [InlineData("(a+b)+(c+d)+(e+f)", 0.5f, 3)]
    [InlineData("(a+b+c+d)", 0.5f, 4)]
    [InlineData(@"\frac{a+b+c+d}{2}", 0.5f, 1)]
    public void BreaksAtTheBestPlacesAndShrinksWhatCannotBreak(string formula, float shareOfWidth, int count)
    {
        var width = Atom.Join(Atoms(formula)).Width * shareOfWidth;

        var pieces = FormulaBreaker.Break(Atoms(formula), width);

        Assert.Equal(count, pieces.Count);
        // The lower bound of 1 rules out empty pieces, the upper one proves that what was not
        // broken was shrunk to fit.
        Assert.All(pieces, piece => Assert.InRange(piece.Width, 1, width + 0.01f));
    }

    /// <summary>
    /// Unicode keeps ℝ, ℬ, ℰ, ℨ and ℎ apart from the ranges that hold the rest of their alphabets,
    /// so a fixed offset from the plain letter would miss them. Characters without a form in the
    /// alphabet, such as the Fraktur 9 or the plus, pass through unchanged.
    /// </summary>
    [Theory]
    [InlineData("Rh", "DoubleStruck", "ℝ𝕙")]
    [InlineData("BEx", "Script", "ℬℰ𝓍")]
    [InlineData("Zz9", "Fraktur", "ℨ𝔷9")]
    [InlineData("hϵΘϴ", "Italic", "ℎ𝜖𝛩𝛳")]
    [InlineData("aα∇ϖ1", "Bold", "𝐚𝛂𝛁𝛡𝟏")]
    [InlineData("Ab1+", "Monospace", "𝙰𝚋𝟷+")]
    [InlineData("x1", "Roman", "x1")]
    public void FindsALettersFormInAnAlphabet(string text, string alphabet, string expected) =>
        Assert.Equal(expected, MathAlphabets.Apply(text, Enum.Parse<MathAlphabet>(alphabet)));

    /// <summary>
    /// Width stands in for the face: upright and slanted forms of these letters differ in width, so
    /// equal widths mean the same form.
    /// </summary>
    [Theory]
    [InlineData("ΓΩ", @"\Gamma\Omega", true)]
    [InlineData("ΓΩ", @"\varGamma\varOmega", false)]
    [InlineData("αω", @"\alpha\omega", true)]
    [InlineData(@"\partial f", @"\mathit{\partial} f", true)]
    [InlineData(@"\partial f", @"\mathrm{\partial} f", false)]
    public void SlantsOnlyWhatATextbookSlants(string formula, string other, bool isAlike) =>
        Assert.Equal(isAlike, AreAsWide(formula, other));

    /// <summary>
    /// A switch such as \it replaces the \bf before it. Typed blanks collapse to one even in
    /// \texttt, while each "\ " keeps its own width.
    /// </summary>
    [Theory]
    [InlineData(@"\textrm{Serif}", @"\textsf{Serif}", false)]
    [InlineData(@"\text{\rm Serif}", @"\textrm{Serif}", true)]
    [InlineData(@"\text{\bf a \it b}", @"\text{\textbf{a }\textit{b}}", true)]
    [InlineData(@"\text{a \tiny b}", @"\text{a b}", false)]
    [InlineData(@"\texttt{a   b}", @"\texttt{a b}", true)]
    [InlineData(@"\texttt{a\ \ b}", @"\texttt{a b}", false)]
    [InlineData(@"\text{\textdollar 5}", @"\text{\$5}", true)]
    [InlineData(@"\textsc{Ab}", @"\text{A\footnotesize B}", true)]
    [InlineData(@"\text{\phantom{ab}\underline{c}\sout{d}}", @"\text{abcd}", true)]
    public void SetsTextInTheFaceAndSpacesThatTeXGivesIt(string formula, string other, bool isAlike) =>
        Assert.Equal(isAlike, AreAsWide(formula, other));

    [Theory]
    [InlineData("x'^2", @"x^{\prime 2}", "x'", "x^2", "x")]
    [InlineData("f''^{ab}", @"f^{\prime\prime ab}", "f''", "f^{ab}", "f")]
    [InlineData("A'^2_1", @"A^{\prime 2}_1", "A'_1", "A^2", "A")]
    public void SetsASuperscriptAfterPrimesAsIfTheyWereInIt(
        string primed,
        string written,
        string primes,
        string script,
        string nucleus
    )
    {
        float Width(string formula) => Atom.Join(Atoms(formula)).Width;

        Assert.Equal(Width(written), Width(primed), 0.01f);
        // The nucleus is in both Width(primes) and Width(script), so it is taken off once. The
        // further 0.03 em, about 1.08 units, makes the test fail if the primes and the script were
        // set as two superscripts in a row.
        Assert.InRange(
            Width(primed),
            Width(primes),
            Width(primes) + Width(script) - Width(nucleus) - 0.03f * Em
        );
    }

    [Fact]
    public void EverySignComesFromAFontOrFromADrawing()
    {
        // Runes keep a character beyond the basic plane whole, where chars would give two
        // surrogates that no font has a glyph for.
        var signs = MathSymbols
            .All.OfType<MathNode.Symbol>()
            .SelectMany(symbol => symbol.Text.EnumerateRunes());

        // A sign passes if there is a drawing for it or if either font has its glyph. IsBmp is
        // asked first because the cast to char would cut a larger value short, and comparing with
        // true counts a missing math font as having no glyph.
        Assert.DoesNotContain(
            signs,
            sign =>
                !(sign.IsBmp && Signs.Has((char)sign.Value))
                && !Fonts.Get().HasGlyph(sign.Value)
                && MathFont.Current?.Face.HasGlyph(sign.Value) != true
        );
    }

    private static bool AreAsWide(string formula, string other) =>
        MathF.Abs(Atom.Join(Atoms(formula)).Width - Atom.Join(Atoms(other)).Width) < 0.01f;

    /// <summary>
    /// A formula that the parser gives no node for fails here at once, before any measure is
    /// compared.
    /// </summary>
    private static Atom[] Atoms(string formula, MathLevel level = MathLevel.Text) =>
        Typesetter.SetAtoms(
            Assert.IsAssignableFrom<MathNode>(MathParser.Parse(formula)),
            new MathStyle(Em, Em, Level: level)
        );
}
