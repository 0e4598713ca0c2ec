namespace Quorvel.LocalServer.Hosting;

/// <summary>The server's time: that of its provider, plus whatever a journey has skipped.</summary>
internal sealed class ServerClock(TimeProvider time)
{
    private long skippedTicks;

    public DateTime UtcNow => time.GetUtcNow().UtcDateTime.AddTicks(Interlocked.Read(ref skippedTicks));

    public void Advance(TimeSpan span) => Interlocked.Add(ref skippedTicks, span.Ticks);
}
