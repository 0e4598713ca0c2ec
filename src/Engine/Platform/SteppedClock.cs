namespace Quorvel.Engine;

/// <summary>A clock that stands still until it is moved. Any thread may read it.</summary>
public sealed class SteppedClock : TimeProvider
{
    private long ticks = new DateTime(2026, 3, 11, 10, 0, 0).Ticks;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Set(DateTimeOffset now) => Interlocked.Exchange(ref ticks, now.UtcTicks);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);
}
