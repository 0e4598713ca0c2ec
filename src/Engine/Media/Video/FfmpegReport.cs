/*
 * Turns ffprobe's JSON into the VideoInfo by which the pictures are decoded. Describe works from
 * the stored size to the shown one, then limits it. The small readers below it answer a missing or
 * malformed entry with an empty value instead of throwing, so that a report without a usable width
 * or height ends in a VideoException and other gaps get defaults.
 */
using System.Globalization;
using System.Text.Json;

namespace Quorvel.Engine;

/// <summary>Reads what ffprobe says of a video, and chooses the size and rate to decode it at.</summary>
internal static class FfmpegReport
{
    private const double LongestSide = 1280;
    private const double UsualFrameRate = 30;

    public static VideoInfo Describe(JsonElement report)
    {
        var streams = Items(report, "streams");
        var video = streams.Find(stream => Text(stream, "codec_type") == "video");
        if (Number(video, "width") is not { } width || Number(video, "height") is not { } height)
            throw new VideoException("The file has no picture.");

        // Pixels need not be square: 720x576 at 16:15 is shown as 768x576.
        width *= Number(video, "sample_aspect_ratio") ?? 1;
        // Number drops the sign, so -90, 90 and 270 all swap the sides, while 180 does not.
        if (Items(video, "side_data_list").Exists(data => Number(data, "rotation") % 180 == 90))
            (width, height) = (height, width);
        // 1920x1080 becomes 1280x720; a smaller picture is not enlarged.
        var scale = Math.Min(1, LongestSide / Math.Max(width, height));
        return new VideoInfo(
            Math.Max(1, (int)Math.Round(width * scale)),
            Math.Max(1, (int)Math.Round(height * scale)),
            Math.Clamp(Number(video, "avg_frame_rate") ?? UsualFrameRate, 1, Time.FramesPerSecond),
            Number(video, "duration") ?? Number(Member(report, "format"), "duration") ?? 0,
            streams.Exists(stream => Text(stream, "codec_type") == "audio")
        );
    }

    private static JsonElement Member(JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var member)
            ? member
            : default;

    private static string Text(JsonElement owner, string name) => Member(owner, name).ToString();

    private static List<JsonElement> Items(JsonElement owner, string name) =>
        Member(owner, name) is { ValueKind: JsonValueKind.Array } list ? [.. list.EnumerateArray()] : [];

    /// <summary>The size of a number or a fraction, such as "30000/1001" or "4:3". None for zero or nonsense.</summary>
    private static double? Number(JsonElement owner, string name)
    {
        var terms = Array.ConvertAll(
            Text(owner, name).Split('/', ':'),
            term => double.TryParse(term, CultureInfo.InvariantCulture, out var value) ? value : 0
        );
        // 30000/1001 gives about 29.97. N/A splits into two zeros, and 0/0 is NaN, which IsNormal
        // turns down along with zero and infinity.
        var number = Math.Abs(terms is [var above, var below] ? above / below : terms[0]);
        return double.IsNormal(number) ? number : null;
    }
}
