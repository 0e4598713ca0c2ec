namespace Core.Practice;

public sealed partial class Trajectory
{
    /// <summary>The partial points of the evaluation under way, without which its cost doubles with each control point.</summary>
    private readonly Dictionary<(int First, int Last), Vector2> data = [];

    /// <summary>A point of the Bezier curve that <paramref name="controls"/> bend between two ends.</summary>
    public Vector2 GetSplinePoint(IEnumerable<Vector2> controls, float t, Vector2 start, Vector2 end)
    {
        data.Clear();
        Vector2[] polygon = [start, .. controls, end];
        return GetSplinePointRec(polygon, Maths.Clamp01(t), 0, polygon.Length - 1);
    }

    private Vector2 GetSplinePointRec(Vector2[] polygon, float t, int first, int last)
    {
        if (first == last)
            return polygon[first];
        if (data.TryGetValue((first, last), out var known))
            return known;
        return data[(first, last)] = Vector2.Lerp(
            GetSplinePointRec(polygon, t, first, last - 1),
            GetSplinePointRec(polygon, t, first + 1, last),
            t
        );
    }

    /// <summary>The first waypoint is a plain one, whatever its flag.</summary>
    private bool IsControl(int index) => index > 0 && wayPoints[index].isSplinePoint;

    private bool StartsCurve(int index) => IsControl(index) && !IsControl(index - 1);

    /// <summary>What the path goes through: the plain waypoints, with each curve's samples between them.</summary>
    private List<TrajectoryPoint> PassedPoints()
    {
        List<TrajectoryPoint> points = [];
        for (var i = 0; i < wayPoints.Count; i++)
        {
            if (!IsControl(i))
                points.Add(wayPoints[i]);
            else if (StartsCurve(i))
                points.AddRange(wayPoints[i].ghostPoints);
        }
        return points;
    }

    private void SampleCurves()
    {
        foreach (var index in Enumerable.Range(0, wayPoints.Count).Where(StartsCurve))
        {
            var controls = wayPoints
                .Skip(index)
                .TakeWhile(point => point.isSplinePoint)
                .Select(point => point.position)
                .ToList();
            var (start, end) = (wayPoints[index - 1].position, wayPoints[index + controls.Count].position);
            var head = wayPoints[index];
            var count = head.splineRsolution + 1;
            if (head.ghostPoints.Length != count)
                head.InitGhostPoint(count);
            for (var k = 1; k <= count; k++)
                head.ghostPoints[k - 1] = new TrajectoryPoint(
                    GetSplinePoint(controls, (float)k / count, start, end)
                );
        }
    }
}
