namespace Core.Practice;

/// <summary>A half-line in the plane.</summary>
public readonly record struct Ray2D(Vector2 Origin, Vector2 Direction)
{
    /// <summary>Of length 1, or zero when none was given.</summary>
    public Vector2 Direction { get; } = Direction == Vector2.Zero ? Direction : Vector2.Normalize(Direction);
}
