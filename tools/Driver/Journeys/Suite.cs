using System.Diagnostics;
using System.Text;

namespace Quorvel.Driver;

/// <summary>Runs journeys side by side, each in processes and a data folder of its own.</summary>
public static class Suite
{
    public const string Folder = "tests/journeys";

    private const string Extension = ".journey";
    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(5);

    /// <summary>The journeys that a file, a folder or a name under <see cref="Folder"/> stands for.</summary>
    public static IEnumerable<string> FilesAt(string path)
    {
        string[] places = [path, Path.Combine(Folder, path), Path.Combine(Folder, path + Extension)];
        var found =
            Array.Find(places, Path.Exists) ?? throw new UsageException($"There is no journey at {path}.");
        return Directory.Exists(found)
            ? Directory.EnumerateFiles(found, "*" + Extension, SearchOption.AllDirectories).Order()
            : [found];
    }

    /// <summary>A journey's place in the suite, or its bare name if it lies elsewhere.</summary>
    public static string NameOf(string file)
    {
        var relative = Path.GetRelativePath(Folder, file);
        return Path.ChangeExtension(relative.StartsWith("..") ? Path.GetFileName(file) : relative, null);
    }

    /// <summary>Prints a line for each run as it ends, with all that it printed.</summary>
    public static Outcome[] Run(List<JourneyOptions> runs)
    {
        var outcomes = new Outcome[runs.Count];
        Parallel
            .ForAsync(0, runs.Count, async (index, _) => outcomes[index] = await RunAndReport(runs[index]))
            .GetAwaiter()
            .GetResult();
        return outcomes;
    }

    private static async Task<Outcome> RunAndReport(JourneyOptions options)
    {
        var watch = Stopwatch.StartNew();
        var outcome = await RunToEnd(options);
        Console.Write(
            $"{(outcome.Passed ? "ok  " : "FAIL")} {NameOf(options.File)}{(options.Dark ? " (dark)" : "")}"
                + $" {watch.Elapsed.TotalSeconds:0.0}s\n{outcome.Output}"
        );
        return outcome;
    }

    private static async Task<Outcome> RunToEnd(JourneyOptions options)
    {
        var dataFolder = Directory.CreateTempSubdirectory("quorvel-journey-").FullName;
        try
        {
            new Progress(options).Save(dataFolder);
            var output = new StringBuilder();
            int exitCode;
            do exitCode = await RunProcess(dataFolder, output);
            while (exitCode == JourneyProcess.RestartCode);
            return new Outcome(options, exitCode == 0, output.ToString(), Progress.Load(dataFolder).Shots);
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    private static async Task<int> RunProcess(string dataFolder, StringBuilder output)
    {
        using var process = ThisProgram.Start(JourneyProcess.Command, dataFolder);
        var texts = Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        var ended = process.WaitForExitAsync();
        var isStuck = await Task.WhenAny(ended, Task.Delay(LongestRun)) != ended;
        if (isStuck)
            process.Kill(entireProcessTree: true);
        await ended;
        output.AppendJoin("", await texts);
        if (isStuck)
            output.AppendLine($"Stopped after {LongestRun.TotalMinutes} minutes.");
        return process.ExitCode;
    }
}
