namespace Core.UI;

/// <summary>A run of neighbouring triggers that overlap, within the list as it was when the run was found.</summary>
internal sealed class TriggerWindow(List<RectTrigger> all, int startNode, int endNode)
{
    public IEnumerable<RectTrigger> Triggers => all.Take(startNode..(endNode + 1));

    /// <summary>The first run, if any. The trigger that begins it is evaluated twice.</summary>
    public static TriggerWindow? Find(List<RectTrigger> all, Predicate<RectTrigger> evaluate)
    {
        var first = all.FindIndex(evaluate);
        if (first < 0)
            return null;
        var count = all.Skip(first).TakeWhile(evaluate.Invoke).Count();
        return count == 0 ? null : new TriggerWindow(all, first, first + count - 1);
    }

    public bool EndsWith(RectTrigger trigger) => all[startNode] == trigger || all[endNode] == trigger;

    /// <summary>Moves each end by at most one trigger. False when that does not keep up.</summary>
    public bool Follow(Predicate<RectTrigger> overlaps)
    {
        if (
            FirstOf(startNode - 1, startNode, startNode + 1) is not { } start
            || FirstOf(endNode + 1, endNode, endNode - 1) is not { } end
        )
            return false;
        (startNode, endNode) = (start, end);
        return true;

        int? FirstOf(params ReadOnlySpan<int> places)
        {
            foreach (var place in places)
                if (place >= 0 && place < all.Count && overlaps(all[place]))
                    return place;
            return null;
        }
    }
}
