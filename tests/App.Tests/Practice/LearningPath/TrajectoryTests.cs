/*
 * Checks how a Trajectory moves and turns the node it drives, by distance along the path or by a
 * ray, and how it bends and measures the path itself. Through builds each path and hands it the
 * shared pivot field, so most results are read from that node. A pivot left alone still stands at
 * (0, 0), unturned.
 */
namespace Core.Tests;

public sealed class TrajectoryTests : AppTest
{
    private readonly Node pivot;

    public TrajectoryTests() => pivot = Stage.Root.Add(new Node());

    /// <summary>
    /// The square is 400 round, so 0.375 is 150 along, halfway up the second side: direction 90
    /// less the offset 10 gives 80. At 1.5 the pivot stays put; wrapping to 0.5 would give (100,
    /// 100).
    /// </summary>
    [Theory]
    [InlineData(0.375f, 100, 50, 80)]
    [InlineData(0.625f, 50, 100, 170)]
    [InlineData(1.5f, 0, 0, 0)]
    public void ThePivotFollowsThePathAndTurnsWithIt(float value, float x, float y, float angle)
    {
        var square = Square();
        (square.controlPivotRotation, square.rotationClockwise, square.pivotAngleOffset) = (true, true, 10);

        square.SetValue(value);

        Assert.True(square.isCircularPath);
        AssertNear(new(x, y), pivot.WorldPosition);
        Assert.Equal(angle, pivot.Rotation, 0.01);
    }

    /// <summary>
    /// A length of 40 falls short of the square 50 away, and the ray pointing up from x = 150 runs
    /// beside it.
    /// </summary>
    [Theory]
    [InlineData(150, 25, -1, 0, 500, 100, 25)]
    [InlineData(50, 50, 1, 1, 500, 100, 100)]
    [InlineData(150, 25, -1, 0, 40, 0, 0)]
    [InlineData(150, 25, 0, 1, 500, 0, 0)]
    public void ARayPutsThePivotOnItsNearestCrossingOrLeavesIt(
        float fromX,
        float fromY,
        float dx,
        float dy,
        float length,
        float x,
        float y
    )
    {
        Square().SetValueByIntersection(new Ray2D(new(fromX, fromY), new(dx, dy)), length);

        AssertNear(new(x, y), pivot.WorldPosition);
    }

    [Fact]
    public void ControlPointsBendThePath()
    {
        // At its middle the curve is a quarter of each end plus half the control point, (1, 1), so
        // resolution 1 leaves two straight pieces.
        var curve = Through(new(0, 0), new(1, 2), new(2, 0));
        (curve.wayPoints[1].isSplinePoint, curve.wayPoints[1].splineRsolution) = (true, 1);

        AssertNear(new(0.5f, 0.5f), curve.GetTrajectoryPoint(0.25f, out _));
        Assert.Equal([new(1, 1), new(2, 0)], curve.wayPoints[1].ghostPoints.Select(point => point.position));
        // Evenly spaced control points keep the curve linear, so half of 41 is 20.5, at a degree
        // whose factorial would overflow a float.
        AssertNear(
            new(20.5f, 0),
            curve.GetSplinePoint(
                Enumerable.Range(1, 40).Select(x => new Vector2(x, 0)),
                0.5f,
                new(0, 0),
                new(41, 0)
            )
        );
    }

    [Fact]
    public void AStaticPathIsMeasuredAgainOnlyWhenThatIsForced()
    {
        var line = Through(new Vector2(0, 0));
        line.AddWayPoint(new(10, 0), rect: pivot);
        line.CalculateRelativePos();

        // The pivot is also the second waypoint's rect here, so moving it stretches the line from
        // 10 to 15.
        pivot.WorldPosition += new Vector2(5, 0);
        line.CalculateRelativePos();
        Assert.Equal(10, line.trajectoryLength, 0.01);
        line.CalculateRelativePos(forced: true);
        Assert.Equal(15, line.trajectoryLength, 0.01);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}");

    private Trajectory Square() => Through(new(0, 0), new(100, 0), new(100, 100), new(0, 100), new(0, 0));

    private Trajectory Through(params Vector2[] points)
    {
        var path = Stage.Root.Add(new Trajectory(new Node()) { pivot = pivot });
        foreach (var point in points)
            path.AddWayPoint(point);
        return path;
    }
}
