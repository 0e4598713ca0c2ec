namespace Quorvel.Driver;

/// <summary>
/// What a formula costs from its source to its pixels: a label of it is put on the stage and drawn in one frame.
/// The formulas take turns, so that each round holds one first sight of each and the machine's noise spreads over all.
/// </summary>
public static class FormulaBenchmarks
{
    private const int Rounds = 24;
    private const float FontSize = 42;

    private static readonly string[] Sources =
    [
        @"$\begin{pmatrix} a_{11} & a_{12} & a_{13} \\ a_{21} & a_{22} & a_{23} \\ a_{31} & a_{32} & a_{33} \end{pmatrix}$",
        @"$\def\a{\a\a}\a$",
        @"$$\sum_{k=1}^{n} k^2 = \frac{n(n+1)(2n+1)}{6}$$",
        @"$x = \frac{-b \pm \sqrt{b^2 - 4ac}}{2a}$",
        @"$\mathbb{R}^n \mathcal{L} \mathfrak{g} \mathsf{Ab} \mathtt{x1} \mathbf{v} \boldsymbol{\alpha x}$",
        @"$$\begin{align} a &= b + c \\ d &= e \notag \\ f &= g \tag{$\ast$} \end{align}$$",
        @"$$\begin{CD} A @>f>> B \\ @VgVV @AAhA \\ C @<<k< D \end{CD}$$",
        @"$A \xrightarrow[f]{\text{long}} B \left\{ x \middle| x > \frac{1}{2} \right\} \widehat{ABC}$",
        @"$\text{if $x>0$, na\""ive caf\'e -- b --- ``q''} f_2' \verb|\x| \LaTeX$",
        @"$|x| = \begin{cases} x & \text{if } x \geq 0 \\ -x & \text{otherwise} \end{cases}$",
        @"$\sqrt[n+1]{x^2+y^2} \Big( \int\nolimits_0^1 \binom{n}{k} \oiint_S x \Big)$",
        @"$a + \nope{b} = c$ and $\frac{1}{$",
        NestedFences(20),
    ];

    /// <summary>Fences within fences, each with a delimiter in its middle, which grow with all they hold.</summary>
    private static string NestedFences(int depth) =>
        "$"
        + string.Concat(Enumerable.Repeat(@"\left(x\middle|", depth))
        + string.Concat(Enumerable.Repeat(@"\right)", depth))
        + "$";

    [Benchmark("formulas")]
    public static void TypesetAndDraw(Bench bench)
    {
        var session = bench.Session;
        var warmUp = Bench.Milliseconds(FormulaLabel.WarmUp);
        session.RunFrame();

        List<double> first = [];
        List<double> later = [];
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var source in Sources)
            {
                var time = Drawn(session, source);
                (round == 0 ? first : later).Add(time);
                bench.Detail($"{round} {source[..Math.Min(24, source.Length)]}", time);
            }
        }
        Bench.Report(Figure.FormulaWarmUp, warmUp);
        Bench.Report(Figure.FormulaFirst, first.Max());
        Bench.Report(Figure.FormulaFirstMedian, Bench.Percentile(first, 50));
        Bench.Report(Figure.FormulaLater, later.Max());
        Bench.Report(Figure.FormulaLaterMedian, Bench.Percentile(later, 50));
    }

    private static double Drawn(DesktopSession session, string source)
    {
        Node? node = null;
        var time = Bench.TimedFrame(
            session,
            () =>
            {
                node = session.Stage.Root.Add(new Node { Size = new Vector2(500, 400) });
                _ = new FormulaLabel(node)
                {
                    Text = source,
                    FontSize = FontSize,
                    Color = Color.Black,
                };
                session.RunFrame();
            }
        );
        node?.Destroy();
        return time;
    }
}
