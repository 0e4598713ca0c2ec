/*
 * Collects the components that are a T: RunningChanged adds starters at once but only flags
 * leavers, which the next Run sweeps out before its calls.
 */
namespace Quorvel.Engine;

/// <summary>The running components that take part in one phase of the frame, in the order they began.</summary>
internal sealed class UpdateList<T>(Action<T> call)
    where T : class
{
    private readonly List<Component> members = [];
    private readonly HashSet<Component> listed = [];
    private bool hasLeavers;

    public void RunningChanged(Component component)
    {
        if (component is not T)
            return;
        // One that stops and restarts before the sweep is still listed, so it keeps its place.
        if (!component.IsRunning)
            hasLeavers = true;
        else if (listed.Add(component))
            members.Add(component);
    }

    public void Run()
    {
        if (hasLeavers)
            DropLeavers();
        // The count is fixed first, so members added during the calls wait for the next run.
        for (int i = 0, count = members.Count; i < count; i++)
            if (members[i] is { IsDueUpdates: true } and T member)
                Guard.Run(member, call);
    }

    private void DropLeavers()
    {
        hasLeavers = false;
        members.RemoveAll(static member => !member.IsRunning);
        listed.RemoveWhere(static member => !member.IsRunning);
    }
}
