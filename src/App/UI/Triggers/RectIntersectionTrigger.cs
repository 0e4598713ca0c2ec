namespace Core.UI;

/// <summary>A rectangle to compare with, and the name of those who are to compare.</summary>
public readonly record struct RectIntersectionParams(Node rectTarget, string id);

/// <summary>Asks every <see cref="RectIntersectionToSetActive"/> at or below it to compare itself with a rectangle.</summary>
public sealed class RectIntersectionTrigger(Node node) : Component(node)
{
    public Node? rectTarget { get; set; }

    public string id { get; set; } = "";

    public void UpdateListeners()
    {
        if (!rectTarget.IsAlive())
            return;
        foreach (var listener in Node.FindAllBelow<RectIntersectionToSetActive>())
            listener.OnCheckRectIntersection(new RectIntersectionParams(rectTarget, id));
    }
}
