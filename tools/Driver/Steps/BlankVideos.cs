/*
 * Stands in for the host's video decoder and answers for every address with the same small, silent
 * clip, without opening the address.
 */
namespace Quorvel.Driver;

/// <summary>Plays every video as a few black, silent seconds, which costs nothing and never varies.</summary>
public sealed class BlankVideos : IVideoDecoder
{
    private const int BytesPerPixel = 4;

    private static readonly VideoInfo Blank = new(16, 9, FrameRate: 10, Duration: 4, HasSound: false);

    [Step("blank-videos", Lasts = true)]
    public static void Use(Journey journey, Arguments arguments) =>
        journey.Host.VideoDecoder = new BlankVideos();

    public Task<VideoInfo> Probe(Uri address, CancellationToken cancellation) => Task.FromResult(Blank);

    public Stream OpenPictures(Uri address, VideoInfo info, double start)
    {
        // From the start, 4 seconds at 10 frames make 40 frames, or 23040 bytes; from 1.5 there
        // are 25. A start past the end gives an empty stream, not a negative size.
        var frames = (int)Math.Round(Math.Max(0, info.Duration - start) * info.FrameRate);
        return new MemoryStream(new byte[frames * info.Width * info.Height * BytesPerPixel]);
    }

    public Stream OpenSound(Uri address, double start) => Stream.Null;
}
