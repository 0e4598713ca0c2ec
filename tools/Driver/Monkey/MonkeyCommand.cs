using System.Diagnostics;
using Core.UI;

namespace Quorvel.Driver;

/// <summary>
/// Lets a <see cref="Monkey"/> loose on the app, and writes down what it does as a journey. The app runs in a
/// process of its own, and in a new one after each restart, on the same data.
/// </summary>
public static class MonkeyCommand
{
    public const string PartCommand = "monkey-part";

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

        var options = OptionsFor(seed) with { Verbose = isVerbose };
        using var data = new ScratchFolder();
        new Progress(options).Save(data.Path);
        new MonkeyRun(seed, steps).Save(data.Path);
        Directory.CreateDirectory(Folder);
        File.WriteAllText(options.File, "");
        int exitCode;
        do exitCode = ThisProgram.RunAlongside([PartCommand, data.Path]);
        while (exitCode == JourneyProcess.RestartCode);

        var run = MonkeyRun.Load(data.Path);
        var passed = exitCode == 0 && run.Passed;
        if (!passed)
            PrintEnd(options);
        var unvisited = AllScreens().Except(run.Visited).Order(StringComparer.Ordinal).ToList();
        File.AppendAllText(
            options.File,
            $"# Visited: {string.Join(' ', run.Visited)}\n# Never visited: {string.Join(' ', unvisited)}\n"
        );
        // Only a failure needs repeating; a run that passed says where its journey lies.
        if (!passed)
            Console.WriteLine(
                $"Repeat it: ./dev drive {options.File} --lang {options.Language} --height {options.Height}"
                    + (options.Dark ? " --dark" : "")
            );
        Console.WriteLine(
            $"{(passed ? "ok  " : "FAIL")} monkey {seed}: {run.StepsTaken} steps, {run.Restarts} restarts,"
                + $" on {run.Visited.Count} of {run.Visited.Count + unvisited.Count} screens"
                + (passed ? $"; its journey: {options.File}" : "")
        );
        Console.WriteLine(passed ? "1 passed, 0 failed" : "0 passed, 1 failed");
        return passed ? 0 : 1;
    }

    /// <summary>One process's share of the run: from the start or a restart to the end or the next restart.</summary>
    public static int RunPart(string dataFolder)
    {
        var (progress, run) = (Progress.Load(dataFolder), MonkeyRun.Load(dataFolder));
        int exitCode;
        using (var journey = JourneyProcess.Begin(dataFolder, progress))
        {
            var passed =
                JourneyProcess.Resume(journey, Script.Read(progress.Options.File))
                && TakeAndRecord(journey, new Monkey(journey, run).Lines());
            exitCode =
                !passed ? 1
                : journey.WantsRestart ? JourneyProcess.RestartCode
                : 0;
            progress.Now = journey.Host.Clock.GetUtcNow();
        }
        progress.Save(dataFolder);
        run.Passed = exitCode == 0;
        run.Restarts += exitCode == JourneyProcess.RestartCode ? 1 : 0;
        run.Save(dataFolder);
        return exitCode;
    }

    private static JourneyOptions OptionsFor(int seed)
    {
        var random = new Random(seed);
        return new($"{Folder}/seed-{seed}.journey")
        {
            Dark = random.Next(2) == 0,
            Language = Phrasebook.Languages.ElementAt(random.Next(Phrasebook.Languages.Count())),
            Height = Heights[random.Next(Heights.Length)],
            ShotFolder = $"{Folder}/seed-{seed}",
        };
    }

    /// <summary>
    /// Each line is on disk before it is taken, so that a run which hangs or dies leaves its journey. A restart
    /// ends the lines of this process.
    /// </summary>
    private static bool TakeAndRecord(Journey journey, IEnumerable<string> lines)
    {
        var path = journey.Options.File;
        var before = File.ReadLines(path).Count();
        using var file = new StreamWriter(path, append: true) { AutoFlush = true };
        foreach (var (index, text) in lines.Index())
        {
            file.WriteLine(text);
            var (line, start) = (new Line(path, before + index + 1, text), Stopwatch.GetTimestamp());
            if (!JourneyProcess.TryStep(journey, line))
                return false;
            if (Stopwatch.GetElapsedTime(start) is var time && time > SlowLine)
                Console.WriteLine(
                    $"{line}: slow but no failure, {time.TotalSeconds:0.0}s of real time for one step"
                );
            if (journey.WantsRestart)
                return true;
        }
        return true;
    }

    /// <summary>The names of all the app's screens, dialogs and questions.</summary>
    private static IEnumerable<string> AllScreens() =>
        typeof(ScreenController)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ScreenController)) && !type.IsAbstract)
            .Select(type => type.Name);

    private static void PrintEnd(JourneyOptions options)
    {
        Console.WriteLine("The journey ends:");
        foreach (var line in File.ReadLines(options.File).TakeLast(ShownLines))
            Console.WriteLine($"  {line}");
    }
}
