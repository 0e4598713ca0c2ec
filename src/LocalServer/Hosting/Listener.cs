using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Quorvel.LocalServer.Hosting;

/// <summary>
/// Kestrel on loopback, without the generic host: its configuration, container and logging would double the
/// time to the first answer.
/// </summary>
internal sealed class Listener : IHttpApplication<HttpContext>, IDisposable
{
    private const int AnyPort = 0;
    private const long MaxBodyBytes = 1 << 20;

    // The log bot sends its whole message in the query: at most 4,096 characters, of nine bytes each once escaped.
    private const int MaxRequestLineBytes = 40 << 10;

    private readonly KestrelServer kestrel;
    private readonly RequestDelegate handle;

    private Listener(int port, RequestDelegate handle)
    {
        this.handle = handle;
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Limits.MaxRequestBodySize = MaxBodyBytes;
        options.Limits.MaxRequestLineSize = MaxRequestLineBytes;
        options.Listen(IPAddress.Loopback, port, listen => listen.Protocols = HttpProtocols.Http1);

        var logs = NullLoggerFactory.Instance;
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), logs);
        kestrel = new KestrelServer(Options.Create(options), transport, logs);
    }

    public int Port =>
        new Uri(kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First()).Port;

    /// <summary>Listens on exactly this port.</summary>
    public static Listener Open(int port, RequestDelegate handle)
    {
        var listener = new Listener(port, handle);
        listener.kestrel.StartAsync(listener, CancellationToken.None).GetAwaiter().GetResult();
        return listener;
    }

    /// <summary>Listens on this port if it is free, and otherwise on any.</summary>
    public static Listener OpenPreferring(int? port, RequestDelegate handle)
    {
        try
        {
            return Open(port ?? AnyPort, handle);
        }
        catch (IOException) when (port is not null)
        {
            return Open(AnyPort, handle);
        }
    }

    public HttpContext CreateContext(IFeatureCollection contextFeatures) =>
        new DefaultHttpContext(contextFeatures);

    public Task ProcessRequestAsync(HttpContext context) => handle(context);

    public void DisposeContext(HttpContext context, Exception? exception) { }

    public void Dispose() => kestrel.Dispose();
}
