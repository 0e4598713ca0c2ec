using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Quorvel.LocalServer.Wire;

/// <summary>An answer, ready to send. The app takes only 200 for a success, so no factory here makes another.</summary>
internal sealed class Reply(Func<HttpContext, Task> write)
{
    private const int NoticeStatus = 210;
    private const int Success = StatusCodes.Status200OK;

    public static Reply Ok { get; } = Text("");

    /// <summary>For unknown routes and missing media only: the app treats it as a network error, and retries.</summary>
    public static Reply NotFound { get; } = Text("There is nothing here.", StatusCodes.Status404NotFound);

    /// <summary>Bare text, without JSON quotes.</summary>
    public static Reply Text(string text, int status = Success) =>
        Bytes(Encoding.UTF8.GetBytes(text), "text/plain", status);

    public static Reply Json(object value, int status = Success) =>
        Bytes(JsonSerializer.SerializeToUtf8Bytes(value, WireJson.Writing), "application/json", status);

    public static Reply Json(JsonNode node) => JsonText(node.ToJsonString());

    /// <summary>JSON that is already written.</summary>
    public static Reply JsonText(string json, int status = Success) =>
        Bytes(Encoding.UTF8.GetBytes(json), "application/json", status);

    public static Reply Html(string page)
    {
        var bytes = Bytes(Encoding.UTF8.GetBytes(page), "text/html", Success);
        return new(http =>
        {
            KeepOutOfFrames(http.Response);
            return bytes.WriteAsync(http);
        });
    }

    /// <summary>
    /// Says that no other site may show this page inside its own, where it could lead a click to what it hides.
    /// </summary>
    public static void KeepOutOfFrames(HttpResponse response)
    {
        response.Headers.XFrameOptions = "DENY";
        response.Headers.ContentSecurityPolicy = "frame-ancestors 'none'";
    }

    /// <summary>A 400 whose text the app may show as it is. Returning it, unlike throwing, keeps the changes.</summary>
    public static Reply Refusal(string message) => Text(message, StatusCodes.Status400BadRequest);

    /// <summary>A refusal that the app shows as a dialog.</summary>
    public static Reply Notice(string header, string body) =>
        Json(new { Header = header, Body = body }, NoticeStatus);

    public static Reply Redirect(string address) =>
        new(http =>
        {
            http.Response.Redirect(address);
            return Task.CompletedTask;
        });

    public Task WriteAsync(HttpContext http) => write(http);

    private static Reply Bytes(byte[] bytes, string mediaType, int status) =>
        new(http =>
        {
            http.Response.StatusCode = status;
            http.Response.ContentType = $"{mediaType}; charset=utf-8";
            http.Response.ContentLength = bytes.Length;
            return http.Response.Body.WriteAsync(bytes, http.RequestAborted).AsTask();
        });
}
