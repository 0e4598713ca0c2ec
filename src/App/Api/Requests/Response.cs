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

    public string text => data is null ? "" : Encoding.UTF8.GetString(data);

    /// <summary>The address on the wire. Only here can the log's mask tell where a secret value ends.</summary>
    internal string EscapedUrl { get; private set; } = "";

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
    public bool TryGet<T>(out T? value) => TryGet(text, out value);

    public void Init(HttpResult webRequest)
    {
        EscapedUrl = webRequest.Url;
        url = Uri.UnescapeDataString(webRequest.Url);
        error = webRequest.Error;
        statusCode = webRequest.StatusCode;
        method = webRequest.Method;
        data = webRequest.Data;
    }
}
