/*
 * Builds two sections of the showcase: rich text with its tags, link and ellipsis, and single
 * formulas from a table of sources. RichTexts is an instance method because its link reports
 * through the page's status bar, while Formulas only displays and can be static. Both take their
 * ink from ShowcaseParts as they are built, so the look has to be chosen beforehand.
 */
using static Quorvel.Driver.ShowcaseParts;

namespace Quorvel.Driver;

public sealed partial class ShowcasePage
{
    /// <summary>
    /// Verbatim strings, so that the backslashes reach the label untouched. The last entry mixes a
    /// price, "$3", with a real formula, so a lone dollar sign is covered too.
    /// </summary>
    private static readonly string[] FormulaSources =
    [
        @"The roots of $ax^2 + bx + c = 0$ are $x = \frac{-b \pm \sqrt{b^2 - 4ac}}{2a}$, when they are real.",
        @"$\sqrt[3]{27} + 2^{2^n} - x_{i,j}^2$",
        @"$$\sum_{k=1}^{n} k^2 = \frac{n(n+1)(2n+1)}{6}$$",
        @"$$\int_0^{\pi} \sin x \, dx = 2$$",
        @"$$\lim_{n \to \infty} \left(1 + \frac{1}{n}\right)^n = e$$",
        @"$$n! = \prod_{k=1}^{n} k \qquad \binom{n}{k} = \frac{n!}{k!(n-k)!}$$",
        @"$A = \begin{pmatrix} 1 & 2 \\ 3 & 4 \end{pmatrix}$",
        @"$|x| = \begin{cases} x & \text{if } x \geq 0 \\ -x & \text{otherwise} \end{cases}$",
        @"$\vec{v} \cdot \hat{n} = \overline{AB} \cos\theta$",
        @"$\alpha + \beta \leq \Omega \Rightarrow x \in \mathbb{R}$",
        @"$\dfrac{1}{1 + \dfrac{1}{1 + x}} \neq \log_2 8$",
        @"A pen costs $3, and \color[#00A7F8]{colour} and \grbold{weight} mix with $y = mx + b$.",
    ];

    private Node RichTexts()
    {
        var linked = Text(
            "Read the <link=terms><u><color=#5B4BDB>terms</color></u></link> before you go on."
        );
        // The whole label is clickable, so the pointer's position decides which link was meant.
        // Only an index of zero or more is reported; a click on the other words does nothing.
        new Clickable(linked.Node).Clicked.Add(() =>
        {
            if (linked.LinkAt(Stage.Current.Pointer.Position) is >= 0 and var index)
                Report($"Link {linked.Links[index].Id}");
        });
        // Wrapping is turned off so that the text stays on one line and has to be cut, which is
        // what brings out the ellipsis.
        var elided = Text(
            "A line that is far too long for its box ends in an ellipsis, and goes no further."
        );
        (elided.Wrap, elided.Ellipsis) = (false, true);
        return Section(
            "Rich text",
            Text(
                "<b>Bold</b>, <i>italic</i>, <u>underlined</u>, <s>struck</s> and <mark=#F8D87C80>marked</mark>."
            ),
            Text(
                "H<sub>2</sub>O, 10<sup>3</sup>, <color=red>red</color>, <size=+14>larger</size> and 1 < 2."
            ),
            Text("¿Mañana? Amanhã! Text wraps at its box, but <nobr>not inside these words</nobr>."),
            linked,
            elided
        );
    }

    private static Node Formulas() =>
        Section(
            "Formulas",
            FormulaSources.Select(source => new FormulaLabel(new Node("Formula"))
            {
                Text = source,
                FontSize = 42,
                Color = Ink,
            })
        );
}
