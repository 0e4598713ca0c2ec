/*
 * Binds a free loopback port and turns each GET it can parse into a BrowserMessage, run on the
 * stage. The constructor starts AcceptAll on the thread pool, which hands every connection to its
 * own Serve; that reads the head, parses it, posts the message and writes a page built once in
 * advance. Dispose ends delivery at once but only sets a timer for the port, and AcceptAll
 * releases the listener and the token source when that timer cancels it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Core.Startup;
using Quorvel.Engine;

namespace Quorvel.Desktop;

/// <summary>Just enough of a web server to hear a GET. Every one gets the same page, which gives nothing away.</summary>
internal sealed class LoopbackListener : IBrowserListener
{
    private const int LongestHead = 32 * 1024;
    private const string SenderHeader = "Referer:";

    /// <summary>How long a connection may dawdle, and how long the port outlasts the attempt.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Port 0 lets the system pick a free port, so the real number is known only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly Action<BrowserMessage> deliver;
    private readonly Action? onEnded;
    private readonly byte[] answer;
    private bool hasEnded;

    public LoopbackListener(Stage stage, string farewell, Action<BrowserMessage> receive, Action? onEnded)
    {
        this.onEnded = onEnded;
        answer = PageSaying(farewell);
        // The flag is tested when the posted call runs, not when it is queued, so a message still
        // waiting at Dispose is dropped.
        deliver = message =>
            stage.Post(() =>
            {
                if (!hasEnded)
                    receive(message);
            });
        listener.Start();
        Root = new Uri($"http://{listener.LocalEndpoint}/");
        _ = Task.Run(AcceptAll);
    }

    public Uri Root { get; }

    /// <summary>Nothing more is delivered, but the browser's last step may still come, and should find a page.</summary>
    public void Dispose()
    {
        if (hasEnded)
            return;
        hasEnded = true;
        closing.CancelAfter(Patience);
        onEnded?.Invoke();
    }

    private static byte[] PageSaying(string text) =>
        Encoding.UTF8.GetBytes(
            "HTTP/1.1 200 OK\r\nContent-Type: text/html; charset=utf-8\r\n"
                + "Cache-Control: no-store\r\nConnection: close\r\n\r\n"
                + $"""
                <!doctype html>
                <meta name="color-scheme" content="light dark">
                <link rel="icon" href="data:,">
                <title>{WebUtility.HtmlEncode(text)}</title>
                <h1 style="font: 600 1.4rem system-ui; text-align: center; margin: 30vh 2rem">{WebUtility.HtmlEncode(
                    text
                )}</h1>
                """
        );

    private static async Task<string?> ReadHead(NetworkStream stream, CancellationToken timeout)
    {
        var (buffer, length) = (new byte[LongestHead], 0);
        // A head may arrive in pieces. The whole buffer is searched after each read, because the
        // blank line can straddle two of them. A read of zero bytes means the browser has closed
        // its side.
        while (
            length < buffer.Length
            && await stream.ReadAsync(buffer.AsMemory(length), timeout) is > 0 and var read
        )
        {
            length += read;
            if (buffer.AsSpan(0, length).IndexOf("\r\n\r\n"u8) is >= 0 and var end)
                return Encoding.UTF8.GetString(buffer, 0, end);
        }
        // The connection closed early, or 32768 bytes held no blank line; Serve then closes it
        // without an answer.
        return null;
    }

    private async Task AcceptAll()
    {
        try
        {
            // Serve is not awaited, so a connection that the browser leaves idle cannot hold up
            // the next.
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        }
        catch (OperationCanceledException)
        {
            listener.Dispose();
            closing.Dispose();
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var timeout = new CancellationTokenSource(Patience);
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                if (Parse(await ReadHead(stream, timeout.Token)) is not { } message)
                    return;
                // Posted before the page is written, so a browser that hangs up early does not
                // lose the message.
                deliver(message);
                await stream.WriteAsync(answer, timeout.Token);
            }
            catch (Exception error) when (error is IOException or OperationCanceledException)
            {
                // Browsers open connections ahead of need, and drop them or leave them unused.
            }
        }
    }

    private BrowserMessage? Parse(string? head)
    {
        // The request line needs exactly three parts: "GET /done?x=1 HTTP/1.1" gives the target
        // /done?x=1, resolved against Root.
        if (
            head?.Split("\r\n") is not [var request, .. var headers]
            || request.Split(' ') is not ["GET", ['/', ..] target, _]
            || !Uri.TryCreate(Root, target, out var address)
        )
            return null;
        var sender = Array.Find(
            headers,
            line => line.StartsWith(SenderHeader, StringComparison.OrdinalIgnoreCase)
        );
        return new BrowserMessage(
            address,
            Uri.TryCreate(sender?[SenderHeader.Length..].Trim(), UriKind.Absolute, out var page) ? page : null
        );
    }
}
