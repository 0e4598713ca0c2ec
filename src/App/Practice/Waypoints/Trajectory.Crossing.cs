namespace Core.Practice;

public sealed partial class Trajectory
{
    /// <summary>Rounding must not let a ray slip between two segments at the corner that they share.</summary>
    private const float Slack = 0.005f;

    /// <summary>Whether two segments cross, ends included, and where. Parallel ones never do.</summary>
    public static bool Intersection2D(
        Ray2D first,
        float firstLength,
        Ray2D second,
        float secondLength,
        out Vector2 hit
    )
    {
        hit = Vector2.Zero;
        var skew = Vector2.Cross(first.Direction, second.Direction);
        if (skew == 0)
            return false;
        var gap = second.Origin - first.Origin;
        var alongFirst = Vector2.Cross(gap, second.Direction) / skew;
        var alongSecond = Vector2.Cross(gap, first.Direction) / skew;
        if (!IsWithin(alongFirst, firstLength) || !IsWithin(alongSecond, secondLength))
            return false;
        hit = first.Origin + first.Direction * alongFirst;
        return true;

        static bool IsWithin(float along, float length) => along >= -Slack && along <= length + Slack;
    }

    /// <summary>Puts the pivot where a ray crosses the path, if it does.</summary>
    public void SetValueByIntersection(Ray2D ray, float distance)
    {
        if (pivot is not null && Ray2DIntersection(ray, distance, out var crossing))
            SetValue(crossing);
    }

    /// <summary>How far along a path of plain waypoints the crossing nearest to the ray's origin lies.</summary>
    public bool Ray2DIntersection(Ray2D ray, float distance, out float value)
    {
        CalculateRelativePos();
        value = TrajectoryPoint.NotComputed;
        if (trajectoryLength == 0)
            return false;

        var nearest = float.MaxValue;
        foreach (var (from, to) in wayPoints.Zip(wayPoints.Skip(1)))
        {
            var side = to.position - from.position;
            var crosses = Intersection2D(
                ray,
                distance,
                new Ray2D(from.position, side),
                side.Length(),
                out var hit
            );
            if (!crosses || Vector2.Distance(ray.Origin, hit) >= nearest)
                continue;
            nearest = Vector2.Distance(ray.Origin, hit);
            value = from.relativePosition + Vector2.Distance(from.position, hit) / trajectoryLength;
        }
        return nearest < float.MaxValue;
    }
}
