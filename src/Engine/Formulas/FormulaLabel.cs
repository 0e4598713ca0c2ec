using Quorvel.Engine.Formulas;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// A label whose markup is TeX: prose with <c>$...$</c> mathematics on its baseline. A formula that is wider
/// than the label breaks or shrinks, and what cannot be read is shown as it was written, in the colour of errors.
/// In <see cref="Label.PlainText"/> a formula stands as its source, without the dollar signs.
/// </summary>
public sealed class FormulaLabel(Node node) : Label(node)
{
    /// <summary>
    /// A formula that passes through most of the typesetter: a tall bracket built of parts, tables, aligned
    /// lines, a definition, alphabets and text with an accent. What it leaves out is compiled at first sight.
    /// </summary>
    private const string Sample = """
        \grbold If $\sum_{k=1}^n \left(\frac{\hat a}{2}\right)^k \in \sqrt{x} + \begin{cases} 1 & \text{or } 2 \end{cases}$
        $$\def\N{\mathbb{N}} \begin{pmatrix} a_{11} & \N \\ \mathcal{b} & c \\ d & \text{caf\'e} \end{pmatrix}
        \begin{aligned} x &= y \\ &= z \end{aligned}$$
        """;

    private FormulaText? parsed;

    /// <summary>The colour in which what could not be typeset is shown as it was written; the theme sets it.</summary>
    public static Color ErrorColor { get; set; } = new(0.85f, 0.16f, 0.16f);

    private (float Width, MeasuredText Text)? fitted;

    /// <summary>The colour of errors that the text was last read with.</summary>
    private Color markedIn;

    /// <summary>Rewrites the text before it is parsed.</summary>
    public Func<string, string>? Rewrite
    {
        get;
        set => SetContent(ref field, value);
    }

    /// <summary>
    /// Typesets a sample, on the main thread, so that the first real formula does not wait for the fonts and
    /// the compiler.
    /// </summary>
    public static void WarmUp()
    {
        var font = new TextFont(Size: 44);
        _ = new MeasuredText(new FormulaText(Sample, font).Compose(lineWidth: 400), font);
    }

    /// <summary>
    /// What could not be read is prose, coloured as it is read; when the theme has changed the colour of errors
    /// since, the text is read again before it is drawn.
    /// </summary>
    protected override void Draw(SKCanvas canvas)
    {
        if (parsed is { HasUnreadable: true })
            SetContent(ref markedIn, ErrorColor);
        base.Draw(canvas);
    }

    private protected override StyledText Parse(TextFont textFont)
    {
        markedIn = ErrorColor;
        (parsed, fitted) = (new FormulaText(Rewrite?.Invoke(Text) ?? Text, textFont), null);
        return parsed.Compose(float.PositiveInfinity);
    }

    private protected override MeasuredText MeasuredFor(float width)
    {
        var unbroken = Measured;
        if (!Markup || !Wrap || parsed is null || (parsed.WidestFormula <= width && !parsed.HasTags))
            return unbroken;

        if (fitted?.Width != width)
            fitted = (width, new MeasuredText(parsed.Compose(width), unbroken.Font));
        return fitted.Value.Text;
    }
}
