using Quorvel.Engine.Formulas;

namespace Quorvel.Engine.Tests;

public class TypesetterTests
{
    private const float Em = 36;

    [Theory]
    [InlineData("a+b=c", "0 4 4 5 5")]
    [InlineData("-a=-b", "0 0 5 5 0")]
    [InlineData("f(-x,y)+", "0 0 0 0 0 3 0 0")]
    [InlineData(@"2\sin x", "0 3 3")]
    [InlineData(@"a\color{red}+b{+}c", "0 4 4 0 0")]
    [InlineData(@"1,000.5\not=3{,}5", "0 5 5 0 0")]
    [InlineData(@"\scriptstyle a+b=c", "0 0 0 0 0")]
    public void SpacesAtomsByTheirRoles(string formula, string eighteenthsOfAnEm) =>
        Assert.Equal(
            eighteenthsOfAnEm,
            string.Join(' ', Atoms(formula).Select(atom => MathF.Round(atom.SpaceBefore / Em * 18)))
        );

    [Theory]
    [InlineData(@"a\hspace{10pt}b\hspace{ 2 em }c", @"a\quad b\qquad c")]
    [InlineData(@"\begin{cases}a\\[4pt]b\end{cases}", @"\begin{cases}a\\b\end{cases}")]
    [InlineData(@"\begin{cases}a\\[0,1]\end{cases}", @"\begin{cases}a\\ [0,1]\end{cases}")]
    public void ReadsLengths(string formula, string asWide) =>
        Assert.Equal(Atom.Join(Atoms(asWide)).Width, Atom.Join(Atoms(formula)).Width, 0.01f);

    [Theory]
    [InlineData("x^2", "x^{2^2}")]
    [InlineData(@"\frac{a}{b}", @"\dfrac{a}{b}")]
    [InlineData(@"\frac{a}{b}", @"\sqrt{\frac{a}{b}}")]
    [InlineData(@"\sum_a^b", @"\sum\limits_a^b")]
    [InlineData(@"\int", @"\displaystyle\int")]
    [InlineData("A", @"\vec A")]
    [InlineData(@"\begin{matrix}a\\b\\c\end{matrix}", @"\begin{pmatrix}a\\b\\c\end{pmatrix}")]
    public void GrowsWithWhatItHolds(string lower, string taller) =>
        Assert.True(Atom.Join(Atoms(taller)).Height > Atom.Join(Atoms(lower)).Height);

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
            Assert.True(stacks ? whole < alone + script / 2 : whole > alone + script / 2, withLimit);
        }
    }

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
        Assert.All(pieces, piece => Assert.InRange(piece.Width, 1, width + 0.01f));
    }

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

    [Theory]
    [InlineData("ΓΩ", @"\Gamma\Omega", true)]
    [InlineData("ΓΩ", @"\varGamma\varOmega", false)]
    [InlineData("αω", @"\alpha\omega", true)]
    [InlineData(@"\partial f", @"\mathit{\partial} f", true)]
    [InlineData(@"\partial f", @"\mathrm{\partial} f", false)]
    public void SlantsOnlyWhatATextbookSlants(string formula, string other, bool isAlike)
    {
        var (width, otherWidth) = (Atom.Join(Atoms(formula)).Width, Atom.Join(Atoms(other)).Width);
        Assert.Equal(isAlike, MathF.Abs(width - otherWidth) < 0.01f);
    }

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
        Assert.InRange(
            Width(primed),
            Width(primes),
            Width(primes) + Width(script) - Width(nucleus) - 0.03f * Em
        );
    }

    [Fact]
    public void EverySignComesFromAFontOrFromADrawing()
    {
        var signs = MathSymbols
            .All.OfType<MathNode.Symbol>()
            .SelectMany(symbol => symbol.Text.EnumerateRunes());

        Assert.DoesNotContain(
            signs,
            sign =>
                !(sign.IsBmp && Signs.Has((char)sign.Value))
                && !Fonts.Get().HasGlyph(sign.Value)
                && MathFont.Current?.Face.HasGlyph(sign.Value) != true
        );
    }

    private static Atom[] Atoms(string formula, MathLevel level = MathLevel.Text) =>
        Typesetter.SetAtoms(
            Assert.IsAssignableFrom<MathNode>(MathParser.Parse(formula)),
            new MathStyle(Em, Em, Level: level)
        );
}
