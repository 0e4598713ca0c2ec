namespace Core.Courses;

/// <summary>Fans the active ones of its buttons out, one after another, on an arc straight above its centre.</summary>
public sealed class TrainingCircularAnimator(Node node, IReadOnlyList<Node> objects)
    : Component(node),
        ILateUpdatable
{
    /// <summary>The radius at full size.</summary>
    public float distance { get; init; }

    /// <summary>The share of a whole turn over which the buttons spread.</summary>
    public float Degree { get; set; }

    /// <summary>How far apart in time the buttons grow out.</summary>
    public float Delta { get; init; } = 1;

    /// <summary>How far the fan is unfolded, from 0 to 1.</summary>
    public float Value { get; set; }

    public void LateUpdate()
    {
        var shown = objects.Where(button => button.IsAlive() && button.IsActiveInTree).ToList();
        foreach (var (k, button) in shown.Index())
        {
            var size = Maths.Clamp01(Value * (Delta * shown.Count + 1) - Delta * k);
            var angle = Degree * MathF.Tau / shown.Count * (k - shown.Count / 2f + 0.5f) + MathF.PI / 2;
            button.Scale = new Vector2(size);
            button.LocalPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * size * distance;
        }
    }
}
