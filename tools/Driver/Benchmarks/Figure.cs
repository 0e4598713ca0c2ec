/*
 * Holds the figures that benchmarks report and turns a measured value into a printed line. A
 * benchmark passes one of the static figures to Bench.Report, which writes what Line returns. The
 * budget is only printed beside the value: nothing here compares the two, so a figure over its
 * budget fails no run.
 */
using System.Globalization;

namespace Quorvel.Driver;

/// <summary>What a benchmark reports: its name as the README's table gives it, its unit, and its budget if any.</summary>
public sealed record Figure(string Name, string Unit, double? Budget = null)
{
    /// <summary>
    /// Launch figures are medians over several launches, each counted from just before its process
    /// starts.
    /// </summary>
    public static readonly Figure FirstFrame = new("first frame", "ms", 300);
    /// <summary>
    /// Measured between the first and the last check that found the film playing, so it is 0 if
    /// none did.
    /// </summary>
    public static readonly Figure Splash = new("the splash, as it played", "ms");
    /// <summary>
    /// LaunchBenchmarks has already subtracted the measured splash, whatever its length; the 1.7 s
    /// in the name takes no part in the sum.
    /// </summary>
    public static readonly Figure Ready = new(
        "a returning learner's path is usable, not counting the 1.7 s splash",
        "ms",
        1000
    );
    public static readonly Figure PathScrollMedian = new("frame while scrolling 500 topics, median", "ms");
    public static readonly Figure PathScroll = new("frame while scrolling 500 topics, p99", "ms", 4);
    public static readonly Figure PathScrollBytes = new(
        "allocated by a frame while scrolling 500 topics",
        "bytes"
    );
    public static readonly Figure DragMedian = new("frame while dragging a tile, median", "ms");
    public static readonly Figure Drag = new("frame while dragging a tile, p99", "ms", 4);
    public static readonly Figure DragBytes = new("allocated by a frame while dragging a tile", "bytes");
    /// <summary>
    /// An empty unit marks a plain count, which Line prints as a bare number.
    /// </summary>
    public static readonly Figure QuestionTypes = new("kinds of question opened", "");
    public static readonly Figure QuestionMedian = new(
        "longest frame when a question opens, median over the types",
        "ms"
    );
    public static readonly Figure Question = new(
        "longest frame when a question opens, over all twenty types",
        "ms",
        16
    );
    public static readonly Figure ScreensOpened = new("screens opened", "");
    public static readonly Figure ScreenMedian = new(
        "longest frame when a screen first opens, median over the screens",
        "ms"
    );
    public static readonly Figure Screen = new("longest frame when a screen first opens", "ms", 50);
    public static readonly Figure IdleProcessor = new("processor use on a still screen", "%", 1);
    public static readonly Figure IdleRedraws = new("redraws of a still screen in five seconds", "");
    public static readonly Figure StillFrameBytes = new("allocated by a frame of a still screen", "bytes");
    public static readonly Figure Memory = new("memory on the path, after one practice", "MB", 170);
    public static readonly Figure MemoryGrowth = new(
        "its growth from the 10th to the 60th practice",
        "MB",
        10
    );
    public static readonly Figure LongPathOpen = new("first opening of a 500-topic path", "ms");
    public static readonly Figure LongPathRedraws = new(
        "redraws of that path standing still for a second",
        ""
    );
    public static readonly Figure LongScrollGrowth = new(
        "what two more minutes of scrolling that path add",
        "MB"
    );
    /// <summary>
    /// The row count is written into the name and isn't read from EngineBenchmarks.Rows, so the two
    /// must change together. The same goes for the next two figures.
    /// </summary>
    public static readonly Figure ListScrollMedian = new(
        "frame while scrolling a plain list of 1,000 rows, median",
        "ms"
    );
    public static readonly Figure ListScroll = new(
        "frame while scrolling a plain list of 1,000 rows, p99",
        "ms"
    );
    public static readonly Figure ListScrollBytes = new(
        "allocated by a frame while scrolling a plain list of 1,000 rows",
        "bytes"
    );
    public static readonly Figure ServerFirstAnswer = new(
        "the local server's first answer, from a cold start",
        "ms"
    );
    public static readonly Figure ThemedScreens = new("screens themed", "");
    public static readonly Figure ThemeMedian = new("applying the theme to a screen, median", "ms");
    public static readonly Figure Theme = new("applying the theme to a screen, longest", "ms");
    /// <summary>
    /// Timed once, before any label is drawn, so the first drawings below don't include it.
    /// </summary>
    public static readonly Figure FormulaWarmUp = new("warming up the formulas", "ms");
    /// <summary>
    /// First drawings are the opening round, one for each of the 13 formulas, so the median is the
    /// seventh of the sorted times.
    /// </summary>
    public static readonly Figure FormulaFirstMedian = new("a formula's first drawing, median", "ms");
    public static readonly Figure FormulaFirst = new("a formula's first drawing, longest", "ms");
    /// <summary>
    /// Later drawings are the other 23 rounds of the same formulas, 299 times in all, so one slow
    /// frame hardly moves this median but sets the longest.
    /// </summary>
    public static readonly Figure FormulaLaterMedian = new("a formula's later drawings, median", "ms");
    public static readonly Figure FormulaLater = new("a formula's later drawings, longest", "ms");

    /// <summary>The figure's line: its name, the value in its unit, and the budget beside it.</summary>
    public string Line(double value)
    {
        // Only a unit that is a word gets a space before it: "4 ms", but "1%".
        var unit = Unit is "" or "%" ? Unit : " " + Unit;
        // The invariant culture keeps the decimal point on a machine that would write a comma. At
        // most two decimals are shown, without trailing zeros: 12.50 becomes 12.5.
        var line = string.Create(CultureInfo.InvariantCulture, $"{Name}: {value:0.##}{unit}");
        // Only a null budget is left out; a budget of 0 would be printed. Budgets group their
        // thousands and values don't, so Ready with 1234.5 ends in "1234.5 ms (budget 1,000 ms)".
        return Budget is { } budget
            ? line + string.Create(CultureInfo.InvariantCulture, $" (budget {budget:#,0.##}{unit})")
            : line;
    }
}
