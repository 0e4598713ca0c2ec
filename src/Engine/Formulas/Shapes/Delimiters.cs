/*
 * Gives a bracket box of about the height asked for. Create first tries the mathematical font
 * through GrownSigns and strokes a shape itself only when that returns null. It then fixes how
 * deep the shape is and which side its back is on, and Outline turns those numbers into path text,
 * with helpers for the curved signs and arrows. Coordinates start at the baseline with y growing
 * downward, so the axis lies at -style.Axis.
 */
using System.Runtime.CompilerServices;
using static System.FormattableString;

namespace Quorvel.Engine.Formulas;

/// <summary>Brackets of any height, centred on the axis: the mathematical font's, or else drawn.</summary>
internal static class Delimiters
{
    /// <summary>
    /// The backslash counts as a closer so that the plain diagonal of Outline, from tip at the top
    /// to back at the bottom, falls to the right; for a slash the same line falls to the left.
    /// </summary>
    private const string Closers = ")]}⟩⌋⌉⟧⟯\\";

    public static MathBox Create(char sign, float height, MathStyle style)
    {
        if (GrownSigns.Delimiter(sign, height, style) is { } grown)
            return grown;
        var em = style.Em;
        // Depth grows with height up to a cap, then is scaled by sign. With an em of 10, a height
        // of 10 gives 1.7, and heights above about 37 stay at 3.6.
        var depth = Math.Min(0.1f * em + 0.07f * height, 0.36f * em) * Breadth(sign);
        var (outerMargin, innerMargin) = (0.14f * em, (sign is '|' or '‖' ? 0.14f : 0.08f) * em);

        // The back of a bracket faces away from what it encloses, and its tips point inward.
        var (back, tip) = Closers.Contains(sign)
            ? (innerMargin + depth, innerMargin)
            : (outerMargin, outerMargin + depth);
        // Half a pen is left off at each end, because the stroke adds it back: height 20 with a
        // pen of 2 gives a reach of 9.
        var reach = (height - style.Stroke) / 2;
        return new StrokeBox(Outline(sign, back, tip, -style.Axis - reach, -style.Axis + reach), style.Stroke)
        {
            Width = outerMargin + depth + innerMargin,
            Ascent = height / 2 + style.Axis,
            Descent = height / 2 - style.Axis,
        };
    }

    /// <summary>
    /// Zero makes back and tip coincide, which turns the default diagonal of Outline into the
    /// upright of '|'.
    /// </summary>
    private static float Breadth(char sign) =>
        sign switch
        {
            '|' => 0,
            '‖' or '[' or ']' or '⌊' or '⌋' or '⌈' or '⌉' => 0.8f,
            '{' or '}' => 1.35f,
            '/' or '\\' => 2,
            '↑' or '↓' or '↕' or '⇑' or '⇓' or '⇕' => 1.2f,
            _ => 1,
        };

    private static FormattableString Outline(char sign, float back, float tip, float top, float bottom) =>
        sign switch
        {
            '(' or ')' or '⟮' or '⟯' => Parenthesis(back, tip, top, bottom),
            '{' or '}' => Brace(back, tip, top, bottom),
            '[' or ']' or '⟦' or '⟧' => $"M{tip} {top}H{back}V{bottom}H{tip}",
            '⌊' or '⌋' => $"M{back} {top}V{bottom}H{tip}",
            '⌈' or '⌉' => $"M{tip} {top}H{back}V{bottom}",
            '⟨' or '⟩' => $"M{tip} {top}L{back} {(top + bottom) / 2}L{tip} {bottom}",
            '‖' => $"M{back} {top}V{bottom}M{tip} {top}V{bottom}",
            '↑' or '↓' or '↕' or '⇑' or '⇓' or '⇕' => Arrow(
                sign,
                (back + tip) / 2,
                Math.Abs(tip - back),
                top,
                bottom
            ),
            _ => $"M{tip} {top}L{back} {bottom}",
        };

    /// <summary>An arrow up, down or both ways, with one shaft or two, as tall as the delimiter.</summary>
    private static FormattableString Arrow(char sign, float middle, float breadth, float top, float bottom)
    {
        var (barb, gap) = (0.6f * breadth, sign is '⇑' or '⇓' or '⇕' ? 0.2f * breadth : 0);
        var (up, down) = (sign is '↑' or '↕' or '⇑' or '⇕', sign is '↓' or '↕' or '⇓' or '⇕');
        // Double shafts stop short of an end with a head, or they would poke through its tip. At
        // breadth 10 the gap is 2, so they start 3 below the tip, where the head's lines are only
        // 2 below it.
        var (shaftTop, shaftBottom) = (top + (up ? gap * 1.5f : 0), bottom - (down ? gap * 1.5f : 0));
        var shafts =
            gap > 0
                ? Invariant(
                    $"M{middle - gap} {shaftTop}V{shaftBottom}M{middle + gap} {shaftTop}V{shaftBottom}"
                )
                : Invariant($"M{middle} {top}V{bottom}");
        var head = up
            ? Invariant($"M{middle - barb} {top + barb}L{middle} {top}L{middle + barb} {top + barb}")
            : "";
        var tail = down
            ? Invariant($"M{middle - barb} {bottom - barb}L{middle} {bottom}L{middle + barb} {bottom - barb}")
            : "";
        // The pieces are already invariant text, so decimal commas cannot get into the path, and
        // without braces in them the joined string is a valid format with no arguments.
        return FormattableStringFactory.Create(shafts + head + tail);
    }

    /// <summary>Curves at both ends; a tall one runs straight in between.</summary>
    private static FormattableString Parenthesis(float back, float tip, float top, float bottom)
    {
        // A short sign bends over its whole height and its straight part shrinks to nothing. From
        // -50 to 50 with a depth of 5, the bend is 20 and the straight part runs from -30 to 30.
        var bend = Math.Min((bottom - top) / 2, 4 * Math.Abs(tip - back));
        var (upper, lower) = (top + 0.4f * bend, bottom - 0.4f * bend);
        return $"M{tip} {top}Q{back} {upper} {back} {top + bend}V{bottom - bend}Q{back} {lower} {tip} {bottom}";
    }

    private static FormattableString Brace(float point, float tip, float top, float bottom)
    {
        var (spine, middle) = ((point + tip) / 2, (top + bottom) / 2);
        // Four bends share the height, so a quarter of it is the limit that keeps the straight
        // parts from running backwards.
        var bend = Math.Min((bottom - top) / 4, 0.7f * Math.Abs(tip - point));
        return $"""
            M{tip} {top}Q{spine} {top} {spine} {top + bend}V{middle - bend}Q{spine} {middle} {point} {middle}
            Q{spine} {middle} {spine} {middle + bend}V{bottom - bend}Q{spine} {bottom} {tip} {bottom}
            """;
    }
}
