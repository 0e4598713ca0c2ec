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
    /// <summary>A quarter of the young generation's budget (see Runtime.props): a frame seldom allocates the rest.</summary>
    public const long BytesBetweenCollections = 1 << 20;

    /// <summary>
    /// The least budget that the runtime gives the young generation (see Runtime.props). Past it the runtime may
    /// collect in any frame, with a pause that grows with what has piled up, so the collector no longer waits for
    /// a frame that leaves it the pause it expects: between frames only what a collection takes beyond their time
    /// is lost, where in a frame all of it would be.
    /// </summary>
    public const long MostBetweenCollections = 4 * BytesBetweenCollections;

    /// <summary>
    /// What a young collection takes here as a rule: the guess before one has been timed, and the least spare time
    /// that the collector takes one in once <see cref="MostBetweenCollections"/> has piled up.
    /// </summary>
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
        : this(firstGuess: UsualPause) { }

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
        var needed = piledUp < MostBetweenCollections ? ExpectedPause : UsualPause;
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
