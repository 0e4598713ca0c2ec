/*
 * Puts markup into a FormulaLabel on a stage node, captures the node as a bitmap and compares it
 * with a stored PNG. The Formulas table supplies a picture name and the markup for each case, and
 * PicturePath turns the name into a path beside the source. The node is cut to the measured text
 * before the capture, so a change in the text's extent shows as a change of picture size. Sizes
 * are compared first, then the alpha of the pixels, with a small allowance for stray edges.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quorvel.Engine.Tests;

/// <summary>
/// Draws formulas of each kind and holds them against pictures that were checked by eye, so that a change in
/// how anything is set shows. Set FORMULA_PICTURES=update to draw the pictures anew, then look at each.
/// </summary>
public sealed class FormulaPictureTests : StageTest
{
    /// <summary>
    /// The stored pictures were drawn at this size, so changing it means drawing them anew.
    /// </summary>
    private const float FontSize = 30;

    /// <summary>How far a pixel's ink may stray before it counts as different, out of 255.</summary>
    private const int InkTolerance = 60;

    /// <summary>The share of pixels that may differ, for the edges that antialiasing moves.</summary>
    private const float DifferingShare = 0.004f;

    /// <summary>
    /// The first string names both the case and its picture, so renaming a case means renaming its
    /// PNG too. A case gathers related commands in one picture, which means that a failure tells
    /// the group and not the command; compare the two pictures to find it. Some cases hold markup
    /// that cannot be read, such as \nope or an unclosed \frac, to fix how errors look as well. A
    /// new case has nothing to be compared with until the test has run once in update mode.
    /// </summary>
    public static TheoryData<string, string> Formulas =>
        new()
        {
            { "marked", @"$a + \nope{b} = c$ and $\frac{1}{$" },
            {
                "alphabets",
                @"$\mathbb{R}^n \mathcal{L} \mathfrak{g} \mathsf{Ab} \mathsfit{x} \mathtt{x1} \mathbf{v} \boldsymbol{\alpha x} \mathnormal{ab} \mathrm{d}x {\bf B} {\it y} {\rm r} {\sf s} {\tt t}$"
            },
            {
                "sizes",
                @"$\tiny a \small b \normalsize c \Large d \Huge e$ $x^{\displaystyle\sum_k} \scriptscriptstyle y \mathchoice{D}{T}{S}{s}$"
            },
            {
                "text",
                @"$\text{if $x>0$, na\""ive caf\'e \H{o} \r{a} \i -- b --- ``q'' a~b \textbf{bold \textit{it}}} f_2' \verb|\x| \pmb{x}$ \LaTeX"
            },
            {
                "spacing",
                @"$a\kern1em b\mkern18mu c\hspace*{1em}d \rule{1em}{0.5em} \smash{\frac{A}{B}} \llap{=}x\rlap{/}y [\phantom{x}] (\mathstrut) \raisebox{0.4em}{up}$"
            },
            {
                "boxes",
                @"$\colorbox{yellow}{$x$} \fcolorbox{red}{#DDEEFF}{on} \bcancel{ab} \xcancel{ab} \sout{ab} \angl{n} \phase{30^\circ}$"
            },
            {
                "atoms",
                @"$a\mathop{x}\limits_0^1 b \mathrel{R} c \mathbin{\#} d \operatorname*{arg\,max}_x f \intop_0^1 \oiint_S x \pod{n}$"
            },
            {
                "fractions",
                @"$${a \atop b} {a \above 2pt b} {n \brace k} {n \brack k} \genfrac{\langle}{\rangle}{}{1}{a}{b} a\frac{1}{2}b$$"
            },
            {
                "roots",
                @"$\sqrt{x} \sqrt[3]{27} \sqrt{\frac{a}{b}} \sqrt[n+1]{x^2+y^2} \sqrt{\begin{matrix} a \\ b \\ c \end{matrix}}$"
            },
            {
                "kept",
                @"$\frac{a}{b} x_i^2 \left( \frac{a}{b} \right) \Big( \sum\limits_{k=1}^n \int\nolimits_0^1 \binom{n}{k} \begin{pmatrix} 1 & 0 \\ 0 & 1 \end{pmatrix} \begin{cases} 1 \\ 0 \end{cases} \color{red}{x} \boxed{y} \overbrace{a+b}^{2} \not= \cancel{z} \pmod{n}$"
            },
            {
                "accents",
                @"$\hat{A} \dot{x} \ddot{x} \dddot{x} \mathring{A} \widehat{ABC} \widetilde{xyz} \bar{x} \vec{v} \begin{smallmatrix} a & b \\ c & d \end{smallmatrix} \oplus \prec \hookrightarrow \bigstar$"
            },
            {
                "arrows",
                @"$A \xrightarrow[f]{\text{long}} B \xRightarrow{h} C \xrightleftharpoons[u]{v} \Overrightarrow{AB} \overleftharpoon{v} \widecheck{AB} \breve{a} \utilde{AB} \left\{ x \middle| x > \frac{1}{2} \right\}$"
            },
            {
                "macros",
                @"$\def\R{\mathbb{R}} \newcommand{\norm}[1]{\left\| #1 \right\|} \newcommand\pair[2][x]{(#1, #2)} \norm{v} \in \R, \pair{y} \pair[a]{b}$ $\def\a{\a\a}\a$"
            },
            {
                "numbered",
                @"$$\begin{align} a &= b + c \\ d &= e \notag \\ f &= g \tag{$\ast$} \end{align} \begin{alignedat}{2} a &= b & c &= d \end{alignedat}$$"
            },
            {
                "sides",
                @"$$\sideset{_a^b}{_c^d}\sum_{k=1}^n x_k \sum_{\begin{subarray}{l} i<n \\ j<m \end{subarray}} a_{ij} \quad a \mod b \quad \fbox{framed} \overparen{AB} \underparen{AB} x \bigm| y$$"
            },
            { "margin", @"So $$E = mc^2 \tag{1.1}$$ and $$\begin{gather} a = b \\ c = d \end{gather}$$" },
            {
                "arrays",
                @"$\begin{array}{c:c|c} a & b & c \\ \hdashline d & e & f \\ \hline g & h & i \end{array} \begin{matrix*}[r] 10 & 2 \\ 3 & 40 \end{matrix*} x \newline y$"
            },
            { "diagram", @"$$\begin{CD} A @>f>> B \\ @VgVV @AAhA \\ C @<<k< D \end{CD}$$" },
            {
                "labelled",
                @"$$\begin{CD} A @>f>> B \\ @V{\begin{matrix} g \\ \circ \\ h \end{matrix}}VV @AA{\frac{\partial}{\partial t}}A \\ C @<<k< D \end{CD}$$"
            },
            {
                "delimiters",
                @"$\big\uparrow \Bigl\downarrow x \Bigr\Updownarrow \left\Uparrow \frac{a}{b} \right\Downarrow \operatorname f x \colorbox{yellow} y \sqrt[\footnotesize n]{a} a+{b+\\c}+d \begin{array}{c} \hline\hdashline a \\ \hline\hline b \end{array} \begin{foo} x \end{foo}$"
            },
            {
                "textmodes",
                @"$\text{a \rm rm \it it \bf bf \sf sf \tt tt \normalfont n \tiny t \small s \large l \Huge H} \text{\underline{u} \phantom{p}| \sout{s} \hbox{h} \textdollar 5 \textbackslash \emph{e \emph{f}}}$ $\textrm{Serif \textit{it} \textbf{bf}} \textsf{Sans} \texttt{a   b\ \ c} \verb*|a b| \mbox{\color{red} r \textcolor{blue}{b}} \textsc{Small Caps}$"
            },
            {
                "rules",
                @"$$\begin{aligned} a &= b \\[1ex] &+ c \end{aligned} \begin{alignedat}{2} a &= b & c &= d \end{alignedat} \begin{array}{|c|c|} a & b \end{array} \begin{gathered} \frac{a}{b} \\ \sum_{k=1}^n k \end{gathered} \int_0^1 f$$ $\bigl. -x \bigr| a_1 + \dots + a_n, a_1, \dots, a_n \ x_{a \bmod b} \limsup_n \boldsymbol{\alpha + \sum} a {\color{red} b + c} \overbracket{a+b}^{n} \underbracket{c}_{m} a \vcenter{\hbox{box}} b$"
            },
            {
                "environments",
                @"$$\begin{multline} a + b + c + d \\ {} + e + f \\ = g \end{multline}$$ $$\begin{eqnarray} a &=& b \\ c &\le& d \end{eqnarray}$$ $$\begin{dcases} \frac{1}{2} & x > 0 \\ 0 & x \le 0 \end{dcases} x = a_0 + \cfrac{1}{a_1 + \cfrac{1}{a_2}} \quad A \implies B \iff C$$"
            },
            {
                "letters",
                @"$ΓΩ \Gamma\Omega \varGamma αω \partial f \vec{v} \vec{AB} \vec{\imath} \overrightarrow{AB} x'^2 x^{\prime 2} f''^3_1 x' y^2$"
            },
        };

    [Theory]
    [MemberData(nameof(Formulas))]
    public void LooksAsCheckedByEye(string name, string markup)
    {
        var node = Stage.Root.Add(new Node());
        // Gives the label room while its text is measured; the final size is set once the measure
        // is known.
        node.Size = new Vector2(900, 300);
        var label = new FormulaLabel(node)
        {
            Text = markup,
            FontSize = FontSize,
            Color = Color.Black,
        };
        // Both measures are read before the new size is assigned, so they still come from the
        // roomy node. Rounding up and adding 4 keeps the edges inside the picture: a text 120.3
        // wide gives a node 125 wide.
        node.Size = new Vector2(MathF.Ceiling(label.TextWidth) + 4, MathF.Ceiling(label.TextHeight) + 4);
        using var drawn = SKBitmap.FromImage(Renderer.Capture(node).Image);

        var path = PicturePath(name);
        // The picture is written before it is read back below, so in update mode the drawing is
        // compared with itself and a pass says nothing about its looks.
        if (Environment.GetEnvironmentVariable("FORMULA_PICTURES") == "update")
            File.WriteAllBytes(path, Renderer.Capture(node).ToPng());

        using var expected = SKBitmap.Decode(path);
        // This has to come before the pixels are paired: Zip matches them by index and stops at
        // the shorter list, so pictures of different widths would pair pixels from different
        // places.
        Assert.Equal((expected.Width, expected.Height), (drawn.Width, drawn.Height));
        // Alpha alone is compared, so ink that moves or changes weight counts while a change of
        // hue does not. A difference of exactly 60 still passes.
        var differing = expected
            .Pixels.Zip(drawn.Pixels)
            .Count(pair => Math.Abs(pair.First.Alpha - pair.Second.Alpha) > InkTolerance);
        // The allowance grows with the area: a picture of 200 by 100 pixels may have 80 that
        // differ.
        Assert.InRange(differing, 0, DifferingShare * drawn.Width * drawn.Height);
    }

    /// <summary>
    /// The compiler fills in the path of this source when the second argument is left out, so
    /// pictures are read from and written to the source tree and not the build output. The Pictures
    /// folder has to move along with the source, and the tests need that tree to be present where
    /// they run.
    /// </summary>
    private static string PicturePath(string name, [CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here) ?? "", "Pictures", name + ".png");
}
