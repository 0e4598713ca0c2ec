using System.Diagnostics;

namespace Quorvel.Desktop;

/// <summary>
/// Collects the young garbage while the loop waits for the next frame. Left to itself the collector stops the
/// program wherever its budget runs out, and that is most often in a busy frame, such as one that builds a
/// screen, since such frames allocate the most: there it adds a pause of several milliseconds to a frame that has
/// none to spare.
/// </summary>
internal sealed class SpareTimeCollector
{
    /// <summary>
    /// What piles up before a young collection is made between frames, if one fits. The runtime's own budget is
    /// several times this (it follows the processor's cache: 16 MB on a large one), so a frame seldom runs it out.
    /// </summary>
    public const long BytesBetweenCollections = 1 << 20;

    /// <summary>
    /// Past this, the collector no longer waits for a frame that leaves it the pause it expects, but takes the
    /// first that leaves it a usual one. The longer it waits, the likelier it is that the runtime collects in the
    /// middle of a frame: between frames only what a collection takes beyond their time is lost.
    /// </summary>
    public const long BytesOverdue = 4 * BytesBetweenCollections;

    /// <summary>What a collection is taken to cost before one has been timed.</summary>
    private static readonly TimeSpan FirstGuess = TimeSpan.FromMilliseconds(4);

    /// <summary>What a young collection takes here as a rule, 2 to 6 ms while screens are built.</summary>
    private static readonly TimeSpan UsualPause = TimeSpan.FromMilliseconds(4);

    /// <summary>
    /// A collection is expected to take as long as the longest of the last few, since what survives it, and
    /// so its cost, changes with what the screen is doing. The runtime's own young collections count among
    /// them: were only this one's counted, one long pause, such as the first after the start, which sorts out
    /// all that the start left, would be expected of every collection after it, and none would ever again find
    /// a frame with the time. A full collection, such as the one made while the picture stands still, says
    /// nothing of what a young one costs.
    /// </summary>
    private readonly TimeSpan[] recentPauses;

    private int pausesNoted;
    private long youngCollectionNoted = GC.GetGCMemoryInfo(GCKind.Ephemeral).Index;
    private long allocatedAtLastCollection = GC.GetTotalAllocatedBytes();
    private int collectionsSeen = GC.CollectionCount(0);

    public SpareTimeCollector()
        : this(FirstGuess) { }

    /// <param name="firstGuess">What a collection is taken to cost before one has been timed.</param>
    internal SpareTimeCollector(TimeSpan firstGuess) =>
        recentPauses = [firstGuess, firstGuess, firstGuess, firstGuess];

    /// <summary>How many collections this has made.</summary>
    public int Collections { get; private set; }

    /// <summary>How long the next collection is expected to take.</summary>
    public TimeSpan ExpectedPause => recentPauses.Max();

    /// <summary>Collects if enough has been allocated since the last collection, and there is time for one.</summary>
    public void CollectIfDue(TimeSpan spare)
    {
        var allocated = GC.GetTotalAllocatedBytes();
        // The runtime collected by itself: its budget starts again from about here.
        if (GC.CollectionCount(0) != collectionsSeen)
        {
            (collectionsSeen, allocatedAtLastCollection) = (GC.CollectionCount(0), allocated);
            NoteRuntimesYoungCollection();
        }
        var piledUp = allocated - allocatedAtLastCollection;
        var needed = piledUp >= BytesOverdue && UsualPause < ExpectedPause ? UsualPause : ExpectedPause;
        if (piledUp < BytesBetweenCollections || spare < needed)
            return;

        var start = Stopwatch.GetTimestamp();
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        NotePause(Stopwatch.GetElapsedTime(start));
        youngCollectionNoted = GC.GetGCMemoryInfo(GCKind.Ephemeral).Index;
        (collectionsSeen, allocatedAtLastCollection) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        Collections++;
    }

    private void NoteRuntimesYoungCollection()
    {
        var young = GC.GetGCMemoryInfo(GCKind.Ephemeral);
        if (young.Index == youngCollectionNoted)
            return;
        youngCollectionNoted = young.Index;
        NotePause(young.PauseDurations[0]);
    }

    private void NotePause(TimeSpan pause) => recentPauses[pausesNoted++ % recentPauses.Length] = pause;
}
