/*
 * Adds a mark to a finished body box and returns a group of both. Apply sends frames, slashes,
 * struck lines and angles to methods that draw around or across the body, and the rest to Over,
 * Under or Vector, which place a mark above or below it. Mark computes half length, rise and pen,
 * and Outline turns them into a path. The mark's ascent and descent come from those numbers and
 * not from the path, so a shape changed in Outline may need a matching change in Mark. Coordinates
 * start at the baseline, with y growing downward.
 */
namespace Quorvel.Engine.Formulas;

/// <summary>Accents, lines, braces and frames that stretch to fit what they mark.</summary>
internal static class Ornaments
{
    /// <summary>
    /// Sideways shift for each unit of height, used by SlantShift. With an em of 10, a letter 8
    /// high moves its mark by 0.2 * (8 - 3) = 1, less half the letter's overhang.
    /// </summary>
    private const float Slant = 0.2f;

    /// <summary>How far, in barbs, the head of a double arrow reaches above and below its two shafts.</summary>
    private const float DoubleHeadOvershoot = 0.3f;

    /// <summary>The mathematical font's arrow accent, which keeps its size whatever it stands over.</summary>
    private const char VectorArrow = '\u20D7';

    /// <param name="isSlanted">Whether the body is one slanted letter, whose top lies to the right.</param>
    public static MathBox Apply(Ornament ornament, MathBox body, MathStyle style, bool isSlanted) =>
        ornament switch
        {
            Ornament.Frame => Frame(body, style),
            Ornament.Cancel or Ornament.Negation => Slash(body, style, ornament == Ornament.Cancel),
            Ornament.BackCancel => Slash(body, style, spansBody: true, rises: false),
            Ornament.CrossCancel => Crossed(body, style),
            Ornament.StrikeOut => Struck(body, style),
            Ornament.Angle or Ornament.Phase => Angled(body, style, ornament == Ornament.Angle),
            Ornament.Vector => Vector(body, style, isSlanted),
            Ornament.Underline
            or Ornament.Underbrace
            or Ornament.UnderBracket
            or Ornament.UnderTilde
            or Ornament.UnderGroup
            or Ornament.UnderRightArrow
            or Ornament.UnderLeftArrow
            or Ornament.UnderDoubleArrow => Under(ornament, body, style),
            _ => Over(ornament, body, style, isSlanted),
        };

    /// <summary>An arrow, or a pair of them, as wide as asked and centred on x = 0, for an arrow that stretches.</summary>
    public static StrokeBox Arrow(Ornament arrow, float width, MathStyle style) => Mark(arrow, width, style);

    /// <param name="markWidth">The width that the mark spans, if not the body's.</param>
    private static GroupBox Over(
        Ornament ornament,
        MathBox body,
        MathStyle style,
        bool isSlanted,
        float? markWidth = null
    )
    {
        // Low letters count as x-high, so that marks over neighbouring small letters line up.
        var top = Math.Max(body.Ascent, style.XHeight);
        var mark = Mark(ornament, markWidth ?? body.Width, style);
        // The mark's descent is added so that the gap of 0.11 em is measured from its lower edge.
        // With an em of 10, a top of 7 and a descent of 0.5, its baseline lands at -8.6.
        var y = -(top + 0.11f * style.Em + mark.Descent);
        var x = body.Width / 2 + SlantShift(body, style, isSlanted);
        // The width stays the body's even where the mark is wider, so an accent does not push the
        // neighbouring letters apart.
        return new GroupBox(body.Width, new(body), new(mark, x, y)) { Overhang = body.Overhang };
    }

    /// <summary>How far right of the middle a mark stands over a slanted letter, whose top leans that way.</summary>
    private static float SlantShift(MathBox body, MathStyle style, bool isSlanted) =>
        isSlanted ? Slant * (Math.Max(body.Ascent, style.XHeight) - 0.3f * style.Em) - body.Overhang / 2 : 0;

    /// <summary>
    /// The font's small arrow, its ink centred over the body. Like any accent of the font it is drawn to sit
    /// over a letter as tall as the font's accent base height, and is raised by what the body has above that.
    /// Without the font, an arrow of the same fixed length is drawn.
    /// </summary>
    private static GroupBox Vector(MathBox body, MathStyle style, bool isSlanted)
    {
        // Glyph 0 means that the font lacks the sign. A mark width of 0 makes Mark fall back on
        // its least reach, 0.2 em to each side, which gives the drawn arrow its fixed length.
        if (MathFont.Current is not { } font || font.GlyphOf(VectorArrow) is not (> 0 and var glyph))
            return Over(Ornament.RightArrow, body, style, isSlanted, markWidth: 0);

        var size = style.Em * MathFont.SizeToText;
        var arrow = new GlyphRunBox(font.Face, size, (glyph, Vector2.Zero));
        font.Face.AtSize(size).GetGlyphWidths([glyph], out var inks);
        // The glyph's ink need not be centred on its origin, so the middle of the measured ink is
        // taken off.
        var x = body.Width / 2 + SlantShift(body, style, isSlanted) - inks[0].MidX;
        // Only a body taller than the accent base height raises the arrow: an ascent of 7 over a
        // base of 4.5 lifts it by 2.5, while an ascent of 4 leaves it at 0.
        var y = -Math.Max(0, body.Ascent - font[MathConstant.AccentBaseHeight] * size);
        return new GroupBox(body.Width, new(body), new(arrow, x, y)) { Overhang = body.Overhang };
    }

    private static GroupBox Under(Ornament ornament, MathBox body, MathStyle style)
    {
        var mark = Mark(ornament, body.Width, style);
        // The mark's own ascent is added, so that its upper edge, not its baseline, sits 0.11 em
        // below the body.
        var y = body.Descent + 0.11f * style.Em + mark.Ascent;
        return new GroupBox(body.Width, new(body), new(mark, body.Width / 2, y));
    }

    /// <summary>A mark that stands on the baseline, centred on x = 0.</summary>
    private static StrokeBox Mark(Ornament ornament, float bodyWidth, MathStyle style)
    {
        var em = style.Em;
        var isAccent =
            ornament
            is Ornament.Hat
                or Ornament.Check
                or Ornament.Tilde
                or Ornament.Bar
                or Ornament.Breve
                or Ornament.UnderTilde;
        // Half the mark's length: a little less than half the body, but never below a minimum,
        // which also covers an empty body. With an em of 10, a hat over a body 6 wide reaches 1.8
        // each way, and over one 2 wide 1.5 instead of -0.2.
        var reach = Math.Max(bodyWidth / 2 - (isAccent ? 0.12f : 0.05f) * em, (isAccent ? 0.15f : 0.2f) * em);
        // The height between the baseline and the top of the path. Lines and dots have none, as
        // their pen alone gives them height. The last case lets a mark grow taller as it gets
        // wider, until the cap of 0.25 em is met at a reach of about 0.93 em.
        var rise =
            em
            * ornament switch
            {
                Ornament.Bar or Ornament.Overline or Ornament.Underline => 0,
                Ornament.Dot or Ornament.DoubleDot or Ornament.TripleDot or Ornament.QuadrupleDot => 0,
                Ornament.Ring => 0.16f,
                Ornament.Overbrace or Ornament.Underbrace => 0.26f,
                Ornament.OverBracket or Ornament.UnderBracket => 0.2f,
                Ornament.RightArrow
                or Ornament.LeftArrow
                or Ornament.DoubleArrow
                or Ornament.UnderRightArrow
                or Ornament.UnderLeftArrow
                or Ornament.UnderDoubleArrow
                or Ornament.LeftHarpoon
                or Ornament.RightHarpoon => 0.2f,
                Ornament.DoubleRightArrow => 0.26f,
                // The two shafts stand as far apart as those of the sign ⇌, however long they grow.
                Ornament.RightLeftHarpoons or Ornament.LeftRightHarpoons => 0.48f,
                Ornament.OverGroup or Ornament.UnderGroup => 0.16f,
                _ => Math.Min(0.11f + 0.15f * reach / em, 0.25f),
            };
        // Dots are strokes of no length in Outline, so the pen alone sets their size and has to be
        // heavier.
        var pen = ornament
            is Ornament.Dot
                or Ornament.DoubleDot
                or Ornament.TripleDot
                or Ornament.QuadrupleDot
            ? 1.6f * style.Stroke
            : style.Rule;
        // DoubleArrow gets half the rise as its barb, and its head goes 0.3 barbs past the rise
        // and as far below the baseline. Both sides of the box need that room.
        var overshoot = ornament
            is Ornament.DoubleRightArrow
                or Ornament.DoubleLeftArrow
                or Ornament.DoubleLeftRightArrow
            ? DoubleHeadOvershoot * rise / 2
            : 0;
        return new StrokeBox(Outline(ornament, reach, rise, em), pen)
        {
            Ascent = rise + pen / 2 + overshoot,
            Descent = pen / 2 + overshoot,
        };
    }

    /// <summary>
    /// Shapes are centred on x = 0 and, apart from the heads of double arrows, lie between -rise
    /// and 0. Curves pass only part of the way to their control points: an arc with its control at
    /// -2 * rise peaks at -rise. Outlines nested in another string are formattable themselves, so
    /// the format provider of the outer one reaches their numbers too.
    /// </summary>
    private static FormattableString Outline(Ornament ornament, float reach, float rise, float em) =>
        ornament switch
        {
            Ornament.Hat => $"M{-reach} 0L0 {-rise}L{reach} 0",
            Ornament.Check => $"M{-reach} {-rise}L0 0L{reach} {-rise}",
            Ornament.Tilde =>
                $"M{-reach} {-0.2f * rise}Q{-reach / 2} {-1.3f * rise} 0 {-rise / 2}T{reach} {-0.8f * rise}",
            Ornament.Dot => $"M0 0h0",
            Ornament.DoubleDot => $"M{-0.11f * em} 0h0M{0.11f * em} 0h0",
            Ornament.TripleDot => $"M{-0.2f * em} 0h0M0 0h0M{0.2f * em} 0h0",
            Ornament.QuadrupleDot => $"M{-0.3f * em} 0h0M{-0.1f * em} 0h0M{0.1f * em} 0h0M{0.3f * em} 0h0",
            Ornament.Ring =>
                $"M{-rise / 2} {-rise / 2}a{rise / 2} {rise / 2} 0 1 0 {rise} 0a{rise / 2} {rise / 2} 0 1 0 {-rise} 0",
            Ornament.Acute => $"M{-rise / 3} 0L{rise / 2} {-rise}",
            Ornament.Grave => $"M{rise / 3} 0L{-rise / 2} {-rise}",
            Ornament.Arc => $"M{-reach} 0Q0 {-2 * rise} {reach} 0",
            Ornament.RightArrow or Ornament.UnderRightArrow => Arrow(-reach, reach, rise / 2),
            Ornament.LeftArrow or Ornament.UnderLeftArrow => Arrow(reach, -reach, rise / 2),
            Ornament.DoubleArrow or Ornament.UnderDoubleArrow =>
                $"{Arrow(0, reach, rise / 2)}{Arrow(0, -reach, rise / 2)}",
            Ornament.RightHarpoon => Harpoon(-reach, reach, -rise / 2, rise / 2),
            Ornament.LeftHarpoon => Harpoon(reach, -reach, -rise / 2, rise / 2),
            Ornament.DoubleRightArrow => DoubleArrow(-reach, reach, rise / 2),
            Ornament.DoubleLeftArrow => DoubleArrow(reach, -reach, rise / 2),
            Ornament.DoubleLeftRightArrow =>
                $"{DoubleArrow(0, reach, rise / 2)}{DoubleArrow(0, -reach, rise / 2)}",
            Ornament.MapsTo => $"{Arrow(-reach, reach, rise / 2)}M{-reach} {-rise}V0",
            Ornament.HookRightArrow =>
                $"{Arrow(-reach, reach, rise / 2)}M{-reach} {-rise / 2}a{rise / 4} {rise / 4} 0 0 1 0 {-rise / 2}",
            Ornament.HookLeftArrow =>
                $"{Arrow(reach, -reach, rise / 2)}M{reach} {-rise / 2}a{rise / 4} {rise / 4} 0 0 0 0 {-rise / 2}",
            Ornament.RightHarpoonDown => Harpoon(-reach, reach, -rise / 2, rise / 2, barbBelow: true),
            Ornament.LeftHarpoonDown => Harpoon(reach, -reach, -rise / 2, rise / 2, barbBelow: true),
            Ornament.RightLeftHarpoons =>
                $"{Harpoon(-reach, reach, -0.7f * rise, 0.3f * rise)}{Harpoon(reach, -reach, -0.3f * rise, 0.3f * rise, true)}",
            Ornament.LeftRightHarpoons =>
                $"{Harpoon(reach, -reach, -0.7f * rise, 0.3f * rise)}{Harpoon(-reach, reach, -0.3f * rise, 0.3f * rise, true)}",
            Ornament.TwoHeadRightArrow =>
                $"{Arrow(-reach, reach, rise / 2)}{Arrow(reach - 0.6f * rise, reach - 0.6f * rise, rise / 2)}",
            Ornament.TwoHeadLeftArrow =>
                $"{Arrow(reach, -reach, rise / 2)}{Arrow(0.6f * rise - reach, 0.6f * rise - reach, rise / 2)}",
            Ornament.LongEqual => $"M{-reach} {-0.75f * rise}H{reach}M{-reach} {-0.25f * rise}H{reach}",
            Ornament.Breve => $"M{-reach} {-rise}Q0 {0.9f * rise} {reach} {-rise}",
            Ornament.UnderTilde =>
                $"M{-reach} {-0.2f * rise}Q{-reach / 2} {-1.3f * rise} 0 {-rise / 2}T{reach} {-0.8f * rise}",
            Ornament.OverGroup => Group(reach, rise, bulge: -1),
            Ornament.UnderGroup => Group(reach, rise, bulge: 1),
            Ornament.Overbrace => Brace(reach, tips: 0, point: -rise),
            Ornament.Underbrace => Brace(reach, tips: -rise, point: 0),
            Ornament.OverBracket => $"M{-reach} 0V{-rise}H{reach}V0",
            Ornament.UnderBracket => $"M{-reach} {-rise}V0H{reach}V{-rise}",
            _ => $"M{-reach} 0H{reach}",
        };

    /// <summary>
    /// The barb is half the arrow's height: the shaft lies at -barb and the head spans -2 * barb to
    /// 0. With tail equal to head only the head shows, which is how the two-headed arrows get their
    /// second one.
    /// </summary>
    private static FormattableString Arrow(float tail, float head, float barb)
    {
        // The side of x = 0 on which the head lies gives the direction, so a head at 0 would lose
        // its slant. With a barb of 2, a head at 10 has its barbs at 7.8, and one at -10 at -7.8.
        // Second heads keep their side, as they move in by at most 0.15 em and the reach is at
        // least 0.2 em.
        var barbX = head - Math.Sign(head) * 1.1f * barb;
        return $"M{tail} {-barb}H{head}M{barbX} {-2 * barb}L{head} {-barb}L{barbX} 0";
    }

    /// <summary>A shaft at a height with one barb, above it or below it.</summary>
    private static FormattableString Harpoon(
        float tail,
        float head,
        float y,
        float barb,
        bool barbBelow = false
    )
    {
        // Works as in Arrow, but the caller sets the shaft's height. In a pair, shafts at -0.7 and
        // -0.3 of the rise, with barbs of 0.3 pointing outward, fill the rise exactly.
        var barbX = head - Math.Sign(head) * 1.1f * barb;
        return $"M{tail} {y}H{head}L{barbX} {y + (barbBelow ? barb : -barb)}";
    }

    /// <summary>Two shafts and one head, as in ⇒.</summary>
    private static FormattableString DoubleArrow(float tail, float head, float barb)
    {
        var (gap, barbX) = (0.55f * barb, head - Math.Sign(head) * 1.3f * barb);
        // The head slopes at 45 degrees, so at the shafts' distance of 0.55 barbs from the middle
        // its lines are 0.55 barbs behind the tip. Ending the shafts 0.6 behind it keeps them
        // inside the head.
        var end = head - Math.Sign(head) * 0.6f * barb;
        return $"""
            M{tail} {-barb - gap}H{end}M{tail} {-barb + gap}H{end}
            M{barbX} {-(2 + DoubleHeadOvershoot) * barb}L{head} {-barb}L{barbX} {DoubleHeadOvershoot * barb}
            """;
    }

    /// <summary>A flat arc whose ends turn towards what it spans: the bulge is -1 above it, 1 below it.</summary>
    private static FormattableString Group(float reach, float rise, float bulge)
    {
        // Above the body the ends rest on the mark's baseline and the crown is at the top; below
        // it the two swap, so the ends point up at the body.
        var (ends, crown) = bulge < 0 ? (0f, -rise) : (-rise, 0f);
        // A third of the reach at most goes to each corner, which leaves a flat middle even on a
        // narrow mark.
        var bend = Math.Min(reach / 3, 2 * rise);
        return $"M{-reach} {ends}Q{-reach} {crown} {bend - reach} {crown}H{reach - bend}Q{reach} {crown} {reach} {ends}";
    }

    /// <summary>
    /// The tips are the outer ends and the point is the middle. Swapping their heights turns the
    /// brace over, and the straight parts run halfway between them.
    /// </summary>
    private static FormattableString Brace(float reach, float tips, float point)
    {
        var spine = (tips + point) / 2;
        // Each half holds two bends, so half the reach is the most that keeps its straight part
        // from running backwards. With a reach of 30 and a rise of 5.2 the bend is 3.64, and the
        // left part runs from -26.36 to -3.64.
        var bend = Math.Min(reach / 2, 0.7f * Math.Abs(tips - point));
        return $"""
            M{-reach} {tips}Q{-reach} {spine} {bend - reach} {spine}H{-bend}Q0 {spine} 0 {point}
            Q0 {spine} {bend} {spine}H{reach - bend}Q{reach} {spine} {reach} {tips}
            """;
    }

    private static GroupBox Frame(MathBox body, MathStyle style)
    {
        var (padding, pen) = (0.22f * style.Em, style.Rule);
        // The frame is at least as high as a capital, so frames around low letters match those
        // around capitals.
        var (above, below) = (Math.Max(body.Ascent, style.CapHeight) + padding, body.Descent + padding);
        // Each side takes the padding and one pen. With an em of 10, a rule of 0.4 and a body 5
        // wide, the box is 10.2 wide, the uprights stand at 0.4 and 9.8, and the body starts at
        // 2.6.
        var width = body.Width + 2 * (padding + pen);
        var frame = new StrokeBox($"M{pen} {-above}H{width - pen}V{below}H{pen}Z", pen)
        {
            Ascent = above + pen / 2,
            Descent = below + pen / 2,
        };
        return new GroupBox(width, new(body, padding + pen), new(frame));
    }

    private static GroupBox Slash(MathBox body, MathStyle style, bool spansBody, bool rises = true)
    {
        var (middle, overshoot) = (body.Width / 2, 0.08f * style.Em);
        // A negative reach swaps the ends, so that the line falls from upper left to lower right.
        // A slash that does not span the body keeps its full height but goes only 0.13 em to each
        // side of the middle.
        var reach = (spansBody ? middle : 0.13f * style.Em) * (rises ? 1 : -1);
        // The x-height is the least height here, so that even a low sign such as a minus gets a
        // slash long enough to see.
        var (above, below) = (Math.Max(body.Ascent, style.XHeight) + overshoot, body.Descent + overshoot);
        var slash = new StrokeBox($"M{middle - reach} {below}L{middle + reach} {-above}", style.Rule)
        {
            Ascent = above,
            Descent = below,
        };
        return new GroupBox(body.Width, new(body), new(slash));
    }

    private static GroupBox Crossed(MathBox body, MathStyle style)
    {
        var rising = Slash(body, style, spansBody: true);
        // An empty box of the body's size, so that the second slash gets the same measures without
        // the body being drawn twice.
        var room = new GroupBox(body.Width) { Ascent = body.Ascent, Descent = body.Descent };
        return new GroupBox(body.Width, new(rising), new(Slash(room, style, spansBody: true, rises: false)));
    }

    /// <summary>A line through the middle of the small letters, as text is struck out.</summary>
    private static GroupBox Struck(MathBox body, MathStyle style) =>
        new(body.Width, new(body), new(StrokeBox.Rule(body.Width, style.Rule), 0, -style.XHeight / 2));

    /// <summary>
    /// An actuarial angle, a rule over the body that turns down its right side; or a phase angle, a rule under
    /// it that climbs its left side.
    /// </summary>
    private static GroupBox Angled(MathBox body, MathStyle style, bool isActuarial)
    {
        var (pen, padding) = (style.Rule, 0.12f * style.Em);
        // Both are y coordinates, so top is negative, and bottom - top is the full height with
        // padding at both ends.
        var (top, bottom) = (-(Math.Max(body.Ascent, style.CapHeight) + padding), body.Descent + padding);
        if (isActuarial)
        {
            var width = body.Width + 2 * padding;
            var angle = new StrokeBox($"M0 {top}H{width}V{bottom}", pen)
            {
                Ascent = -top + pen / 2,
                Descent = bottom,
            };
            // The upright is centred on the right edge of the padded width; the extra pen leaves
            // room for its outer half.
            return new GroupBox(width + pen, new(body, padding), new(angle));
        }
        // Half the height, so the side climbs two units for each one across: a height of 12 leans
        // 6. The body is moved right by the whole lean, which keeps it clear of the sloping line.
        var lean = 0.5f * (bottom - top);
        var phase = new StrokeBox($"M{lean} {top}L0 {bottom}H{lean + body.Width + padding}", pen)
        {
            Ascent = -top,
            Descent = bottom + pen / 2,
        };
        return new GroupBox(lean + body.Width + padding, new(body, lean), new(phase));
    }
}
