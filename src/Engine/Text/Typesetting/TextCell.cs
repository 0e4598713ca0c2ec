namespace Quorvel.Engine;

internal enum TextCellKind : byte
{
    /// <summary>A later part of the character before it: an accent, or the rest of an emoji.</summary>
    Continuation,
    Letter,
    Space,
    LineBreak,
    Sprite,

    /// <summary>A control character, which takes no room.</summary>
    Control,
}

/// <summary>What is known of one UTF-16 character before lines are chosen. Lengths are in canvas units.</summary>
internal struct TextCell
{
    public FontFace? Face;
    public int Span;
    public int FirstGlyph;
    public int GlyphCount;
    public float Width;

    /// <summary>The width and the spacing that follows it.</summary>
    public float Advance;

    public TextCellKind Kind;

    /// <summary>How deeply it is embedded in text of the other direction; odd levels run right to left.</summary>
    public byte Level;

    public readonly bool IsRightToLeft => Level % 2 == 1;

    /// <summary>Whether it is seen, and so counts towards the width of a line that it ends.</summary>
    public readonly bool IsInk => Kind is TextCellKind.Letter or TextCellKind.Sprite;
}

/// <summary>A glyph and its offset from the left end of its cell's baseline, y down.</summary>
internal readonly record struct CellGlyph(ushort Id, Vector2 Offset);

/// <summary>A style worked out against a label's font. Lengths are in canvas units.</summary>
internal sealed class SpanFont
{
    /// <summary>The least blank above and below an inset, in ems.</summary>
    private const float InsetMargin = 0.1f;

    public SpanFont(TextStyle style, TextFont font)
    {
        var fullSize = style.Size?.Resolve(font.Size) ?? font.Size;
        var script = style.Script ?? ScriptPosition.Baseline;
        Style = style;
        Weight = style.Bold ? TextWeight.Bold : style.Weight ?? font.Weight;
        Face = Fonts.Get(Weight, style.Italic || font.Italic, font.Monospace);
        Size = fullSize * script.Scale;
        Rise = fullSize * script.Rise;
    }

    public TextStyle Style { get; }
    public TextWeight Weight { get; }
    public FontFace Face { get; }
    public float Size { get; }

    /// <summary>How far its baseline lies above the line's.</summary>
    public float Rise { get; }

    // Fallback faces borrow these, so that an emoji does not push lines apart.
    public float Ascent =>
        Math.Max(Face.Ascent * Size, (Style.Inset?.Ascent ?? 0) + InsetMargin * Size) + Rise;
    public float Descent =>
        Math.Max(Face.Descent * Size, (Style.Inset?.Descent ?? 0) + InsetMargin * Size) - Rise;
}
