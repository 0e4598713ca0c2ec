namespace Core.Practice;

/// <summary>A path through waypoints, straight or curved, on which it places a pivot. It works in world units.</summary>
public sealed partial class Trajectory(Node node) : Component(node), IUpdatable
{
    public const int AtEnd = -1;

    /// <summary>Keeps the pivot where the line from <see cref="origin"/> to <see cref="direction"/> crosses the path.</summary>
    public bool useRay { get; set; }

    public Node? origin { get; set; }

    public Node? direction { get; set; }

    /// <summary>The path is measured once, until that is forced.</summary>
    public bool isStaticPath { get; set; } = true;

    /// <summary>The last place given to <see cref="SetValue"/>.</summary>
    public float value { get; private set; }

    public int defaultSplineResolution { get; set; } = 40;

    public Node? pivot { get; set; }

    /// <summary>A run of control points is always followed by a plain point, where its curve ends.</summary>
    public List<WayPoint> wayPoints { get; } = [];

    public float trajectoryLength { get; private set; }

    /// <summary>Turns the pivot along the path, or towards <see cref="pivotTarget"/>.</summary>
    public bool controlPivotRotation { get; set; }

    public bool pivotFollowTarget { get; set; }

    public Node? pivotTarget { get; set; }

    /// <summary>Counts <see cref="pivotAngleOffset"/> clockwise.</summary>
    public bool rotationClockwise { get; set; }

    public float pivotAngleOffset { get; set; }

    public Node Rect => Node;

    public bool isCircularPath => wayPoints is [var first, .., var last] && first == last;

    /// <summary>Adds a waypoint that follows <paramref name="rect"/>, or else this node.</summary>
    public void AddWayPoint(Vector2 position, int index = AtEnd, Node? rect = null)
    {
        if (index < AtEnd || index > wayPoints.Count)
            return;
        rect ??= Rect;
        wayPoints.Insert(
            index == AtEnd ? wayPoints.Count : index,
            new WayPoint(rect, position - rect.WorldPosition) { splineRsolution = defaultSplineResolution }
        );
    }

    /// <summary>Puts the pivot at a share of the path's length.</summary>
    public void SetValue(float value)
    {
        if (pivot is null)
            return;
        this.value = value;
        pivot.WorldPosition = GetTrajectoryPoint(value, out var angle);
        if (!controlPivotRotation)
            return;
        pivot.Rotation =
            pivotFollowTarget && pivotTarget is not null
                ? AngleOf(pivotTarget.WorldPosition - pivot.WorldPosition)
                : angle;
    }

    /// <summary>The point at a share of the path's length, and the path's direction there in degrees.</summary>
    public Vector2 GetTrajectoryPoint(float value, out float angle)
    {
        angle = 0;
        if (wayPoints is not [var first, ..])
            return Vector2.Zero;
        value = Maths.Clamp01(value);
        if (value is 0 or 1 || wayPoints.Count == 1)
            return (value == 1 ? wayPoints[^1] : first).position;
        CalculateRelativePos();
        if (trajectoryLength == 0)
            return first.position;

        var points = PassedPoints();
        var end = points.FindIndex(point => value < point.relativePosition);
        var (from, to) = (points[end - 1], points[end]);
        angle = AngleOf(to.position - from.position);
        var share = Maths.InverseLerp(from.relativePosition, to.relativePosition, value);
        return Maths.Lerp(from.position, to.position, share);
    }

    /// <summary>Samples the curves, and finds how far along the path each point lies.</summary>
    public void CalculateRelativePos(bool forced = false)
    {
        if (wayPoints.Count == 0 || (!forced && IsMeasured()))
            return;
        SampleCurves();
        var points = PassedPoints();
        points[0].relativePosition = trajectoryLength = 0;
        for (var i = 1; i < points.Count; i++)
        {
            trajectoryLength += Vector2.Distance(points[i - 1].position, points[i].position);
            points[i].relativePosition = trajectoryLength;
        }
        if (trajectoryLength > 0)
            points.ForEach(point => point.relativePosition /= trajectoryLength);
    }

    public void Update()
    {
        if (!useRay || origin is null || direction is null)
            return;
        var reach = direction.WorldPosition - origin.WorldPosition;
        SetValueByIntersection(new Ray2D(origin.WorldPosition, reach), reach.Length());
    }

    private bool IsMeasured() =>
        isStaticPath
        && trajectoryLength != 0
        && wayPoints.TrueForAll(point => point.relativePosition != TrajectoryPoint.NotComputed);

    private float AngleOf(Vector2 heading) =>
        pivotAngleOffset * (rotationClockwise ? -1 : 1)
        + float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
}
