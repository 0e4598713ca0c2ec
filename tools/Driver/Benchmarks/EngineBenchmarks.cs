/*
 * Scrolls a list of 1,000 rows in the bench's window, one wheel step a frame. Scroll first times
 * the frames on the way down, then counts what they allocate on the way back.
 */
using static Quorvel.Driver.ShowcaseParts;

namespace Quorvel.Driver;

/// <summary>What scrolling costs the engine.</summary>
public static class EngineBenchmarks
{
    private const int Rows = 1000;
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 1200;

    [Benchmark("scroll")]
    public static void Scroll(Bench bench)
    {
        var stage = bench.Session.Stage;
        stage.Ground = Ground;
        stage.Root.Add(
            new ScrollView(new Node(), Column(Insets.All(40), Enumerable.Range(1, Rows).Select(ListRow)))
        );
        stage.Pointer.Move(Vector2.Zero);

        // FrameTimes returns a finished list, so reading it for two percentiles doesn't scroll
        // again. Of the 1,200 times left after the warm-up, the 99th percentile is index 1199 * 99
        // / 100 = 1187, with twelve frames above it.
        var times = Bench
            .FrameTimes(
                bench.Session,
                WarmUpFrames + MeasuredFrames,
                _ => stage.Pointer.Wheel(new Vector2(0, -0.5f))
            )
            .Skip(WarmUpFrames);
        Bench.Report(Figure.ListScrollMedian, Bench.Percentile(times, 50));
        Bench.Report(Figure.ListScroll, Bench.Percentile(times, 99));
        Bench.Report(
            Figure.ListScrollBytes,
            Bench.BytesPerFrame(bench.Session, MeasuredFrames, _ => stage.Pointer.Wheel(new Vector2(0, 0.5f)))
        );
    }

    private static Node ListRow(int number)
    {
        var title = Text($"<b>Lesson {number}</b>\nA second line about what it teaches").Sized(null, null);
        // The remainder keeps the tile to two digits: row 250 shows 50, row 1000 shows 0.
        var row = Row(Tile($"{number % 100}", Primary).Sized(ControlHeight, ControlHeight), title);
        _ = new Box(row)
        {
            Corners = 40,
            OutlineColor = Hole,
            OutlineWidth = 4,
        };
        _ = new Clickable(row);
        row.Get<RowLayout>()?.Padding = Insets.All(Gap);
        return row;
    }
}
