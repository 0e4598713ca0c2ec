namespace Core.Practice;

/// <summary>A point of a <see cref="Trajectory"/>, in world units. Points at the same place are equal.</summary>
public class TrajectoryPoint(Vector2 position = default)
{
    public const float NotComputed = -1;

    private const float SamePlaceSquared = 1e-10f;

    public virtual Vector2 position { get; set; } = position;

    /// <summary>How far along the path it lies, from 0 to 1.</summary>
    public float relativePosition { get; set; } = NotComputed;

    public static bool operator ==(TrajectoryPoint? left, TrajectoryPoint? right) => Equals(left, right);

    public static bool operator !=(TrajectoryPoint? left, TrajectoryPoint? right) => !Equals(left, right);

    public override bool Equals(object? obj) =>
        obj is TrajectoryPoint other && Vector2.DistanceSquared(position, other.position) < SamePlaceSquared;

    public override int GetHashCode() => (int)(position.X * 331 + position.Y * 73);
}
