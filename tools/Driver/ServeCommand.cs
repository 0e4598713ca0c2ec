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

        using var server = LocalApiServer.Start(folder, options);
        server.CodeIssued += code => Console.WriteLine(LocalServices.Describe(code));
        Console.WriteLine($"Serving {server.Roots.Api} from {folder}. Ctrl+C stops it.");
        Console.WriteLine($"To use it: ./run --settings {LocalServices.WriteSettings(server, folder)}");

        using var stop = new StopSignals();
        stop.Requested.Wait();
        return 0;
    }
}
