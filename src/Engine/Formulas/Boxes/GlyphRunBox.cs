using SkiaSharp;

namespace Quorvel.Engine.Formulas;

/// <summary>Glyphs of one face placed one by one, as the variants and parts of a sign that grows are.</summary>
internal sealed class GlyphRunBox : MathBox
{
    private readonly FontFace face;
    private readonly float size;
    private readonly ushort[] glyphs;
    private readonly SKPoint[] positions;
    private SKTextBlob? blob;

    /// <param name="face">The face of the glyphs.</param>
    /// <param name="size">Their size in canvas units.</param>
    /// <param name="placed">Each glyph and the place of its origin, from the box's.</param>
    public GlyphRunBox(FontFace face, float size, params ReadOnlySpan<(ushort Glyph, Vector2 At)> placed)
    {
        (this.face, this.size) = (face, size);
        glyphs = new ushort[placed.Length];
        positions = new SKPoint[placed.Length];
        var font = face.AtSize(size);
        var (ascent, descent, right) = (0f, 0f, 0f);
        for (var i = 0; i < placed.Length; i++)
        {
            var (glyph, at) = placed[i];
            (glyphs[i], positions[i]) = (glyph, new SKPoint(at.X, at.Y));
            font.GetGlyphWidths([glyph], out var bounds);
            ascent = Math.Max(ascent, -(bounds[0].Top + at.Y));
            descent = Math.Max(descent, bounds[0].Bottom + at.Y);
            right = Math.Max(right, at.X + font.GetGlyphWidths([glyph])[0]);
            Overhang = Math.Max(Overhang, bounds[0].Right + at.X - right);
        }
        (Width, Ascent, Descent) = (right, ascent, descent);
    }

    public override void Draw(SKCanvas canvas, Vector2 origin, SKPaint paint)
    {
        if ((blob ??= CreateBlob()) is { } built)
            canvas.DrawText(built, origin.X, origin.Y, paint);
    }

    private SKTextBlob? CreateBlob()
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, face.AtSize(size), positions);
        return builder.Build();
    }
}
