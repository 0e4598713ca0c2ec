using System.Diagnostics;
using Quorvel.LocalServer.Controls;

namespace Quorvel.Driver;

/// <summary>
/// Stalls requests on purpose, and tells the background work that waits for them from the work that the
/// stepped clock must let finish.
/// </summary>
public sealed class HeldRequests
{
    private static readonly TimeSpan LongestWork = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(5);

    // One held request can keep several tasks waiting, which only their not ending gives away.
    private static readonly TimeSpan LongestWorkBesideHeld = TimeSpan.FromSeconds(2);

    private readonly HashSet<Task> excused = [];
    private TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int held;

    /// <summary>Holds a request until <see cref="Release"/>.</summary>
    public Fault Stall =>
        Fault.Stall(() =>
        {
            Interlocked.Increment(ref held);
            return released.Task;
        });

    public bool HasOtherWork => OtherWork.Length > 0;

    private Task[] OtherWork => Array.FindAll(BackgroundWork.Pending, task => !excused.Contains(task));

    public void Release()
    {
        var holding = released;
        released = new(TaskCreationOptions.RunContinuationsAsynchronously);
        held = 0;
        excused.Clear();
        holding.SetResult();
    }

    /// <summary>Blocks until all background work has ended, but for that which waits for a held request.</summary>
    public void AwaitOtherWork()
    {
        var start = Stopwatch.GetTimestamp();
        while (OtherWork is { Length: > 0 } work)
        {
            var (waited, heldNow) = (Stopwatch.GetElapsedTime(start), Volatile.Read(ref held));
            if (work.Length <= heldNow - excused.Count || (heldNow > 0 && waited > LongestWorkBesideHeld))
                excused.UnionWith(work);
            else if (waited > LongestWork)
                throw new StepFailure($"{work.Length} background task(s) never ended.");
            else
                Task.WaitAny(work, Glance);
        }
    }
}
