/*
 * Finds the public static methods that carry a given attribute, and starts this same program again
 * as a child process. Run captures the child's output and limits its time, while RunAlongside lets
 * it write to this console and waits as long as it takes. Both rely on Start to work out how the
 * program was launched.
 */
using System.Collections.ObjectModel;
using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace Quorvel.Driver;

/// <summary>Finds this program's marked methods, and runs it again for work that needs a fresh process.</summary>
public static class ThisProgram
{
    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(5);
    private static readonly Assembly Code = typeof(ThisProgram).Assembly;

    /// <summary>
    /// A method that carries the attribute twice comes twice, once with each.
    /// </summary>
    public static IEnumerable<(T Attribute, MethodInfo Method)> MethodsWith<T>()
        where T : Attribute =>
        Code.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
            .SelectMany(
                method => method.GetCustomAttributes<T>(),
                (method, attribute) => (attribute, method)
            );

    /// <summary>Gives the exit code, and appends what the process printed. One that hangs is ended.</summary>
    public static async Task<int> Run(
        string[] arguments,
        StringBuilder output,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        using var process = Start(arguments, environment);
        // Both streams are read from the start, since a child that fills a pipe nobody reads would
        // block and never exit.
        var texts = Task.WhenAll(
            process.StandardOutput.ReadToEndAsync(),
            process.StandardError.ReadToEndAsync()
        );
        var ended = process.WaitForExitAsync();
        var isStuck = await Task.WhenAny(ended, Task.Delay(LongestRun)) != ended;
        // The whole tree is ended because a surviving grandchild could hold the pipes open, and
        // the reads would then not finish.
        if (isStuck)
            process.Kill(entireProcessTree: true);
        // Needed after a kill too: the exit code can be read only once the process has ended.
        await ended;
        // Standard output comes first and errors after it, not interleaved as they were printed.
        output.AppendJoin("", await texts);
        if (isStuck)
            output.AppendLine($"Stopped after {LongestRun.TotalMinutes} minutes.");
        return process.ExitCode;
    }

    /// <summary>Gives the exit code of a process that prints as it goes, to where this one does.</summary>
    public static int RunAlongside(string[] arguments)
    {
        using var process = Start(arguments, environment: null, isAttached: true);
        process.WaitForExit();
        return process.ExitCode;
    }

    private static Process Start(
        string[] arguments,
        IReadOnlyDictionary<string, string>? environment,
        bool isAttached = false
    )
    {
        var program = Environment.ProcessPath ?? "dotnet";
        // Under the dotnet host the process path is the host's, so the assembly must be its first
        // argument: ["x"] runs as dotnet, assembly path, x. A native executable gets just x.
        var isHosted = Path.GetFileNameWithoutExtension(program) == "dotnet";
        var start = new ProcessStartInfo(program, isHosted ? [Code.Location, .. arguments] : arguments)
        {
            RedirectStandardOutput = !isAttached,
            RedirectStandardError = !isAttached,
        };
        // These are added to the inherited environment, and replace only variables of the same
        // name.
        foreach (var (name, value) in environment ?? ReadOnlyDictionary<string, string>.Empty)
            start.Environment[name] = value;
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }
}
