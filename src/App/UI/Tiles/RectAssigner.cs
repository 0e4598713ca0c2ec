namespace Core.UI;

/// <summary>
/// Lays word tiles onto rectangles, at once or with a short flight. The rectangles are those of a text's links:
/// they hang down from their top-left corner, so their heights are negative.
/// </summary>
public sealed class RectAssigner(Node node) : Component(node)
{
    private const float MoveTime = 0.3f;
    private const float LeastMove = 0.001f;

    /// <summary>Added to the size of every rectangle.</summary>
    public Vector2 padding { get; set; }

    /// <summary>The tiles' new parent.</summary>
    public Node container { get; set; } = node;

    /// <summary>The space that the rectangles are given in, when it is not the container's.</summary>
    public Node? parentToTransform { get; set; }

    public Signal buildEnd { get; } = new();

    /// <summary>The tiles placed by <see cref="Build"/>.</summary>
    public List<Node> assigned { get; } = [];

    public void Build(IEnumerable<AssignData> dataSet)
    {
        foreach (var (tile, to) in dataSet)
        {
            tile.SetParent(container);
            tile.Scale = Vector2.One;
            assigned.Add(tile);
            MoveImmediately(tile, to);
        }
        buildEnd.Raise();
    }

    /// <summary>Flies tiles to their places, without counting them as <see cref="assigned"/>.</summary>
    public void BuildInTime(IEnumerable<AssignData?> dataSet)
    {
        foreach (var (tile, to) in dataSet.OfType<AssignData>())
        {
            tile.SetParent(container);
            DoMoveTo(tile, to);
        }
    }

    /// <summary>Destroys the assigned tiles.</summary>
    public void Reset()
    {
        assigned.ForEach(tile => tile.Destroy());
        assigned.Clear();
    }

    public void MoveImmediately(Node target, Rect to)
    {
        target.Pivot = new Vector2(0.5f);
        target.Size = SizeFor(to);
        target.WorldPosition = DestinationOf(to);
    }

    /// <summary>Replaces any flight that the tile is on. A tile that is there already keeps its size.</summary>
    public Tween DoMoveTo(Node target, Rect to)
    {
        Tween.KillAll(target);
        var (position, size) = (target.WorldPosition, target.Size);
        return TweenUtilities.Do(Step, MoveTime).Eased(Ease.OutExpo).OwnedBy(target);

        void Step(float progress)
        {
            var destination = DestinationOf(to);
            if (Vector2.Distance(position, destination) < LeastMove)
                return;
            target.Size = Maths.Lerp(size, SizeFor(to), progress);
            target.WorldPosition = Maths.Lerp(position, destination, progress);
        }
    }

    private Vector2 SizeFor(Rect to) => new Vector2(to.Width, -to.Height) + padding;

    private Vector2 DestinationOf(Rect to) =>
        (parentToTransform.IsAlive() ? parentToTransform : container).ToWorld(to.Center);
}
