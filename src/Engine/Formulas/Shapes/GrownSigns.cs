using System.Numerics;

namespace Quorvel.Engine.Formulas;

/// <summary>
/// Delimiters and large operators from the mathematical font, in the form that fits the height asked for: one
/// of its larger variants, or else one built of parts. Without the font, or for a sign it lacks, they are drawn.
/// </summary>
internal static class GrownSigns
{
    /// <summary>More repeats than this would build a sign taller than any screen.</summary>
    private const int MostRepeats = 200;

    private const float IntegralLean = 0.1f;

    /// <summary>How many times its height in a sentence a displayed integral is at least.</summary>
    private const float DisplayIntegralGrowth = 1.8f;

    /// <summary>A delimiter at least as tall as asked, centred on the axis, or null.</summary>
    public static MathBox? Delimiter(char sign, float height, MathStyle style) =>
        Grown(sign, height, style) is { } grown ? OnAxis(grown, style) : null;

    /// <summary>A sign at least as tall as asked, on its own baseline, or null.</summary>
    public static GlyphRunBox? Grown(char sign, float height, MathStyle style)
    {
        if (MathFont.Current is not { } font || font.GlyphOf(sign) is 0)
            return null;
        var size = style.Em * MathFont.SizeToText;
        var glyph = font.GlyphOf(sign);
        var wanted = height / size;
        if (font.Variants.Vertical(glyph) is not { } construction)
            return new GlyphRunBox(font.Face, size, (glyph, Vector2.Zero));

        foreach (var (variant, variantHeight) in construction.Variants)
        {
            glyph = variant;
            if (variantHeight >= wanted)
                break;
        }
        var fits = construction.Variants is [.., var largest] && largest.Height >= wanted;
        return fits || construction.Parts.Length == 0
            ? new GlyphRunBox(font.Face, size, (glyph, Vector2.Zero))
            : Assemble(font, construction.Parts, wanted, size);
    }

    /// <summary>A sum, integral or their kin, larger in display, centred on the axis, or null.</summary>
    public static MathBox? Operator(char sign, MathStyle style)
    {
        if (MathFont.Current is not { } font || font.GlyphOf(sign) is 0)
            return null;
        var size = style.Em * MathFont.SizeToText;
        var glyph = font.GlyphOf(sign);
        var isIntegral = sign is >= '∫' and <= '∳' or '⨌';
        if (
            style.Level == MathLevel.Display
            && font.Variants.Vertical(glyph) is { Variants: [var text, ..] } construction
        )
        {
            // A displayed integral stands about twice as tall as one in a sentence, as in print; the font's
            // least display height would leave it hardly larger.
            var least = Math.Max(
                font.DisplayOperatorHeight,
                isIntegral ? DisplayIntegralGrowth * text.Height : 0
            );
            foreach (var (variant, height) in construction.Variants)
            {
                glyph = variant;
                if (height >= least)
                    break;
            }
        }
        // An integral leans out past its advance; its subscript tucks in under the lean, its superscript does not.
        var run = new GlyphRunBox(font.Face, size, (glyph, Vector2.Zero));
        var box = OnAxis(run, style);
        return new GroupBox(box.Width + run.Overhang, new PlacedBox(box))
        {
            Overhang = isIntegral ? run.Overhang + IntegralLean * box.Width : 0,
        };
    }

    private static GroupBox OnAxis(MathBox box, MathStyle style) =>
        new(box.Width, new PlacedBox(box, 0, -style.Axis - (box.Descent - box.Ascent) / 2));

    /// <summary>
    /// Stacks the parts from the bottom up, repeating the extenders as often as needed, and overlapping the
    /// joints evenly so that the whole is as tall as wanted. Plain loops: generic queries over the parts would
    /// be compiled at the first tall sign, in the middle of a frame.
    /// </summary>
    private static GlyphRunBox Assemble(MathFont font, MathVariants.Part[] parts, float wanted, float size)
    {
        var minOverlap = font.Variants.MinOverlap;
        var repeats = 0;
        while (repeats < MostRepeats && Height(parts, repeats, minOverlap) < wanted)
            repeats++;

        var sequence = new List<MathVariants.Part>();
        foreach (var part in parts)
        {
            for (var copy = part.IsExtender ? repeats : 1; copy > 0; copy--)
                sequence.Add(part);
        }
        var (advances, most) = (0f, float.PositiveInfinity);
        for (var i = 0; i < sequence.Count; i++)
        {
            advances += sequence[i].Advance;
            if (i > 0)
                most = Math.Min(most, Math.Min(sequence[i - 1].EndConnector, sequence[i].StartConnector));
        }
        var joints = Math.Max(1, sequence.Count - 1);
        var overlap = Math.Clamp(
            (advances - wanted) / joints,
            minOverlap,
            Math.Max(float.IsFinite(most) ? most : minOverlap, minOverlap)
        );

        var placed = new (ushort, Vector2)[sequence.Count];
        var ink = font.Face.AtSize(size);
        var bottom = 0f;
        for (var i = 0; i < sequence.Count; i++)
        {
            ink.GetGlyphWidths([sequence[i].Glyph], out var bounds);
            placed[i] = (sequence[i].Glyph, new Vector2(0, bottom - bounds[0].Bottom));
            bottom -= (sequence[i].Advance - overlap) * size;
        }
        return new GlyphRunBox(font.Face, size, placed);
    }

    private static float Height(MathVariants.Part[] parts, int repeats, float overlap)
    {
        var (count, height) = (0, 0f);
        foreach (var part in parts)
        {
            var copies = part.IsExtender ? repeats : 1;
            (count, height) = (count + copies, height + part.Advance * copies);
        }
        return height - Math.Max(0, count - 1) * overlap;
    }
}
