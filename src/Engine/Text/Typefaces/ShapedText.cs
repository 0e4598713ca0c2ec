namespace Quorvel.Engine;

/// <summary>One glyph of a shaped text. Lengths are in ems, and y grows downward.</summary>
/// <param name="Id">The glyph's number in its face; 0 is the face's "missing" box.</param>
/// <param name="Cluster">The index of the first UTF-16 character that the glyph stands for.</param>
/// <param name="Advance">How far the pen moves after this glyph.</param>
/// <param name="Offset">Where the glyph is drawn, relative to the pen.</param>
public readonly record struct ShapedGlyph(ushort Id, int Cluster, float Advance, Vector2 Offset);

/// <summary>The glyphs of a piece of text in one face, from left to right.</summary>
public sealed class ShapedText
{
    private readonly ShapedGlyph[] glyphs;

    internal ShapedText(ShapedGlyph[] glyphs)
    {
        this.glyphs = glyphs;
        foreach (var glyph in glyphs)
            Width += glyph.Advance;
    }

    public ReadOnlySpan<ShapedGlyph> Glyphs => glyphs;

    /// <summary>The sum of the advances, in ems.</summary>
    public float Width { get; }
}
