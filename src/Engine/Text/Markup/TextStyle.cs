using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>What tags have changed about a stretch of text. The default changes nothing.</summary>
internal readonly record struct TextStyle
{
    public bool Bold { get; init; }
    public bool Italic { get; init; }
    public bool Underline { get; init; }
    public bool Strike { get; init; }
    public bool NoBreak { get; init; }
    public TextWeight? Weight { get; init; }
    public SKColor? Color { get; init; }
    public SKColor? Mark { get; init; }
    public TextSize? Size { get; init; }
    public ScriptPosition? Script { get; init; }

    /// <summary>The number of the picture that stands in place of the character.</summary>
    public int? Sprite { get; init; }

    /// <summary>The drawing that stands in place of the whole span, as one character.</summary>
    public ITextInset? Inset { get; init; }
}

/// <summary>A size of type, as a multiple of the label's own plus a number of canvas units.</summary>
internal readonly record struct TextSize(float Factor, float Units)
{
    private const float Smallest = 1;

    /// <summary>A tag may make its text at most this many times the label's size, so that it stays in the label's box.</summary>
    private const float LargestScale = 4;

    public float Resolve(float labelSize) =>
        Math.Clamp(labelSize * Factor + Units, Smallest, Math.Max(Smallest, LargestScale * labelSize));
}

/// <summary>How far a superscript or subscript is shrunk, and how many ems it is raised.</summary>
internal readonly record struct ScriptPosition(float Scale, float Rise)
{
    private const float Shrink = 0.65f;
    private const float SmallestScale = 0.3f;
    private const float SuperscriptRise = 0.34f;
    private const float SubscriptRise = -0.14f;

    public static ScriptPosition Baseline => new(1, 0);

    public ScriptPosition Superscript => Nested(SuperscriptRise);

    public ScriptPosition Subscript => Nested(SubscriptRise);

    private ScriptPosition Nested(float rise) =>
        Scale * Shrink < SmallestScale ? this : new(Scale * Shrink, Rise + rise * Scale);
}
