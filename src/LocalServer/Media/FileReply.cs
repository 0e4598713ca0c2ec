/*
 * Answers a request for a file with the whole of it or with one byte range. Of captures the file
 * and returns a Reply, and SendAsync does the work once that Reply is given an HttpContext. It
 * settles the first and last byte, then status and headers, and starts the body last, since
 * headers cannot change once sending has begun.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.Net.Http.Headers;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Media;

/// <summary>Sends a file, or the one range of it that a video player asks for.</summary>
internal static class FileReply
{
    public static Reply Of(FileInfo file) => new(http => SendAsync(http, file));

    private static Task SendAsync(HttpContext http, FileInfo file)
    {
        var response = http.Response;
        // Both ends are inclusive, so an empty file gives 0 and -1, and the length below comes to
        // 0.
        var (first, last) = (0L, file.Length - 1);
        response.Headers.AcceptRanges = "bytes";

        // A missing or unreadable Range header, or one with several ranges, falls through to the
        // whole file with the default status 200.
        if (
            RangeHeaderValue.TryParse(http.Request.Headers.Range.ToString(), out var asked)
            && asked.Ranges.Count == 1
        )
        {
            (first, last) = Resolve(asked.Ranges.Single(), file.Length);
            // With 1000 bytes, "bytes=-200" resolves to 800-999, while "bytes=1000-" resolves to
            // 1000-999 and is refused with the file's length.
            if (first > last)
            {
                response.StatusCode = StatusCodes.Status416RangeNotSatisfiable;
                response.Headers.ContentRange = $"bytes */{file.Length}";
                return Task.CompletedTask;
            }
            response.StatusCode = StatusCodes.Status206PartialContent;
            response.Headers.ContentRange = $"bytes {first}-{last}/{file.Length}";
        }

        response.ContentType = MediaType(file.Extension);
        if (response.ContentType.StartsWith("text/html", StringComparison.Ordinal))
            Reply.KeepOutOfFrames(response);
        response.ContentLength = last - first + 1;
        return response.SendFileAsync(file.FullName, first, response.ContentLength, http.RequestAborted);
    }

    /// <summary>A range without a start counts its bytes from the end of the file.</summary>
    private static (long First, long Last) Resolve(RangeItemHeaderValue range, long length) =>
        range.From is { } first
            ? (first, Math.Min(range.To ?? long.MaxValue, length - 1))
            : (Math.Max(0, length - range.To.GetValueOrDefault()), length - 1);

    /// <summary>
    /// Lower-casing lets ".PNG" match; an extension not listed goes out as plain bytes.
    /// </summary>
    private static string MediaType(string extension) =>
        extension.ToLowerInvariant() switch
        {
            ".png" => "image/png",
            ".jpg" or ".jpeg" => "image/jpeg",
            ".gif" => "image/gif",
            ".webp" => "image/webp",
            ".svg" => "image/svg+xml",
            ".mp3" => "audio/mpeg",
            ".mp4" => "video/mp4",
            ".html" => "text/html; charset=utf-8",
            ".css" => "text/css",
            _ => "application/octet-stream",
        };
}
