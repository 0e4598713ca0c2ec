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

    // One held request can keep several tasks waiting, which only their not ending gives away. Glances that
    // find a thread at work do not count, so that a slow machine is not taken for a held request.
    private const int IdleGlancesBesideHeld = 400;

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

    private static bool IsPoolIdle
    {
        get
        {
            ThreadPool.GetMaxThreads(out var most, out _);
            ThreadPool.GetAvailableThreads(out var available, out _);
            return available == most && ThreadPool.PendingWorkItemCount == 0;
        }
    }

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
        var idleGlances = 0;
        while (OtherWork is { Length: > 0 } work)
        {
            var (waited, heldNow) = (Stopwatch.GetElapsedTime(start), Volatile.Read(ref held));
            if (heldNow > 0 && IsPoolIdle)
                idleGlances++;
            if (work.Length <= heldNow - excused.Count || idleGlances > IdleGlancesBesideHeld)
                excused.UnionWith(work);
            else if (waited > LongestWork)
                throw new StepFailure($"{work.Length} background task(s) never ended.");
            else
                Task.WaitAny(work, Glance);
        }
    }
}
