namespace Core.Practice;

/// <summary>A point that follows a node at an offset. It lies on the path, or is a control point of a curve.</summary>
public sealed class WayPoint(Node? rect, Vector2 offset) : TrajectoryPoint
{
    public Node? rect { get; private set; } = rect;

    public Vector2 offset { get; set; } = offset;

    public bool isSplinePoint { get; set; }

    /// <summary>For the first control point of a curve: its samples, less one.</summary>
    public int splineRsolution
    {
        get;
        set => field = Math.Max(0, value);
    }

    /// <summary>For the first control point of a curve: its samples, the last of which is the curve's end.</summary>
    public TrajectoryPoint[] ghostPoints { get; private set; } = [];

    /// <summary>Setting it moves the node.</summary>
    public override Vector2 position
    {
        get => rect.IsAlive() ? base.position = rect.WorldPosition + offset : base.position;
        set
        {
            if (rect.IsAlive())
                rect.WorldPosition = value - offset;
            base.position = value;
        }
    }

    public void InitGhostPoint(int count) => ghostPoints = new TrajectoryPoint[count];

    /// <summary>Follows another node from now on, without moving.</summary>
    public void AssignRect(Node rect) => (offset, this.rect) = (position - rect.WorldPosition, rect);
}
