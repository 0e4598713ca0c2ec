using System.Numerics;

namespace Quorvel.Engine;

/// <summary>Finds what lies under a point of the canvas.</summary>
internal static class HitTest
{
    /// <summary>Every target under the point, the topmost first.</summary>
    public static List<Node> All(Stage stage, Vector2 point)
    {
        List<Node> hits = [];
        Collect(stage, point, hits);
        return hits;
    }

    /// <summary>Adds every target under the point to a list, the topmost first.</summary>
    public static void Collect(Stage stage, Vector2 point, List<Node> hits)
    {
        if (!stage.Root.Rect.Contains(point))
            return;
        var layers = stage.SortedLayers();
        for (var i = layers.Count - 1; i >= 0; i--)
            if (LetsPointerIn(layers[i].Parent))
                Collect(layers[i], layers[i].LocalToCanvas, point, hits);
    }

    /// <summary>Whether a node and all that hold it take the pointer, so that a click could land on it at all.</summary>
    public static bool LetsPointerIn(Node? node) =>
        node is null || (node.TakesPointer && LetsPointerIn(node.Parent));

    private static void Collect(Node node, Matrix3x2 toOuter, Vector2 outerPoint, List<Node> hits)
    {
        if (!node.TakesPointer || !Matrix3x2.Invert(toOuter, out var toLocal))
            return;
        var point = Vector2.Transform(outerPoint, toLocal);
        if (!node.Reach.Contains(point))
            return;

        var children = node.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
            if (children[i] is { IsDrawnInPlace: true } child)
                Collect(child, child.LocalToParent, point, hits);
        if (node.Rect.Contains(point) && IsTarget(node))
            hits.Add(node);
    }

    private static bool IsTarget(Node node)
    {
        foreach (var component in node.Components)
            if (component.Enabled && component is IPointerHandler or Graphic { BlocksPointer: true })
                return true;
        return false;
    }
}
