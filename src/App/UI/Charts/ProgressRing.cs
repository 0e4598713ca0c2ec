namespace Core.UI;

/// <summary>A ring that fills clockwise from the top, around whatever it holds.</summary>
public sealed class ProgressRing : Component
{
    public ProgressRing(Node node, Tone tone, float stroke, IElement? middle)
        : base(node) =>
        node.Holds(
            Circle(stroke).Tinted(Tone.Outline),
            Arc = Circle(stroke).Tinted(tone),
            middle?.Placed(Align.Center, Align.Center)
        );

    public Shape Arc { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Arc.StrokeAmount;
        set => Arc.StrokeAmount = value;
    }
}
