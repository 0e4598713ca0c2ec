using System.Diagnostics;

namespace Quorvel.LocalServer.Storage;

/// <summary>
/// Waits a few seconds at the start for another program's lock on the records, and says once that it waits. A lock
/// that lasts longer fails the start as busy, which the learner can mend by closing that program.
/// </summary>
internal sealed class RecordsWait(LocalServerOptions options)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(250);

    private readonly Stopwatch waited = Stopwatch.StartNew();
    private int hasSaid;

    public void Until(Action work) =>
        Until(() =>
        {
            work();
            return true;
        });

    public T Until<T>(Func<T> work)
    {
        while (true)
        {
            try
            {
                return work();
            }
            catch (Exception error)
                when (StorageTroubles.Of(error) == StorageTrouble.Busy && waited.Elapsed < Patience)
            {
                if (Interlocked.Exchange(ref hasSaid, 1) == 0)
                    options.OnWaitingForRecords?.Invoke();
                Thread.Sleep(Pause);
            }
        }
    }
}
