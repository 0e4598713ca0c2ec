/*
 * Runs each chosen benchmark in a child process of this same program, so that none inherits
 * another's memory or warmed-up code. Without the --here flag, Run checks the names and starts one
 * child for each through RunAlone. The child enters Run again with the flag, runs its benchmark on
 * a Bench, and fails if an exception was logged.
 */
using System.Text;

namespace Quorvel.Driver;

/// <summary>Runs the benchmarks that are named, or all, one after another.</summary>
public static class BenchCommand
{
    private const string InThisProcess = "--here";
    private const string Verbose = "--verbose";

    public static int Run(CommandLine line)
    {
        var benchmarks = ThisProgram
            .MethodsWith<BenchmarkAttribute>()
            .ToDictionary(entry => entry.Attribute.Name, entry => entry.Method);
        var runsHere = line.Flag(InThisProcess);
        var isVerbose = line.Flag(Verbose);
        List<string> names = line.Operands() is [_, ..] named ? [.. named] : [.. benchmarks.Keys.Order()];
        if (!names.TrueForAll(benchmarks.ContainsKey))
            throw new UsageException($"The benchmarks are: {string.Join(", ", benchmarks.Keys.Order())}.");
        // Max starts a child for every name, even after one returns a failing code, and gives the
        // highest: 0, 1, 0 ends as 1.
        if (!runsHere)
            return names.Max(name => RunAlone(isVerbose ? [name, Verbose] : [name]));

        // The app's own log would bury the figures, but a figure must not hide that something broke.
        Exception? fault = null;
        Log.Written += entry => fault ??= entry.Exception;
        Log.Handler = isVerbose ? Log.WriteToConsole : _ => { };
        using var bench = new Bench(isVerbose);
        // Single holds because RunAlone passes exactly one name.
        benchmarks[names.Single()].CreateDelegate<Action<Bench>>()(bench);
        return fault is null ? 0 : throw new StepFailure($"Logged: {fault}");
    }

    private static int RunAlone(string[] arguments)
    {
        var output = new StringBuilder();
        var exitCode = ThisProgram
            .Run(["bench", InThisProcess, .. arguments], output)
            .GetAwaiter()
            .GetResult();
        Console.Write(output);
        return exitCode;
    }
}
