using System.Diagnostics;

namespace Quorvel.Driver;

/// <summary>Lets a <see cref="Monkey"/> loose on the app, and writes down what it does as a journey.</summary>
public static class MonkeyCommand
{
    private const string Folder = "artifacts/monkey";
    private const int DefaultSteps = 1000;
    private const int ShownLines = 24;

    private static readonly TimeSpan SlowLine = TimeSpan.FromSeconds(2);
    private static readonly int[] Heights = [1920, JourneyOptions.DefaultHeight, 2340];

    public static int Run(CommandLine line)
    {
        var (seed, steps) = (line.Number("--seed") ?? 1, line.Number("--steps") ?? DefaultSteps);
        var isVerbose = line.Flag("--verbose");
        line.RequireNoMore();

        var random = new Random(seed);
        var options = OptionsFor(seed, random) with { Verbose = isVerbose };
        using var data = new ScratchFolder();
        using var journey = JourneyProcess.Begin(data.Path, new Progress(options));
        var monkey = new Monkey(journey, random);
        var passed = TakeAndRecord(journey, monkey.Lines(steps));

        if (!passed)
            PrintRepeat(options);
        File.AppendAllText(options.File, $"# Visited: {string.Join(' ', monkey.Visited)}\n");
        Console.WriteLine(
            $"{(passed ? "ok  " : "FAIL")} monkey {seed}: {monkey.StepsTaken} steps on {monkey.Visited.Count} screens"
        );
        Console.WriteLine(passed ? "1 passed, 0 failed" : "0 passed, 1 failed");
        return passed ? 0 : 1;
    }

    private static JourneyOptions OptionsFor(int seed, Random random) =>
        new($"{Folder}/seed-{seed}.journey")
        {
            Dark = random.Next(2) == 0,
            Language = Phrasebook.Languages.ElementAt(random.Next(Phrasebook.Languages.Count())),
            Height = Heights[random.Next(Heights.Length)],
            ShotFolder = $"{Folder}/seed-{seed}",
        };

    /// <summary>Each line is on disk before it is taken, so that a run which hangs or dies leaves its journey.</summary>
    private static bool TakeAndRecord(Journey journey, IEnumerable<string> lines)
    {
        var path = journey.Options.File;
        Directory.CreateDirectory(Folder);
        using var file = new StreamWriter(path) { AutoFlush = true };
        foreach (var (index, text) in lines.Index())
        {
            file.WriteLine(text);
            var (line, start) = (new Line(path, index + 1, text), Stopwatch.GetTimestamp());
            if (!JourneyProcess.TryStep(journey, line))
                return false;
            if (Stopwatch.GetElapsedTime(start) is var time && time > SlowLine)
                Console.WriteLine($"{line} took {time.TotalSeconds:0.0}s");
        }
        return true;
    }

    private static void PrintRepeat(JourneyOptions options)
    {
        Console.WriteLine("The journey ends:");
        foreach (var line in File.ReadLines(options.File).TakeLast(ShownLines))
            Console.WriteLine($"  {line}");
        Console.WriteLine(
            $"Repeat it: ./dev drive {options.File} --lang {options.Language} --height {options.Height}"
                + (options.Dark ? " --dark" : "")
        );
    }
}
