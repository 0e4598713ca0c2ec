using System.Diagnostics;

namespace Quorvel.Driver;

/// <summary>Starts this program again, for work that needs a fresh process.</summary>
public static class ThisProgram
{
    /// <summary>The caller reads both of the new process's outputs.</summary>
    public static Process Start(params string[] arguments)
    {
        var program = Environment.ProcessPath ?? "dotnet";
        var isHosted = Path.GetFileNameWithoutExtension(program) == "dotnet";
        var start = new ProcessStartInfo(
            program,
            isHosted ? [typeof(ThisProgram).Assembly.Location, .. arguments] : arguments
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }
}
