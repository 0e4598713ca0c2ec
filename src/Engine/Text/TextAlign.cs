namespace Quorvel.Engine;

/// <summary>Where each line of a text stands across its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Where the lines of a text, together, stand between the top and the bottom of its box.</summary>
public enum VerticalTextAlign
{
    Top,
    Middle,
    Bottom,
}
