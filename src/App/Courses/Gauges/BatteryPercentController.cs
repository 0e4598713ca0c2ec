namespace Core.Courses;

/// <summary>A percent ring that also raises a marker between two heights.</summary>
public sealed class BatteryPercentController(Node node, float stroke, Node pivot)
    : PercentController(node, stroke)
{
    /// <summary>The marker's local height when the ring is empty.</summary>
    public int bottom { get; init; }

    /// <summary>The marker's local height when the ring is full.</summary>
    public int top { get; init; }

    protected override void SetPercent(float value)
    {
        pivot.LocalPosition = pivot.LocalPosition with { Y = Maths.Lerp(bottom, top, Maths.Clamp01(value)) };
        base.SetPercent(value);
    }
}
