/*
 * Checks Bench.WithOverrun: at 60 frames a second, 3 ms leaves 13.667 ms spare, so 15 ms of later
 * work adds only 1.333.
 */
using Quorvel.Driver;

namespace Quorvel.Desktop.Tests;

public class BenchTests
{
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(3, 10, 3)]
    [InlineData(3, 15, 3 + 15 - (1000.0 / 60 - 3))]
    [InlineData(20, 0, 20)]
    [InlineData(20, 1, 21)]
    public void What_runs_after_a_frame_counts_only_where_it_overruns_the_frame_time(
        double frame,
        double after,
        double counted
    ) => Assert.Equal(counted, Bench.WithOverrun(frame, after), precision: 3);
}
