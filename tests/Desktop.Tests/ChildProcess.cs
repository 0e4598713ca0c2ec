using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quorvel.Desktop.Tests;

/// <summary>A program that a test has started, and the lines that it prints on either output.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process = new();
    private readonly BlockingCollection<string> lines = [];

    /// <param name="display">The X display to give it; none takes every display away.</param>
    public ChildProcess(string? display, string program, params string[] arguments)
    {
        process.StartInfo = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public bool HasEnded => process.HasExited;

    /// <summary>Starts one of the programs that are built beside the tests.</summary>
    public static ChildProcess Ours(string? display, string name, params string[] arguments) =>
        new(display, "dotnet", [Path.Combine(AppContext.BaseDirectory, name + ".dll"), .. arguments]);

    /// <summary>Reads on to the first line that begins so.</summary>
    public string Await(string start)
    {
        List<string> passed = [];
        while (lines.TryTake(out var line, Patience))
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
                return line;
            passed.Add(line);
        }
        throw new TimeoutException(
            $"No line began with \"{start}\". There came: {string.Join(" | ", passed)}"
        );
    }

    /// <summary>Waits for the end, and gives the lines that have not been read.</summary>
    public (int ExitCode, string[] Lines) Finish()
    {
        Assert.True(
            process.WaitForExit(Patience),
            $"It did not end. It printed: {string.Join(" | ", lines)}"
        );
        process.WaitForExit();
        return (process.ExitCode, [.. lines]);
    }

    /// <summary>Asks it to end, as the system does at shutdown.</summary>
    public (int ExitCode, string[] Lines) Terminate()
    {
        using (var kill = new ChildProcess(null, "sh", "-c", $"kill {Id}"))
            kill.Finish();
        return Finish();
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    private void Keep(object sender, DataReceivedEventArgs received)
    {
        if (received.Data is { } line)
            lines.Add(line);
    }
}
