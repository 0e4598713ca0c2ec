/*
 * Runs the monkey command with a fixed seed for 30 steps and checks that a pass exits with 0 and
 * that, before the summary, only "ok" or "slow but no failure" lines come.
 */
namespace Quorvel.Desktop.Tests;

public class MonkeyCommandTests
{
    [Fact]
    public void A_run_that_passes_prints_nothing_that_reads_as_a_failure()
    {
        using var monkey = ChildProcess.Ours(
            null,
            "Quorvel.Driver",
            "monkey",
            "--seed",
            "29",
            "--steps",
            "30"
        );
        var (exitCode, lines) = monkey.Finish();

        Assert.Equal(0, exitCode);
        Assert.Equal("1 passed, 0 failed", lines[^1]);
        Assert.All(lines[..^1], line => Assert.Matches("^ok   monkey 29: |: slow but no failure, ", line));
    }
}
