namespace Quorvel.Engine;

/// <summary>The settings that decide how measured text is set into a box.</summary>
internal readonly record struct TextFlow
{
    public TextAlign Align { get; init; }
    public VerticalTextAlign VerticalAlign { get; init; }
    public bool Wrap { get; init; }
    public bool Ellipsis { get; init; }

    /// <summary>Zero for no limit.</summary>
    public int MaxLines { get; init; }

    /// <summary>The size that the text may shrink to; zero when it may not.</summary>
    public float MinFontSize { get; init; }

    /// <summary>Extra room between lines, in hundredths of an em.</summary>
    public float LineSpacing { get; init; }

    /// <summary>Whether an empty text, or a final line break, opens a line for a caret to stand on.</summary>
    public bool KeepsEmptyLastLine { get; init; }
}
