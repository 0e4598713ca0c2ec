namespace Quorvel.Engine.Formulas;

/// <summary>A stretch of prose in one style, or one formula.</summary>
/// <param name="Text">What is shown; for a formula, its source.</param>
/// <param name="Link">Tells apart the links of a text; 0 outside of any.</param>
/// <param name="IsDisplay">Whether the formula has a line of its own, and is set at full size.</param>
/// <param name="IsUnreadable">Whether it is a formula that could not be read, shown as written in the colour of errors.</param>
internal sealed record ProseRun(
    string Text,
    TextStyle Style,
    int Link,
    MathNode? Formula = null,
    bool IsDisplay = false,
    bool IsUnreadable = false
);
