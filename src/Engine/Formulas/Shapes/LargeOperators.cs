/*
 * Draws a large operator when GrownSigns has no glyph for it. Drawing picks a width and a path in
 * design units, and Create scales them to the style's level and shifts the result from y = 0 up to
 * the axis.
 */
namespace Quorvel.Engine.Formulas;

/// <summary>
/// Sums, products, integrals and their kin, centred on the axis. They are drawn a thousand units high
/// around y = 0, and keep the pen of the text however large they grow.
/// </summary>
internal static class LargeOperators
{
    private const float DrawnHeight = 1000;
    /// <summary>
    /// Relative steps, so each copy needs only its own start. They lead 350 right and 960 up, from
    /// y = 480 to -480.
    /// </summary>
    private const string Integral = "c20 25 110 50 135-110l80-740c25-160 115-135 135-110";

    public static MathBox Create(char sign, MathStyle style)
    {
        if (GrownSigns.Operator(sign, style) is { } grown)
            return grown;
        var (width, outline) = Drawing(sign);
        var isIntegral = sign is >= '∫' and <= '∰';
        // With an em of 10, a displayed sum is 14.5 high and a displayed integral 19.575.
        var height = style.Em * Ems(style.Level) * (isIntegral ? 1.35f : 1);
        var scale = height / DrawnHeight;
        var pen = 1.1f * style.Stroke;
        var drawing = new StrokeBox($"{outline}", pen, scale)
        {
            Ascent = (height + pen) / 2,
            Descent = (height + pen) / 2,
        };
        // The overhang reports the lean of an integral, 200 design units, scaled like the drawing.
        return new GroupBox(width * scale, new PlacedBox(drawing, 0, -style.Axis))
        {
            Overhang = isIntegral ? 200 * scale : 0,
        };
    }

    private static float Ems(MathLevel level) =>
        level switch
        {
            MathLevel.Display => 1.45f,
            MathLevel.Text => 1.15f,
            _ => 0.95f,
        };

    private static (int Width, string Outline) Drawing(char sign) =>
        sign switch
        {
            '∑' => (860, "M780-500H90L480 0L90 500H780"),
            '∏' => (900, "M70-500H830M210-500V500M690-500V500"),
            '∐' => (900, "M70 500H830M210-500V500M690-500V500"),
            '⋃' => (860, "M100-500V170a330 330 0 0 0 660 0V-500"),
            '⋂' => (860, "M100 500V-170a330 330 0 0 1 660 0V500"),
            '⋁' => (860, "M80-500L430 500L780-500"),
            '⋀' => (860, "M80 500L430-500L780 500"),
            '∬' => (690, Integrals(2)),
            '∭' => (920, Integrals(3)),
            '∮' => (460, Integrals(1) + "M80 0a140 140 0 0 0 280 0a140 140 0 0 0-280 0"),
            '∯' => (690, Integrals(2) + "M70 0a150 110 0 0 0 530 0a150 110 0 0 0-530 0"),
            '∰' => (920, Integrals(3) + "M70 0a150 100 0 0 0 760 0a150 100 0 0 0-760 0"),
            _ => (460, Integrals(1)),
        };

    /// <summary>
    /// Copies stand 230 apart, starting at 45, 275 and 505; the widths 460, 690 and 920 in Drawing
    /// follow that step and must change with it.
    /// </summary>
    private static string Integrals(int count) =>
        string.Concat(Enumerable.Range(0, count).Select(index => $"M{45 + 230 * index} 480{Integral}"));
}
