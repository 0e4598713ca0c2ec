/*
 * Checks, against two fixed rows, whether an edge runs through a row and which permitted shift
 * closest to the wanted one frees it.
 */
namespace Core.Tests;

public class EdgeCutsTests
{
    /// <summary>Two rows a gap of 30 apart, y up: one from 0 to 100, one from 130 to 230.</summary>
    private static readonly Rect[] Rows = [new(0, 0, 100, 100), new(0, 130, 100, 100)];

    /// <summary>
    /// With the edge at 50 and 10 wanted, a shift of 50 is 40 away and -50 is 60 away, so 50 wins.
    /// A margin of 10 turns it into 60, and the result is null when no such shift lies within low
    /// and high.
    /// </summary>
    [Theory]
    [InlineData(115, 0, 0, 0f)]
    [InlineData(120, 0, 10, 0f)]
    [InlineData(50, 10, 0, 50f)]
    [InlineData(50, -10, 0, -50f)]
    [InlineData(50, 10, 10, 60f)]
    [InlineData(50, 10, 10, null, -20, 40)]
    [InlineData(50, 0, 0, 50f, -20, 50)]
    public void TheNearestShiftPutsTheEdgeInAGap(
        float edge,
        float wanted,
        float margin,
        float? shift,
        float low = -1000,
        float high = 1000
    ) => Assert.Equal(shift, EdgeCuts.NearestUncut(Rows, [edge], wanted, low, high, margin));

    [Fact]
    public void AnEdgeCutsOnlyARowThatItRunsThrough()
    {
        Assert.True(EdgeCuts.Cuts(Rows, 50, 0));
        Assert.False(EdgeCuts.Cuts(Rows, 100, 0));
        Assert.False(EdgeCuts.Cuts(Rows, 50, 50));
        // The last argument moves the rows: at -100 the second spans 30 to 130, so 50 runs through
        // it.
        Assert.True(EdgeCuts.Cuts(Rows, 50, -100));
    }
}
