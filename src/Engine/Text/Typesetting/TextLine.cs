namespace Quorvel.Engine;

/// <summary>One line of a layout, in canvas units from the top-left of the box, y down.</summary>
internal record struct TextLine
{
    public int Start;

    /// <summary>The index after its last cell, trailing blanks and the line break included.</summary>
    public int End;

    /// <summary>The index after the last cell that is seen.</summary>
    public int InkEnd;

    /// <summary>The width up to <see cref="InkEnd"/>, with the ellipsis if it has one.</summary>
    public float Width;

    public float Left;
    public float Baseline;
    public float Ascent;
    public float Descent;
    public bool HasEllipsis;

    /// <summary>Whether it ends within a word that was too long for the box.</summary>
    public bool SplitsWord;

    public readonly float Top => Baseline - Ascent;
    public readonly float Bottom => Baseline + Descent;
}
