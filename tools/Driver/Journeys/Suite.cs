using System.Diagnostics;
using System.Text;

namespace Quorvel.Driver;

/// <summary>Runs journeys side by side, each in processes and a data folder of its own.</summary>
public static class Suite
{
    public const string Folder = "tests/journeys";

    private const string Extension = ".journey";

    // A journey's process lives for seconds, beside many others. Most of its time would go to compiling hot code
    // a second time, to remapping the compiled pages, and to idle threads that spin.
    private static readonly Dictionary<string, string> ShortLivedRuntime = new()
    {
        ["DOTNET_EnableWriteXorExecute"] = "0",
        ["DOTNET_TC_CallCountThreshold"] = "2000",
        ["DOTNET_ThreadPool_UnfairSemaphoreSpinLimit"] = "0",
    };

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
        using var data = new ScratchFolder();
        new Progress(options).Save(data.Path);
        var output = new StringBuilder();
        int exitCode;
        do exitCode = await ThisProgram.Run([JourneyProcess.Command, data.Path], output, ShortLivedRuntime);
        while (exitCode == JourneyProcess.RestartCode);
        return new Outcome(options, exitCode == 0, output.ToString(), Progress.Load(data.Path).Shots);
    }
}
