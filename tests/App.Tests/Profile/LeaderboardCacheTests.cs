/*
 * Checks how long leaderboard entries live, how many are kept, whose they are and how they are
 * stored. Positions and profile pages are held in separate caches behind one object, and the test
 * clock is moved by hand to age them.
 */
namespace Core.Tests;

public sealed class LeaderboardCacheTests : AppTest
{
    private static readonly UserPositionCacheKey Position = new("ana", 0);

    private readonly LeaderboardCache cache = new();

    [Fact]
    public void EntriesLastADayAndTheOldestPageMakesRoom()
    {
        cache.Keep(Position, 37);
        // One page more than the limit is kept, an hour apart, so page 0 is pushed out by number,
        // not by age. The position is just as old but survives, as pages don't count against it.
        for (var page = 0; page <= LeaderboardCache.MAX_CACHE_ENTRIES; page++)
        {
            cache.Keep(Page(page), []);
            Pass(hours: 1);
        }
        Assert.Null(cache.Find(Page(0)));
        Assert.NotNull(cache.Find(Page(1)));
        Assert.Equal(37, cache.Find(Position));

        // The clock now stands 25 hours after the start: the position is 25 hours old, page 1 is
        // 24 and page 2 is 23. An entry is gone at exactly 24 hours.
        Pass(hours: 4);
        Assert.Null(cache.Find(Position));
        Assert.Null(cache.Find(Page(1)));
        Assert.NotNull(cache.Find(Page(2)));
    }

    /// <summary>
    /// The page of "bo" costs "ana" her own page too, because a cache with a foreign entry is
    /// emptied whole. The position cache holds none and stays.
    /// </summary>
    [Fact]
    public void OneEntryOfAnotherLearnerEmptiesThatCache()
    {
        cache.Keep(Position, 37);
        cache.Keep(Page(0), []);
        cache.Keep(new ProfilesCacheKey("bo", 0, 0), []);

        cache.ForgetOthers("ana");

        Assert.Null(cache.Find(Page(0)));
        Assert.Equal(37, cache.Find(Position));
    }

    [Theory]
    [InlineData("""{"ana.0":null}""", null)]
    [InlineData("""{"ana.0":{"Position":37,"CreatedAt":"2026-03-11T09:00:00"}}""", 37)]
    public void AStoredEntryWithoutItsRecordCountsAsNoCacheAndOneWithoutItsOffsetIsRead(
        string stored,
        int? position
    )
    {
        HeadlessHost.Preferences.SetText("UserPositionCache", stored);
        cache.Load();
        Assert.Equal(position, cache.Find(Position));
    }

    [Fact]
    public void EntriesAreStoredInLocalTimeWithTheirOffsetAndAgeTheSameInAnotherZone()
    {
        HeadlessHost.Clock.Set(new DateTimeOffset(2026, 3, 11, 10, 0, 0, 250, TimeSpan.Zero));
        HeadlessHost.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone(
            "east",
            TimeSpan.FromHours(5),
            "east",
            "east"
        );
        cache.Keep(Position, 37);
        cache.Store();
        Assert.Equal(
            """{"ana.0":{"Position":37,"CreatedAt":"2026-03-11T15:00:00.25+05:00"}}""",
            HeadlessHost.Preferences.GetText("UserPositionCache")
        );

        HeadlessHost.Clock.Zone = TimeZoneInfo.Utc;
        var reread = new LeaderboardCache();
        reread.Load();
        // If the offset were lost, 15:00 would be read as UTC and the entry would seem five hours
        // younger, so it would still be found after 24 hours.
        Pass(hours: 23);
        Assert.Equal(37, reread.Find(Position));
        Pass(hours: 1);
        Assert.Null(reread.Find(Position));
    }

    private static ProfilesCacheKey Page(int page) => new("ana", page, 0);

    private void Pass(int hours) => HeadlessHost.Clock.Set(HeadlessHost.UtcNow.AddHours(hours));
}
