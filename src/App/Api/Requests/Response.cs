using System.Text;
using System.Text.Json;

namespace Core.Networking;

/// <summary>The outcome of one exchange with the server.</summary>
public sealed class Response
{
    /// <summary>The address as it was sent, with its escapes undone.</summary>
    public string url = "";
    public string error = "";
    public string method = "";

    /// <summary>The HTTP status; -1 when no usable reply came.</summary>
    public long statusCode = Status.NoReply;
    public byte[]? data;

    private Func<string, Reading>? reader;
    private Received? received;

    public string text => received is { } early && early.Data == data ? early.Text : Decode(data);

    /// <summary>The body as the log shows it: indented, with its secrets masked.</summary>
    internal string LoggedBody =>
        received is { } early && early.Data == data ? early.LoggedBody : Logged(EscapedUrl, text);

    /// <summary>The address on the wire. Only here can the log's mask tell where a secret value ends.</summary>
    internal string EscapedUrl { get; private set; } = "";

    /// <summary>
    /// The last attempt was answered 404: the server has no such call. The status stays that of a network failure,
    /// as the transport takes a 404 for one, unless the request's settings accept it.
    /// </summary>
    internal bool IsNoSuchCall { get; set; }

    /// <summary>The server may have acted on a request that must not run twice: only the learner may resend it.</summary>
    internal bool ForbidsAutomaticResend { get; set; }

    /// <summary>Reads JSON. For a type that can be absent, empty text and <c>null</c> succeed with no value.</summary>
    public static bool TryGet<T>(string? json, out T? value)
    {
        try
        {
            if (default(T) is not null && json?.Trim() is null or "" or "null")
                throw new JsonException($"There is no {typeof(T).Name} to read.");
            value = NullEntries.Clean(Json.Read<T>(json));
            return true;
        }
        catch (Exception exception)
        {
            Log.Error("Parsing error: " + exception.Message);
            value = default;
            return false;
        }
    }

    /// <inheritdoc cref="TryGet{T}(string, out T)"/>
    public bool TryGet<T>(out T? value)
    {
        if (received is { Data: var early, Reading: Reading<T> reading } && early == data)
        {
            value = reading.Value;
            return reading.IsRead;
        }
        return TryGet(text, out value);
    }

    /// <summary>
    /// Says what record the body is to be read as, so that the thread which receives it reads it there: a record's
    /// first reading compiles code and builds its members, which would otherwise hold up a frame.
    /// </summary>
    internal void Expect<T>() => reader = static text => new Reading<T>(TryGet(text, out T? value), value);

    /// <summary>Reads a reply on the thread that received it, before the main thread looks at it.</summary>
    internal void Receive(HttpResult reply)
    {
        if (reply.StatusCode != Status.Ok)
            return;
        var body = Decode(reply.Data);
        received = new Received(reply.Data, body, Logged(reply.Url, body), reader?.Invoke(body));
    }

    public void Init(HttpResult webRequest)
    {
        EscapedUrl = webRequest.Url;
        url = Uri.UnescapeDataString(webRequest.Url);
        error = webRequest.Error;
        statusCode = webRequest.StatusCode;
        method = webRequest.Method;
        data = webRequest.Data;
    }

    private static string Logged(string url, string body) =>
        RequestManager.FormatJson(LogMask.Body(url, body));

    private static string Decode(byte[]? data) => data is null ? "" : Encoding.UTF8.GetString(data);

    /// <summary>What the receiving thread made of a body.</summary>
    private sealed record Received(byte[] Data, string Text, string LoggedBody, Reading? Reading);

    private abstract record Reading;

    private sealed record Reading<T>(bool IsRead, T? Value) : Reading;
}
