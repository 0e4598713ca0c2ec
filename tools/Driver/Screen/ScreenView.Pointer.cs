namespace Quorvel.Driver;

public sealed partial class ScreenView
{
    /// <summary>Where on a node to try the pointer, as shares of its size from the top left.</summary>
    private static readonly Vector2[] Tries =
    [
        new(0.5f, 0.5f),
        new(0.5f, 0.25f),
        new(0.5f, 0.75f),
        new(0.1f, 0.5f),
        new(0.9f, 0.5f),
        new(0.5f, 0.05f),
        new(0.5f, 0.95f),
    ];

    /// <summary>The point of the canvas at a share of a rectangle, counted from its top left.</summary>
    public static Vector2 PointIn(Rect box, Vector2 share) =>
        new(box.Left + box.Width * share.X, box.Top - box.Height * share.Y);

    /// <summary>True when neither it nor the list that it is in can be reached, as under a dialog.</summary>
    public bool IsCovered(Sighting sighting) =>
        FreePoint(sighting) is null && FreePoint(Viewport(sighting)) is null;

    /// <summary>A point at which the real hit test gets to the node; none when it is out of view or covered.</summary>
    public Vector2? FreePoint(Sighting sighting, Vector2? share = null)
    {
        if (sighting.Presence != Presence.InView)
            return null;
        var area = sighting.Spot ?? sighting.Visible;
        var points = share is { } exact
            ? [PointIn(sighting.Node.CanvasRect, exact)]
            : Array.ConvertAll(Tries, each => PointIn(area, each));
        foreach (var point in points)
            if (sighting.Visible.Contains(point) && Reaches(HitAt(point), sighting))
                return point;
        return null;
    }

    public Node? HitAt(Vector2 point) => stage.Pointer.RayCast(point).FirstOrDefault();

    private bool Reaches(Node? hit, Sighting target)
    {
        if (
            hit is not null
            && (
                hit.IsWithin(target.Node)
                || Controls.Around(hit) is { } control && target.Node.IsWithin(control)
            )
        )
            return true;
        var isBehind = hit is null || Of(hit)?.Order < target.Order;
        return isBehind && Upwards(target.Node).All(node => node.TakesPointer);
    }
}
