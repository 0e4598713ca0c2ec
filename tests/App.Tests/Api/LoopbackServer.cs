using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Core.Tests;

/// <summary>One request, exactly as it came over the wire.</summary>
public sealed record SeenRequest(
    string Method,
    string Target,
    IReadOnlyDictionary<string, string> Headers,
    string Body
)
{
    public string Path => Target.Split('?')[0];

    public string Query => Target[Path.Length..].TrimStart('?');
}

/// <summary>What the server does with a request.</summary>
public sealed record Answer(int Status, byte[] Body)
{
    /// <summary>Keeps the connection open and says nothing.</summary>
    public static Answer Silence { get; } = new(-1, []);

    /// <summary>Closes the connection without a reply.</summary>
    public static Answer HangUp { get; } = new(-2, []);

    public string? Location { get; init; }

    public static Answer Ok(string body = "") => With(200, body);

    public static Answer With(int status, string body = "") => new(status, Encoding.UTF8.GetBytes(body));
}

/// <summary>A real HTTP listener on loopback that records what it is sent and answers from a script.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Answer> script = new();
    private readonly ConcurrentQueue<SeenRequest> requests = new();
    private readonly CancellationTokenSource stopping = new();
    private int silentConnections;

    public LoopbackServer()
    {
        listener.Start();
        Root = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";
        _ = Task.Run(Accept);
    }

    /// <summary>Scheme, host and port, without a closing slash.</summary>
    public string Root { get; }

    public IReadOnlyList<SeenRequest> Requests => [.. requests];

    /// <summary>Answers once the script has run out.</summary>
    public Func<SeenRequest, Answer> Respond { get; set; } = _ => Answer.Ok();

    /// <summary>The requests that are being left without an answer right now.</summary>
    public int SilentConnections => Volatile.Read(ref silentConnections);

    /// <summary>Gives the answers to the next requests, in order.</summary>
    public void Script(params Answer[] answers)
    {
        foreach (var answer in answers)
            script.Enqueue(answer);
    }

    /// <summary>Stops listening, so that connections are refused.</summary>
    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
    }

    private static async Task<SeenRequest> Read(NetworkStream stream)
    {
        // Latin-1 maps bytes to characters one to one, so the body's length can be counted in either.
        var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false);
        var start = (await reader.ReadLineAsync() ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (
            await reader.ReadLineAsync() is { Length: > 0 } line
            && line.Split(": ", 2) is [var name, var value]
        )
            headers[name] = value;
        if (headers.ContainsKey("Expect"))
            await stream.WriteAsync("HTTP/1.1 100 Continue\r\n\r\n"u8.ToArray());

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new SeenRequest(
            start[0],
            start[1],
            headers,
            Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))
        );
    }

    private static async Task Write(NetworkStream stream, Answer answer)
    {
        var location = answer.Location is null ? "" : $"Location: {answer.Location}\r\n";
        var head =
            $"HTTP/1.1 {answer.Status} Scripted\r\n{location}Content-Length: {answer.Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. answer.Body]);
    }

    private async Task Accept()
    {
        while (!stopping.IsCancellationRequested)
            _ = Serve(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await Read(stream);
        requests.Enqueue(request);
        var answer = script.TryDequeue(out var next) ? next : Respond(request);
        if (answer == Answer.Silence)
            await KeepSilent(stream);
        else if (answer != Answer.HangUp)
            await Write(stream, answer);
    }

    private async Task KeepSilent(NetworkStream stream)
    {
        Interlocked.Increment(ref silentConnections);
        try
        {
            await stream.CopyToAsync(Stream.Null, stopping.Token);
        }
        finally
        {
            Interlocked.Decrement(ref silentConnections);
        }
    }
}
