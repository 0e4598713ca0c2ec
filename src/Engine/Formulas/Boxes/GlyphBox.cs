using SkiaSharp;

namespace Quorvel.Engine.Formulas;

/// <summary>Shaped text of one face, as tall as its ink rather than as a line.</summary>
internal sealed class GlyphBox : MathBox
{
    private const float MeasuringSize = 1000;

    /// <summary>Slanting pushes a letter's ink to the right; this share of an em puts it back in its place.</summary>
    private const float SlantShift = -0.04f;

    private static readonly Dictionary<(FontFace Face, ushort Glyph), SKRect> Inks = [];

    private readonly FontFace face;
    private readonly float size;
    private readonly ushort[] glyphs;
    private readonly SKPoint[] positions;
    private SKTextBlob? blob;

    /// <param name="text">The text, all of which the face has.</param>
    /// <param name="face">The face to set it in.</param>
    /// <param name="size">Its size in canvas units.</param>
    /// <param name="isSlanted">Whether it leans, so that its ink may reach past its advance.</param>
    /// <param name="shiftsSlant">Whether the lean is the face's own skew, which pushes ink to the right.</param>
    public GlyphBox(
        ReadOnlySpan<char> text,
        FontFace face,
        float size,
        bool isSlanted,
        bool shiftsSlant = true
    )
    {
        (this.face, this.size) = (face, size);
        var shaped = face.Shape(text);
        glyphs = new ushort[shaped.Glyphs.Length];
        positions = new SKPoint[glyphs.Length];

        var (pen, inkEnd) = (isSlanted && shiftsSlant ? SlantShift : 0, 0f);
        for (var i = 0; i < glyphs.Length; i++)
        {
            var (id, _, advance, offset) = shaped.Glyphs[i];
            var ink = Ink(face, id);
            glyphs[i] = id;
            positions[i] = new SKPoint((pen + offset.X) * size, offset.Y * size);
            Ascent = Math.Max(Ascent, -(ink.Top + offset.Y) * size);
            Descent = Math.Max(Descent, (ink.Bottom + offset.Y) * size);
            HasMissingGlyphs |= id == 0;
            inkEnd = pen + ink.Right;
            pen += advance;
        }

        Overhang = isSlanted ? Math.Max(0, inkEnd - shaped.Width) * size : 0;
        Width = shaped.Width * size + Overhang;
    }

    public override void Draw(SKCanvas canvas, Vector2 origin, SKPaint paint)
    {
        if (glyphs.Length > 0)
            canvas.DrawText(blob ??= CreateBlob(), origin.X, origin.Y, paint);
    }

    private SKTextBlob? CreateBlob()
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, face.AtSize(size), positions);
        return builder.Build();
    }

    /// <summary>The bounds of a glyph's ink, in ems. A colour picture has no outline, and counts as a full line.</summary>
    private static SKRect Ink(FontFace face, ushort glyph)
    {
        if (Inks.TryGetValue((face, glyph), out var ink))
            return ink;

        using var outline = face.AtSize(MeasuringSize).GetGlyphPath(glyph);
        var toEms = SKMatrix.CreateScale(1 / MeasuringSize, 1 / MeasuringSize);
        return Inks[(face, glyph)] = outline is null
            ? new SKRect(0, -face.Ascent, 0, face.Descent)
            : toEms.MapRect(outline.TightBounds);
    }
}
