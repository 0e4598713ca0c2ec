/*
 * Builds the showcase's textbook section: the same list of formula texts set twice, once on white
 * paper and once on dark. Both pages have fixed colours, so they look the same whichever look
 * ShowcaseParts.IsDark selects. A text added to TextbookSources therefore appears on both pages,
 * and the two can be compared line by line.
 */
using static Quorvel.Driver.ShowcaseParts;

namespace Quorvel.Driver;

public sealed partial class ShowcasePage
{
    private static readonly Color PaperDark = Color.FromRgb(0x1E1B2E);
    private static readonly Color InkLight = Color.FromRgb(0xECEAF6);

    /// <summary>A page as a textbook sets it: prose with formulas of every kind, and what cannot be set, marked.</summary>
    private static readonly string[] TextbookSources =
    [
        @"\grbold 1.2 Sets and alphabets. \gbook Let $\mathcal{F}$ be a family of subsets of $\mathbb{R}^n$, "
            + @"$\mathfrak{g}$ a Lie algebra, $\mathbf{v} \in \mathbb{Z}^3$ and $\boldsymbol{\alpha} \in \mathsf{A}$.",
        @"$$\int_0^\infty e^{-x^2}\,dx = \frac{\sqrt{\pi}}{2} \qquad \sum_{k=1}^{n} k = \binom{n+1}{2}$$",
        @"$$\begin{align} (a+b)^2 &= a^2 + 2ab + b^2 \\ \left\| \mathbf{x} \right\| &= \sqrt{x_1^2 + \cdots + x_n^2} "
            + @"\tag{$\ast$} \end{align}$$",
        @"The map $f\colon A \to B$ is onto, so $A \xrightarrow[\text{onto}]{f} B \xrightarrow{g} C$, "
            + @"and $f_2' = \operatorname*{arg\,max}_x g$ where $\left\{ x \middle| x > \tfrac{1}{2} \right\}$.",
        @"$$\begin{CD} A @>f>> B \\ @VgVV @VVhV \\ C @>>k> D \end{CD} \qquad \begin{pmatrix} 1 & 0 \\ 0 & 1 "
            + @"\end{pmatrix} \qquad |x| = \begin{cases} x & x \ge 0 \\ -x & \text{otherwise} \end{cases}$$",
        @"In text: $\text{``na\""ive'' --- caf\'e, pages 1--2}$; boxes $\boxed{x}$, $\fcolorbox{#E0524F}{#F58A1F}{$y$}$, "
            + @"$\cancel{z}$, $\xcancel{w}$; spaces $a\,b\;c\quad d$; ${n \brace k}$, ${a \atop b}$ and \LaTeX.",
        @"$\def\R{\mathbb{R}} \newcommand{\abs}[1]{\left| #1 \right|} f\colon \R \to \R,\ \abs{f(x)} \le \tiny 1$ "
            + @"and $\large\lim_{n \to \infty} a_n$; a slip such as $x + \frob{y}$ or $\frac{1}{$ is shown as written.",
    ];

    /// <summary>
    /// The outer column has no padding of its own, since each page brings its margin of 48.
    /// </summary>
    private static Node Textbook() =>
        Column(
            Insets.All(0),
            TextbookPage("Light page", Color.White, InkOnWhite),
            TextbookPage("Dark page", PaperDark, InkLight)
        );

    /// <summary>
    /// Paper and ink are passed as a pair because the labels do not take the look's Ink, which
    /// could vanish against a paper that does not follow the look.
    /// </summary>
    private static Node TextbookPage(string title, Color paper, Color ink)
    {
        var page = Column(
            Insets.All(48),
            TextbookSources.Select(source => new FormulaLabel(new Node("Textbook"))
            {
                Text = source,
                FontSize = 38,
                Color = ink,
            })
        );
        page.Name = title;
        // The paper is a Box on the column's own node, not a child, so the column does not lay it
        // out as one more line of text. Only the node is returned, hence the discarded result.
        _ = new Box(page) { Color = paper, Corners = 24 };
        return page;
    }
}
