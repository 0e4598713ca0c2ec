using System.Text;

namespace Quorvel.Driver;

/// <summary>Runs the benchmarks that are named, or all, one after another.</summary>
public static class BenchCommand
{
    private const string InThisProcess = "--here";

    public static int Run(CommandLine line)
    {
        var benchmarks = ThisProgram
            .MethodsWith<BenchmarkAttribute>()
            .ToDictionary(entry => entry.Attribute.Name, entry => entry.Method);
        var runsHere = line.Flag(InThisProcess);
        List<string> names = line.Operands() is [_, ..] named ? [.. named] : [.. benchmarks.Keys.Order()];
        if (!names.TrueForAll(benchmarks.ContainsKey))
            throw new UsageException($"The benchmarks are: {string.Join(", ", benchmarks.Keys.Order())}.");
        if (!runsHere)
            return names.Max(RunAlone);

        using var bench = new Bench();
        benchmarks[names.Single()].CreateDelegate<Action<Bench>>()(bench);
        return 0;
    }

    private static int RunAlone(string name)
    {
        var output = new StringBuilder();
        var exitCode = ThisProgram.Run(["bench", InThisProcess, name], output).GetAwaiter().GetResult();
        Console.Write(output);
        return exitCode;
    }
}
