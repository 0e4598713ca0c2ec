namespace Core.UI;

/// <summary>Keeps another node active exactly while its own overlaps the rectangle that it was last asked about.</summary>
public sealed class RectIntersectionToSetActive(Node node) : Component(node)
{
    public Node rectTransform => Node;

    public Node? targetGetObject { get; set; }

    /// <summary>Checks that carry another name are ignored.</summary>
    public string targetId { get; set; } = "";

    public void OnCheckRectIntersection(RectIntersectionParams check)
    {
        if (check.id != targetId || !targetGetObject.IsAlive())
            return;
        var overlaps = RectMaskUtil.GetWorldRect(Node).Overlaps(RectMaskUtil.GetWorldRect(check.rectTarget));
        if (targetGetObject.IsActiveInTree != overlaps)
            targetGetObject.Active = overlaps;
    }
}

/// <summary>Measures a node with every scale above it applied.</summary>
public static class RectMaskUtil
{
    public static Rect GetWorldRect(Node rect) => rect.WorldRect;
}
