using System.Text;
using Quorvel.LocalServer;

namespace Quorvel.Driver;

/// <summary>How soon the local server is of use.</summary>
public static class ServerBenchmarks
{
    /// <summary>From nothing, in a cold process with an empty data folder, to the first answer read.</summary>
    [Benchmark("server")]
    public static void FirstAnswer(Bench bench)
    {
        var options = new LocalServerOptions();
        LocalApiServer? server = null;
        var time = Bench.Milliseconds(() =>
        {
            server = LocalApiServer.Start(bench.DataFolder, options);
            var credential = Convert.ToBase64String(
                Encoding.UTF8.GetBytes($"{options.EditionName} {server.Secret}")
            );
            using var client = new HttpClient
            {
                DefaultRequestHeaders = { Authorization = new("Bearer", credential) },
            };
            client.GetStringAsync(server.Roots.Api + "configurations/app").GetAwaiter().GetResult();
        });
        server?.Dispose();
        Bench.Report(Figure.ServerFirstAnswer, time);
    }
}
