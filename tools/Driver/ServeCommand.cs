/*
 * Serves a data folder through the local server in the foreground, and prints its address, a
 * settings command for the app and the codes it issues. Start is kept apart from Run so that a
 * failure to open a named port becomes a usage error.
 */
using Quorvel.LocalServer;

namespace Quorvel.Driver;

/// <summary>Runs the local server alone, until it is interrupted.</summary>
public static class ServeCommand
{
    public static int Run(CommandLine line)
    {
        var folder = line.Value("--data") ?? DataFolder.Default;
        var options = new LocalServerOptions { Port = line.Number("--port") };
        line.RequireNoMore();

        using var server = Start(folder, options);
        server.CodeIssued += code => Console.WriteLine(LocalServices.Describe(code));
        Console.WriteLine($"Serving {server.Roots.Api} from {folder}. Ctrl+C stops it.");
        Console.WriteLine($"To use it: ./run --settings {LocalServices.WriteSettings(server, folder)}");

        using var stop = new StopSignals();
        // Blocks here until a stop is requested; leaving the method then disposes the signals
        // first and the server after them.
        stop.Requested.Wait();
        return 0;
    }

    /// <summary>A port that another program holds is said in one line, not a stack trace.</summary>
    public static LocalApiServer Start(string folder, LocalServerOptions options)
    {
        try
        {
            return LocalApiServer.Start(folder, options);
        }
        catch (IOException exception) when (options.Port is { } port)
        {
            // Without a named port the filter does not match, and the IOException goes on to the
            // caller.
            throw new UsageException(
                $"Port {port} cannot be served ({exception.Message}). Name another with --port, or none to take a free one.",
                exception
            );
        }
    }
}
