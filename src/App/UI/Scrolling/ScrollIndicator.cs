namespace Core.UI;

/// <summary>Pulses a hint while a list is at its top and has more below.</summary>
public sealed class ScrollIndicator(Node node, ScrollView scrollRect, Node canvasG)
    : Component(node),
        IUpdatable
{
    private const float LeastOverflow = 5;

    /// <summary>In radians a second.</summary>
    public float flashFrecuency { get; set; } = 5;

    public bool IsHinting => canvasG.Active;

    public void Update()
    {
        canvasG.Active = scrollRect is { Normalized: >= 0.75f and <= 1.05f, Range: > LeastOverflow };
        if (canvasG.Active)
            canvasG.Alpha = (float)Math.Cos(flashFrecuency * Time.Elapsed) * 0.5f + 0.5f;
    }
}
