namespace Quorvel.Engine.Tests;

/// <summary>
/// The processor time a test has spent since it began counting. Bounds on it are generous, a heavy load on the
/// machine does not stretch it as it stretches the clock, and it still catches work that grows out of all proportion.
/// </summary>
public readonly struct ProcessorTime
{
    private readonly TimeSpan start = Environment.CpuUsage.TotalTime;

    public ProcessorTime() { }

    /// <summary>Fails when more than the given seconds have been spent since counting began.</summary>
    public void AssertAtMost(double seconds) =>
        Assert.InRange((Environment.CpuUsage.TotalTime - start).TotalSeconds, 0, seconds);
}
