using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quorvel.Engine;

/// <summary>
/// One family in one weight and slant: it shapes text and hands out fonts to draw it with. Faces come from
/// <see cref="Fonts"/>, live as long as the process, and are used on the main thread.
/// </summary>
public sealed class FontFace
{
    private const float ItalicSkew = -0.2f;
    private const int ShapingScale = 8192;
    private const int LongestCachedText = 64;
    private const int CacheCapacity = 8192;
    private const int FontCapacity = 128;

    // Learners must see what was written: "->" is not an arrow, nor "2x3" a product.
    private static readonly Feature[] LiteralFeatures = [Feature.Parse("-calt"), Feature.Parse("-liga")];

    private readonly Dictionary<string, ShapedText> leftToRightCache = [];
    private readonly Dictionary<string, ShapedText> rightToLeftCache = [];
    private readonly Dictionary<float, SKFont> fonts = [];
    private readonly Buffer buffer = new();
    private readonly Font shaper;
    private readonly bool isSkewed;

    internal FontFace(SKTypeface typeface, bool italic)
    {
        Typeface = typeface;
        isSkewed = italic && !typeface.IsItalic;

        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        shaper = new Font(face);
        shaper.SetScale(ShapingScale, ShapingScale);
        shaper.SetFunctionsOpenType();
        shaper.TryGetHorizontalFontExtents(out var extents);
        Ascent = (float)extents.Ascender / ShapingScale;
        Descent = (float)-extents.Descender / ShapingScale;
    }

    public SKTypeface Typeface { get; }

    /// <summary>The height of a line above its baseline, in ems.</summary>
    public float Ascent { get; }

    /// <summary>The depth of a line below its baseline, in ems; positive.</summary>
    public float Descent { get; }

    public bool HasGlyph(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>A font to draw with. It is shared: neither change nor dispose it.</summary>
    public SKFont AtSize(float size)
    {
        if (fonts.TryGetValue(size, out var font))
            return font;

        if (fonts.Count >= FontCapacity)
            fonts.Clear();

        // Unhinted, so that text keeps its proportions at every scale of the canvas.
        return fonts[size] = new SKFont(Typeface, size, skewX: isSkewed ? ItalicSkew : 0)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
    }

    /// <summary>Turns text of one direction into glyphs. Short texts, such as words, are remembered.</summary>
    public ShapedText Shape(ReadOnlySpan<char> text, bool rightToLeft = false)
    {
        if (text.Length > LongestCachedText)
            return ShapeAnew(text, rightToLeft);

        var cache = rightToLeft ? rightToLeftCache : leftToRightCache;
        if (cache.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var shaped))
            return shaped;

        if (cache.Count >= CacheCapacity)
            cache.Clear();

        return cache[text.ToString()] = ShapeAnew(text, rightToLeft);
    }

    private ShapedText ShapeAnew(ReadOnlySpan<char> text, bool rightToLeft)
    {
        if (text.IsEmpty)
            return new ShapedText([]);

        buffer.ClearContents();
        buffer.AddUtf16(text);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        var isPlainScript = buffer.Script == Script.Latin || buffer.Script == Script.Invalid;
        shaper.Shape(buffer, isPlainScript ? LiteralFeatures : []);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new ShapedGlyph[infos.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            glyphs[i] = new ShapedGlyph(
                (ushort)infos[i].Codepoint,
                (int)infos[i].Cluster,
                (float)positions[i].XAdvance / ShapingScale,
                new Vector2(positions[i].XOffset, -positions[i].YOffset) / ShapingScale
            );
        }

        return new ShapedText(glyphs);
    }
}
