namespace Quorvel.Desktop.Tests;

public class SpareTimeCollectorTests
{
    [Theory]
    [InlineData(2 * SpareTimeCollector.BytesBetweenCollections, 100, true)]
    [InlineData(2 * SpareTimeCollector.BytesBetweenCollections, 1, false)]
    [InlineData(SpareTimeCollector.BytesBetweenCollections / 8, 100, false)]
    public void Collects_between_frames_only_what_has_piled_up_and_only_if_there_is_time(
        long garbage,
        int spareMilliseconds,
        bool collects
    )
    {
        var collector = CollectorAfter(garbage, () => new SpareTimeCollector());
        var before = GC.CollectionCount(0);

        collector.CollectIfDue(TimeSpan.FromMilliseconds(spareMilliseconds));

        Assert.Equal(collects ? 1 : 0, collector.Collections);
        // Other tests allocate on other threads meanwhile, so the runtime may well collect when this one does not.
        if (collects)
            Assert.True(GC.CollectionCount(0) > before);
    }

    [Theory]
    // As after the first collection of a run, which sorts out all that the start left.
    [InlineData(100, 2 * SpareTimeCollector.BytesBetweenCollections, 50, false)]
    [InlineData(100, SpareTimeCollector.BytesOverdue + SpareTimeCollector.BytesBetweenCollections, 50, true)]
    [InlineData(100, SpareTimeCollector.BytesOverdue + SpareTimeCollector.BytesBetweenCollections, 1, false)]
    // Overdue, it never asks for more time than it expects to take.
    [InlineData(1, SpareTimeCollector.BytesOverdue + SpareTimeCollector.BytesBetweenCollections, 2, true)]
    public void An_overdue_collection_takes_a_usual_pause_where_a_longer_one_is_expected(
        int expectedMilliseconds,
        long garbage,
        int spareMilliseconds,
        bool collects
    )
    {
        var collector = CollectorAfter(
            garbage,
            () => new SpareTimeCollector(firstGuess: TimeSpan.FromMilliseconds(expectedMilliseconds))
        );

        collector.CollectIfDue(TimeSpan.FromMilliseconds(spareMilliseconds));

        Assert.Equal(collects ? 1 : 0, collector.Collections);
    }

    [Fact]
    public void A_collection_that_the_runtime_made_starts_the_count_again()
    {
        var collector = new SpareTimeCollector();
        Litter(2 * SpareTimeCollector.BytesBetweenCollections);
        GC.Collect(0);

        collector.CollectIfDue(TimeSpan.FromSeconds(1));

        Assert.Equal(0, collector.Collections);
    }

    [Fact]
    public void The_runtimes_own_young_collections_say_what_the_next_will_take()
    {
        // Old objects, which only a full collection goes through, so that it takes longer than a young one.
        var kept = Enumerable.Range(0, 200_000).Select(number => new object()).ToArray();
        GC.Collect();
        var collector = new SpareTimeCollector();
        var longest = TimeSpan.Zero;
        // As many as the collector remembers, so that its first guesses are all gone, as a long pause would be.
        for (var collection = 0; collection < 4; collection++)
        {
            GC.Collect(0);
            var pause = GC.GetGCMemoryInfo(GCKind.Any).PauseDurations[0];
            longest = pause > longest ? pause : longest;
            collector.CollectIfDue(TimeSpan.Zero);
        }
        // A full collection, such as the one made while the picture stands still, is no measure of a young one.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        collector.CollectIfDue(TimeSpan.Zero);

        Assert.Equal(longest, collector.ExpectedPause);
        Assert.Equal(0, collector.Collections);
        GC.KeepAlive(kept);
    }

    /// <summary>A collector, and then so much garbage, with no collection by the runtime between, whatever its budget.</summary>
    private static SpareTimeCollector CollectorAfter(long garbage, Func<SpareTimeCollector> make)
    {
        GC.Collect();
        Assert.True(GC.TryStartNoGCRegion(garbage + SpareTimeCollector.BytesBetweenCollections));
        var collector = make();
        Litter(garbage);
        GC.EndNoGCRegion();
        return collector;
    }

    private static void Litter(long bytes)
    {
        for (long made = 0; made < bytes; made += 1024)
            GC.KeepAlive(new byte[1000]);
    }
}
