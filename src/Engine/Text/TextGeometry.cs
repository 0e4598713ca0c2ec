namespace Quorvel.Engine;

/// <summary>Where a character of a label stands, in the label's own space.</summary>
/// <param name="Box">As wide as the character without its spacing, and from its descender to its ascender.</param>
/// <param name="Line">The number of its line, from 0.</param>
/// <param name="IsVisible">False when it is past the visible characters or lines, or under an ellipsis.</param>
public readonly record struct CharacterGeometry(Rect Box, int Line, bool IsVisible)
{
    public float Ascender => Box.Top;
    public float Descender => Box.Bottom;

    /// <summary>False for one that has no place at all: past the last line, or under an ellipsis.</summary>
    public bool IsSet => Box != default;
}

/// <summary>Where a line of a label stands, in the label's own space.</summary>
/// <param name="Start">The index of its first character.</param>
/// <param name="Length">The number of its characters, with the blanks and the line break that end it.</param>
/// <param name="Box">Around its characters, without those blanks.</param>
/// <param name="Baseline">The y that its letters stand on.</param>
/// <param name="Ellipsis">Where the ellipsis that cuts it short stands; empty when it has none.</param>
public readonly record struct LineGeometry(
    int Start,
    int Length,
    Rect Box,
    float Baseline,
    Rect Ellipsis = default
);
