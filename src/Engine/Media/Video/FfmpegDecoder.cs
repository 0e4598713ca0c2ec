/*
 * Turns a video address into ffprobe and ffmpeg command lines and gives back what the process puts
 * out as a stream. Probe comes before OpenPictures, whose filters are built from the size and rate
 * in the VideoInfo; OpenSound needs only the address. Everything ends in Run, which keeps the
 * order that the programs need: options for the input, the input, then options for the output.
 */
using System.Diagnostics;
using System.Text.Json;
using static System.FormattableString;

namespace Quorvel.Engine;

/// <summary>Decodes through the ffmpeg programs, which may follow an address only to others of its own kind.</summary>
/// <param name="folder">Where the programs are; by default they are looked for on the search path.</param>
public sealed class FfmpegDecoder(string folder = "") : IVideoDecoder
{
    private const string WebProtocols = "http,https,tcp,tls,crypto,httpproxy";
    private const string StallLimitMicroseconds = "15000000";

    /// <summary>Even starting the program is left to another thread, since it takes longer than a frame.</summary>
    public Task<VideoInfo> Probe(Uri address, CancellationToken cancellation) =>
        Task.Run(
            () =>
            {
                using var report = Run(
                    "ffprobe",
                    address,
                    [],
                    ["-show_streams", "-show_format", "-of", "json"]
                );
                // Cancelling disposes the report to end a read that waits on it; the task has no
                // token of its own, so it finishes by what that read does.
                using var stopping = cancellation.Register(report.Dispose);
                return Read(report);
            },
            CancellationToken.None
        );

    public Stream OpenPictures(Uri address, VideoInfo info, double start)
    {
        // Raw video carries no header, so a reader has to cut it by this size: 1280x720 is
        // 3,686,400 bytes a frame.
        var filters = Invariant($"fps={info.FrameRate}:start_time=0,scale={info.Width}:{info.Height}");
        return Decode(address, start, "-map", "0:V:0", "-vf", filters, "-pix_fmt", "bgra", "-f", "rawvideo");
    }

    public Stream OpenSound(Uri address, double start)
    {
        // Gaps and a late start are filled with silence, so that the place in the stream tells the
        // time.
        var filters = Invariant($"aresample={Mixer.Frequency}:async=1:first_pts=0");
        return Decode(
            address,
            start,
            "-map",
            "0:a:0",
            "-af",
            filters,
            "-ac",
            $"{Mixer.Channels}",
            "-f",
            "f32le"
        );
    }

    private static VideoInfo Read(Stream report)
    {
        try
        {
            using var document = JsonDocument.Parse(report);
            return FfmpegReport.Describe(document.RootElement);
        }
        catch (JsonException exception)
        {
            throw new VideoException("The video could not be examined.", exception);
        }
    }

    private static string[] Input(Uri address)
    {
        if (address.IsFile)
            return ["-protocol_whitelist", "file", "-i", "file:" + address.LocalPath];
        string[] checks = address.Scheme == Uri.UriSchemeHttps ? ["-tls_verify", "1"] : [];
        return
        [
            "-protocol_whitelist",
            WebProtocols,
            "-rw_timeout",
            StallLimitMicroseconds,
            .. checks,
            "-i",
            address.AbsoluteUri,
        ];
    }

    private ProcessOutput Decode(Uri address, double start, params string[] output)
    {
        // Placed before the input, this seeks in it instead of decoding and discarding what comes
        // earlier. The format avoids an exponent: 0.00001 stays as it is and does not become
        // 1E-05.
        string[] seek = start > 0 ? ["-ss", Invariant($"{start:0.######}")] : [];
        return Run("ffmpeg", address, ["-nostdin", "-threads", "2", .. seek], [.. output, "pipe:1"]);
    }

    private ProcessOutput Run(string program, Uri address, string[] before, string[] after)
    {
        var start = new ProcessStartInfo(
            Path.Combine(folder, program),
            ["-loglevel", "error", .. before, .. Input(address), .. after]
        );
        // ffmpeg takes its proxy from this variable; without it, a server on this machine is
        // reached directly.
        if (address.IsLoopback)
            start.Environment.Remove("http_proxy");
        return new ProcessOutput(start);
    }
}
