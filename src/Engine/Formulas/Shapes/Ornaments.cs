namespace Quorvel.Engine.Formulas;

/// <summary>Accents, lines, braces and frames that stretch to fit what they mark.</summary>
internal static class Ornaments
{
    private const float Slant = 0.2f;

    /// <param name="isSlanted">Whether the body is one slanted letter, whose top lies to the right.</param>
    public static MathBox Apply(Ornament ornament, MathBox body, MathStyle style, bool isSlanted) =>
        ornament switch
        {
            Ornament.Frame => Frame(body, style),
            Ornament.Cancel or Ornament.Negation => Slash(body, style, ornament == Ornament.Cancel),
            Ornament.Underline or Ornament.Underbrace => Under(ornament, body, style),
            _ => Over(ornament, body, style, isSlanted),
        };

    private static GroupBox Over(Ornament ornament, MathBox body, MathStyle style, bool isSlanted)
    {
        var top = Math.Max(body.Ascent, style.XHeight);
        var shift = isSlanted ? Slant * (top - 0.3f * style.Em) - body.Overhang / 2 : 0;
        var mark = Mark(ornament, body.Width, style);
        var y = -(top + 0.11f * style.Em + mark.Descent);
        return new GroupBox(body.Width, new(body), new(mark, body.Width / 2 + shift, y))
        {
            Overhang = body.Overhang,
        };
    }

    private static GroupBox Under(Ornament ornament, MathBox body, MathStyle style)
    {
        var mark = Mark(ornament, body.Width, style);
        var y = body.Descent + 0.11f * style.Em + mark.Ascent;
        return new GroupBox(body.Width, new(body), new(mark, body.Width / 2, y));
    }

    /// <summary>A mark that stands on the baseline, centred on x = 0.</summary>
    private static StrokeBox Mark(Ornament ornament, float bodyWidth, MathStyle style)
    {
        var em = style.Em;
        var isAccent = ornament is Ornament.Hat or Ornament.Check or Ornament.Tilde or Ornament.Bar;
        var reach = Math.Max(bodyWidth / 2 - (isAccent ? 0.12f : 0.05f) * em, (isAccent ? 0.15f : 0.2f) * em);
        var rise =
            em
            * ornament switch
            {
                Ornament.Bar or Ornament.Overline or Ornament.Underline => 0,
                Ornament.Dot or Ornament.DoubleDot => 0,
                Ornament.Overbrace or Ornament.Underbrace => 0.26f,
                Ornament.RightArrow or Ornament.LeftArrow or Ornament.DoubleArrow => 0.2f,
                _ => Math.Min(0.11f + 0.15f * reach / em, 0.25f),
            };
        var pen = ornament is Ornament.Dot or Ornament.DoubleDot ? 1.6f * style.Stroke : style.Rule;
        return new StrokeBox(Outline(ornament, reach, rise, em), pen)
        {
            Ascent = rise + pen / 2,
            Descent = pen / 2,
        };
    }

    private static FormattableString Outline(Ornament ornament, float reach, float rise, float em) =>
        ornament switch
        {
            Ornament.Hat => $"M{-reach} 0L0 {-rise}L{reach} 0",
            Ornament.Check => $"M{-reach} {-rise}L0 0L{reach} {-rise}",
            Ornament.Tilde =>
                $"M{-reach} {-0.2f * rise}Q{-reach / 2} {-1.3f * rise} 0 {-rise / 2}T{reach} {-0.8f * rise}",
            Ornament.Dot => $"M0 0h0",
            Ornament.DoubleDot => $"M{-0.11f * em} 0h0M{0.11f * em} 0h0",
            Ornament.Acute => $"M{-rise / 3} 0L{rise / 2} {-rise}",
            Ornament.Grave => $"M{rise / 3} 0L{-rise / 2} {-rise}",
            Ornament.Arc => $"M{-reach} 0Q0 {-2 * rise} {reach} 0",
            Ornament.RightArrow => Arrow(-reach, reach, rise / 2),
            Ornament.LeftArrow => Arrow(reach, -reach, rise / 2),
            Ornament.DoubleArrow => $"{Arrow(0, reach, rise / 2)}{Arrow(0, -reach, rise / 2)}",
            Ornament.Overbrace => Brace(reach, tips: 0, point: -rise),
            Ornament.Underbrace => Brace(reach, tips: -rise, point: 0),
            _ => $"M{-reach} 0H{reach}",
        };

    private static FormattableString Arrow(float tail, float head, float barb)
    {
        var barbX = head - Math.Sign(head) * 1.1f * barb;
        return $"M{tail} {-barb}H{head}M{barbX} {-2 * barb}L{head} {-barb}L{barbX} 0";
    }

    private static FormattableString Brace(float reach, float tips, float point)
    {
        var spine = (tips + point) / 2;
        var bend = Math.Min(reach / 2, 0.7f * Math.Abs(tips - point));
        return $"""
            M{-reach} {tips}Q{-reach} {spine} {bend - reach} {spine}H{-bend}Q0 {spine} 0 {point}
            Q0 {spine} {bend} {spine}H{reach - bend}Q{reach} {spine} {reach} {tips}
            """;
    }

    private static GroupBox Frame(MathBox body, MathStyle style)
    {
        var (padding, pen) = (0.22f * style.Em, style.Rule);
        var (above, below) = (Math.Max(body.Ascent, style.CapHeight) + padding, body.Descent + padding);
        var width = body.Width + 2 * (padding + pen);
        var frame = new StrokeBox($"M{pen} {-above}H{width - pen}V{below}H{pen}Z", pen)
        {
            Ascent = above + pen / 2,
            Descent = below + pen / 2,
        };
        return new GroupBox(width, new(body, padding + pen), new(frame));
    }

    private static GroupBox Slash(MathBox body, MathStyle style, bool spansBody)
    {
        var (middle, overshoot) = (body.Width / 2, 0.08f * style.Em);
        var reach = spansBody ? middle : 0.13f * style.Em;
        var (above, below) = (Math.Max(body.Ascent, style.XHeight) + overshoot, body.Descent + overshoot);
        var slash = new StrokeBox($"M{middle - reach} {below}L{middle + reach} {-above}", style.Rule)
        {
            Ascent = above,
            Descent = below,
        };
        return new GroupBox(body.Width, new(body), new(slash));
    }
}
