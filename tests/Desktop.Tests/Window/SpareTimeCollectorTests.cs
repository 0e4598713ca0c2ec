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
        GC.Collect();
        var collector = new SpareTimeCollector();
        Litter(garbage);
        var before = GC.CollectionCount(0);

        collector.CollectIfDue(TimeSpan.FromMilliseconds(spareMilliseconds));

        Assert.Equal(collects ? 1 : 0, collector.Collections);
        Assert.Equal(collects, GC.CollectionCount(0) > before);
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

    private static void Litter(long bytes)
    {
        for (long made = 0; made < bytes; made += 1024)
            GC.KeepAlive(new byte[1000]);
    }
}
