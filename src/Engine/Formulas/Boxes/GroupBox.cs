/*
 * Combines boxes into one that draws each at its offset from the shared origin. Height is derived
 * from the children, but the width is the caller's, as Row does by summing.
 */
using SkiaSharp;

namespace Quorvel.Engine.Formulas;

/// <summary>Boxes placed around a common origin. It is as tall as they reach.</summary>
internal sealed class GroupBox : MathBox
{
    private readonly PlacedBox[] children;

    public GroupBox(float width, params ReadOnlySpan<PlacedBox> children)
    {
        this.children = [.. children];
        Width = width;
        foreach (var (box, _, y) in children)
        {
            // With y downward, a box of ascent 10 at y = -4 reaches 14. Neither extent drops below
            // zero.
            Ascent = Math.Max(Ascent, box.Ascent - y);
            Descent = Math.Max(Descent, box.Descent + y);
            HasMissingGlyphs |= box.HasMissingGlyphs;
        }
    }

    /// <summary>Sets boxes side by side on one baseline.</summary>
    public static MathBox Row(params ReadOnlySpan<MathBox> boxes)
    {
        if (boxes is [var only])
            return only;

        var placed = new PlacedBox[boxes.Length];
        var x = 0f;
        // Each box starts where the widths before it end: widths 5 and 7 give 0 and 5, total 12.
        for (var i = 0; i < boxes.Length; x += boxes[i++].Width)
            placed[i] = new PlacedBox(boxes[i], x);
        return new GroupBox(x, placed);
    }

    public static GroupBox Gap(float width) => new(width);

    public override void Draw(SKCanvas canvas, Vector2 origin, SKPaint paint)
    {
        foreach (var (box, x, y) in children)
            box.Draw(canvas, origin + new Vector2(x, y), paint);
    }
}
