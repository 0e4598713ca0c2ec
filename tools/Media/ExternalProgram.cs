using System.ComponentModel;
using System.Diagnostics;

namespace Quorvel.Media;

/// <summary>Runs flite and ffmpeg, with an argument list and never through a shell.</summary>
internal static class ExternalProgram
{
    /// <summary>Runs ffmpeg so that the same input gives the same bytes.</summary>
    public static void Ffmpeg(string[] arguments, string output, Action<Stream>? writeInput = null) =>
        Run(
            "ffmpeg",
            ["-v", "error", "-y", .. arguments, "-bitexact", "-map_metadata", "-1", output],
            writeInput
        );

    public static void Run(string program, string[] arguments, Action<Stream>? writeInput = null)
    {
        using var process = new Process
        {
            StartInfo = new(program, arguments) { RedirectStandardInput = true },
        };
        try
        {
            process.Start();
        }
        catch (Win32Exception error)
        {
            throw new MediaException($"{program} could not be started. Is it installed?", error);
        }

        using (var input = process.StandardInput.BaseStream)
            writeInput?.Invoke(input);

        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new MediaException($"{program} failed with exit code {process.ExitCode}.");
    }
}
