namespace Quorvel.Engine;

/// <summary>The topmost nodes of the families whose layout is out of date.</summary>
internal static class LayoutQueue
{
    // Nested families settle from the outside in, a round each; more than this means that two are fighting.
    private const int MaxRounds = 24;

    private static readonly List<Node> Waiting = [];
    private static readonly List<(int Depth, int Order, Node Node)> Batch = [];
    private static bool isFlushing;

    public static void Add(Node node)
    {
        node.IsQueuedForLayout = true;
        Waiting.Add(node);
    }

    public static void Flush()
    {
        if (isFlushing)
            return;
        isFlushing = true;
        for (var round = 0; round < MaxRounds && Waiting.Count > 0; round++)
        {
            // Outer families first; the batch keeps the order of the queue within a depth, and its list is reused.
            foreach (var node in Waiting)
                Batch.Add((node.Depth, Batch.Count, node));
            Waiting.Clear();
            Batch.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth - b.Depth : a.Order - b.Order);
            foreach (var (_, _, node) in Batch)
            {
                node.IsQueuedForLayout = false;
                if (node.IsActiveInTree)
                    Guard.Run(node, static root => root.RebuildLayout());
            }
            Batch.Clear();
        }
        isFlushing = false;
    }
}
