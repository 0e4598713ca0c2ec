/*
 * Feeds prose with dollar signs, backslash commands and equation environments to ProseParser.Parse
 * and checks the runs that come back. A run carries its text and, where a formula was read, the
 * formula's node tree. Outline flattens the runs to one string for the prose cases, while Holds
 * and the local Numbers look into the trees. The test of broken formulas also listens to the
 * shared Log while it parses.
 */
using Quorvel.Engine.Formulas;
using SkiaSharp;

namespace Quorvel.Engine.Tests;

public class FormulaMarkupTests
{
    /// <summary>
    /// Outline puts a formula between « and », without its delimiters or the blanks beside them, so
    /// "$ y $" comes out as «y». A bare sign such as ∈ can become a formula of its own amid plain
    /// text.
    /// </summary>
    [Theory]
    [InlineData("Solve $x+1$, $ y $ and the $n$th.", "Solve «x+1», «y» and the «n»th.")]
    [InlineData("$2$ or $3 + 4 $ or $5 \\$$", "«2» or «3 + 4» or «5 \\$»")]
    [InlineData(@"So $$a=b$$. Then \(c\) and \[d\]", "So \n«a=b».\nThen «c» and \n«d»")]
    [InlineData("It is $5 for $x$ apples", "It is $5 for «x» apples")]
    [InlineData(@"p\_q \$1 50\% \{a\} \alpha \leq x ∈ A\\ b", "p_q $1 50% {a} α ≤ x «∈» A\nb")]
    [InlineData(@"Half: \frac{1}{2}; \math a<b \gbook x^{2}", @"Half: «\frac{1}{2}»; «a<b» x2")]
    [InlineData(@"{\grbold a} \style[b]{b {c}} \under{d", "a b {c} d")]
    [InlineData(@"$3 + __ = \nope{5}$", @"«3 + __ = \nope{5}»")]
    [InlineData(@"$\text{if $x$, $y$}\tag{$z$}$", @"«\text{if $x$, $y$}\tag{$z$}»")]
    public void FindsTheFormulasInProse(string markup, string expected) =>
        Assert.Equal(expected, Outline(markup));

    /// <summary>
    /// Outline would add marks around a formula, so getting the same text back also proves that
    /// none was found.
    /// </summary>
    [Theory]
    [InlineData("One $ only")]
    [InlineData("From $5 to $10, $5-$7 or $ 5 and $ 9")]
    [InlineData("R$ 5 ou R$ 10, 5$ or 10$")]
    [InlineData("$$ echo $a . $b;")]
    [InlineData(@"a ____ b_c x^2 {1, 2} } <b> </color> C:\dir\\file \n \")]
    [InlineData(@"\color[nothing]a \size[]b \link c \frac{1}")]
    public void ShowsWhatIsNotMarkupAsWritten(string text) => Assert.Equal(text, Outline(text));

    [Theory]
    [InlineData(@"$\frac{1}$ $a}$ $x^2^3$ $\left( a$ $\sqrt[3{x}$ $\left x \right)$", 6, 0)]
    [InlineData(@"$\begin{cases} a \end{matrix}$ $\begin{other} a $ $\text{a$", 3, 0)]
    [InlineData(@"$x^{2$ and $a}b$ $$a $ b$$", 2, 0)]
    [InlineData(@"$a + \nope{5}$ and $\nope$ $\begin{other} a \end{other}$ $\operatorname{\nope} x$", 0, 4)]
    public void MarksWhatCannotBeTypesetAndTellsOfItOnce(string text, int broken, int unknown)
    {
        List<string> warnings = [];
        void Record(LogEntry entry) => warnings.Add(entry.Message);
        Log.Written += Record;
        try
        {
            var runs = ProseParser.Parse(text);
            ProseParser.Parse(text);

            var marked = runs.Where(run => run is { Formula: null, Style.Color: not null }).ToList();
            Assert.Equal(broken, marked.Count);
            Assert.All(marked, run => Assert.Equal(FormulaLabel.ErrorColor.ToSkia(), run.Style.Color));
            Assert.Equal(
                unknown,
                runs.Count(run => run.Formula is { } formula && Holds<MathNode.Unreadable>(formula))
            );
            // A formula that was read loses its two dollar signs while a broken one keeps them:
            // the case with four unknown commands comes back 8 characters shorter, the others at
            // full length.
            Assert.Equal(text.Length - 2 * unknown, string.Concat(runs.Select(run => run.Text)).Length);
            // If the second parse warned again, Distinct would drop the repeat and the lists would
            // differ.
            Assert.Equal(warnings.Distinct(), warnings);
            Assert.NotEmpty(warnings);
        }
        finally
        {
            // Log.Written is static, so a handler left on it would go on recording after this
            // test, also when an assert fails.
            Log.Written -= Record;
        }
    }

    [Fact]
    public void NumbersTheEquationsOfATextOnFromOneDisplayToTheNext()
    {
        const string text = $$$"""
            $$\begin{equation} a \end{equation}$$ and $$\begin{equation} \frac{1} \end{equation}$$
            then $$\begin{gather} b \\ c \tag{x} \\ d \end{gather}$$ and $$\begin{align} e &= f \\ g &= h \notag \end{align}$$
            """;

        // The unfinished fraction gives no table and uses up no number, so the gather goes on with
        // (2) and (3) around its tagged row, and the align with (4).
        Assert.Equal("(1) (2) - (3) (4) -", Numbers(text));
        Assert.Equal("(1)", Numbers(@"$$\begin{equation} a \end{equation}$$"));

        // A row without a number of its own shows as a dash.
        static string Numbers(string text) =>
            string.Join(
                ' ',
                ProseParser
                    .Parse(text)
                    .Select(run => run.Formula)
                    .OfType<MathNode.Table>()
                    .SelectMany(table => table.Rows)
                    .Select(row => (row.Tag as MathNode.Words)?.Text ?? "-")
            );
    }

    /// <summary>
    /// Looks only into rows and the nucleus of scripts; a node inside a fraction or a table is not
    /// found.
    /// </summary>
    private static bool Holds<T>(MathNode node) =>
        node switch
        {
            T => true,
            MathNode.Row row => row.Items.Any(Holds<T>),
            MathNode.Scripts scripts => Holds<T>(scripts.Nucleus),
            _ => false,
        };

    private static string Outline(string markup) =>
        string.Concat(
            ProseParser.Parse(markup).Select(run => run.Formula is null ? run.Text : $"«{run.Text}»")
        );
}
