using static Quorvel.Engine.Formulas.MathNode;

namespace Quorvel.Engine.Formulas;

internal static partial class Typesetter
{
    /// <summary>Half the length of a diagram's arrow down or up with short labels, in ems.</summary>
    private const float ShortestColumnArrow = 1.1f;

    /// <summary>How far a diagram's arrow reaches past the ends of its labels, in ems.</summary>
    private const float LabelClearance = 0.3f;

    private static GroupBox SetScripts(Scripts scripts, MathStyle style)
    {
        if (StacksScripts(scripts.Nucleus, style))
            return SetStack(scripts.Nucleus, scripts.Below, scripts.Above, style);

        var (em, inner) = (style.Em, style.ForScripts);
        var nucleus = Set(scripts.Nucleus, style);
        var (below, above) = (Set(scripts.Below ?? Empty, inner), Set(scripts.Above ?? Empty, inner));
        var marks = scripts.Marks.Length > 0 ? Set(new Symbol(scripts.Marks), style) : GroupBox.Gap(0);

        // Single characters share one script height; anything else is followed to its top and bottom.
        var extent = scripts.Nucleus is Symbol ? GroupBox.Gap(0) : nucleus;
        var rise = Math.Max(Math.Max(0.4f * em, extent.Ascent - 0.55f * inner.Em), above.Descent + 0.2f * em);
        var drop = Math.Max(Math.Max(0.18f * em, extent.Descent), below.Ascent - 0.8f * style.XHeight);
        if (scripts is { Below: not null, Above: not null })
        {
            var shortfall = Math.Max(0, 0.16f * em - (rise - above.Descent) - (drop - below.Ascent));
            (rise, drop) = (rise + shortfall / 3, drop + 2 * shortfall / 3);
        }

        var belowX = nucleus.Width - nucleus.Overhang;
        var aboveX =
            nucleus.Width
            + 0.02f * em
            + (scripts.Above is null ? marks.Width : InkWidth(scripts.Marks, marks, style));
        return new GroupBox(
            Math.Max(belowX + below.Width, aboveX + above.Width) + 0.03f * em,
            new PlacedBox(nucleus),
            new PlacedBox(marks, nucleus.Width),
            new PlacedBox(below, belowX, scripts.Below is null ? 0 : drop),
            new PlacedBox(above, aboveX, scripts.Above is null ? 0 : -rise)
        );
    }

    /// <summary>
    /// The width of primes up to the end of their ink. A superscript after them takes the place that it would
    /// have were they in it, without the room that the font leaves after a prime on its own.
    /// </summary>
    private static float InkWidth(string marks, MathBox box, MathStyle style)
    {
        if (
            marks.Length == 0
            || MathFont.Current is not { } font
            || font.GlyphOf(marks[^1]) is not (> 0 and var glyph)
        )
            return box.Width;
        var sized = font.Face.AtSize(style.Em * MathFont.SizeToText);
        sized.GetGlyphWidths([glyph], out var inks);
        return box.Width - Math.Max(0, sized.GetGlyphWidths([glyph])[0] - inks[0].Right);
    }

    /// <summary>
    /// Limits go over and under a sign set apart on a line of its own, and beside it in a sentence, where
    /// stacked they would push the lines apart; \limits and \nolimits choose for themselves.
    /// </summary>
    private static bool StacksScripts(MathNode nucleus, MathStyle style) =>
        nucleus switch
        {
            Operator sign => sign.StacksLimits ?? style.Level == MathLevel.Display,
            Classed { Kind: AtomKind.Operator } sign => sign.StacksLimits ?? style.Level == MathLevel.Display,
            Ornamented
            {
                Ornament: Ornament.Overbrace
                    or Ornament.Underbrace
                    or Ornament.OverBracket
                    or Ornament.UnderBracket,
            } => true,
            _ => false,
        };

    private static GroupBox SetStack(MathNode middle, MathNode? under, MathNode? over, MathStyle style)
    {
        var nucleus = Set(middle, style);
        var (below, above) = (Set(under ?? Empty, style.ForScripts), Set(over ?? Empty, style.ForScripts));
        var width = Math.Max(nucleus.Width, Math.Max(below.Width, above.Width));
        var gap = 0.14f * style.Em;
        return new GroupBox(
            width,
            Centred(nucleus, width, 0),
            Centred(below, width, under is null ? 0 : nucleus.Descent + gap + below.Ascent),
            Centred(above, width, over is null ? 0 : -(nucleus.Ascent + gap + above.Descent))
        );
    }

    /// <summary>An arrow as long as its notes, with a little to spare at each end, centred on the axis.</summary>
    private static GroupBox SetExtensible(Extensible extensible, MathStyle style)
    {
        var inner = style.ForScripts;
        var (above, below) = (Set(extensible.Above, inner), Set(extensible.Below ?? Empty, inner));
        var width = Math.Max(
            Math.Max(above.Width, below.Width) + 0.7f * style.Em,
            extensible.ShortestEms * style.Em
        );
        var arrow = Ornaments.Arrow(extensible.Arrow, width - 0.2f * style.Em, style);
        var (arrowY, gap) = (-style.Axis + arrow.Ascent / 2, 0.1f * style.Em);
        return new GroupBox(
            width,
            new PlacedBox(arrow, width / 2, arrowY),
            Centred(above, width, arrowY - arrow.Ascent - gap - above.Descent),
            Centred(below, width, extensible.Below is null ? 0 : arrowY + arrow.Descent + gap + below.Ascent)
        );
    }

    /// <summary>A diagram's arrow down or up its column, centred on the axis, with its notes beside its middle.</summary>
    /// <summary>
    /// A diagram's arrow down or up, with its labels at its sides. It is long enough for its labels to stand
    /// beside its shaft, and at least as long as asked, so that the arrows of one row can be made alike.
    /// </summary>
    public static GroupBox SetColumnArrow(ColumnArrow arrow, MathStyle style, float leastLength = 0)
    {
        var (em, inner) = (style.Em, style.ForScripts);
        var (left, right) = (Set(arrow.Left ?? Empty, inner), Set(arrow.Right ?? Empty, inner));
        var labels = Math.Max(left.Ascent + left.Descent, right.Ascent + right.Descent);
        var half = Math.Max(
            Math.Max(ShortestColumnArrow * em, labels / 2 + LabelClearance * em),
            leastLength / 2
        );
        var (barb, pen) = (0.2f * em, style.Rule);
        var (top, bottom) = (-style.Axis - half, -style.Axis + half);
        var (tip, tail) = arrow.Shape == 'A' ? (top, bottom) : (bottom, top);
        var back = tip + Math.Sign(tail - tip) * 1.1f * barb;
        var outline =
            arrow.Shape == '|'
                ? (FormattableString)$"M{-0.1f * em} {top}V{bottom}M{0.1f * em} {top}V{bottom}"
                : $"M0 {tail}V{tip}M{-barb} {back}L0 {tip}L{barb} {back}";
        var shaft = new StrokeBox(outline, pen) { Ascent = -top, Descent = bottom };
        var gap = 0.15f * em;
        var x = left.Width + gap + barb;
        return new GroupBox(
            x + barb + gap + right.Width,
            new PlacedBox(left, 0, -style.Axis + (left.Ascent - left.Descent) / 2),
            new PlacedBox(shaft, x),
            new PlacedBox(right, x + barb + gap, -style.Axis + (right.Ascent - right.Descent) / 2)
        );
    }

    private static MathBox SetOrnamented(Ornamented ornamented, MathStyle style)
    {
        var isSlanted = ornamented.Body is Symbol symbol && (style.IsItalic ?? symbol.IsVariable);
        return Ornaments.Apply(ornamented.Ornament, Set(ornamented.Body, style), style, isSlanted);
    }
}
