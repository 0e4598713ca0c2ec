namespace Quorvel.Engine;

/// <summary>The topmost nodes of the families whose layout is out of date.</summary>
internal static class LayoutQueue
{
    // Nested families settle from the outside in, a round each; more than this means that two are fighting.
    private const int MaxRounds = 24;

    private static readonly List<Node> Waiting = [];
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
            var batch = Waiting.OrderBy(node => node.Depth).ToArray();
            Waiting.Clear();
            foreach (var node in batch)
            {
                node.IsQueuedForLayout = false;
                if (node.IsActiveInTree)
                    Guard.Run(node, static root => root.RebuildLayout());
            }
        }
        isFlushing = false;
    }
}
