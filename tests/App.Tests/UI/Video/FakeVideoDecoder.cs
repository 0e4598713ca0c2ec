namespace Core.Tests;

/// <summary>Makes a short, silent, black video of every address, except one with "broken" in it.</summary>
public sealed class FakeVideoDecoder : IVideoDecoder
{
    private const int BytesPerPixel = 4;

    private readonly List<Stream> streams = [];

    public VideoInfo Video { get; set; } = new(16, 9, FrameRate: 10, Duration: 10, HasSound: false);

    public bool IsMissing { get; set; }

    /// <summary>The addresses that players have prepared, in order.</summary>
    public List<string> Probed { get; } = [];

    /// <summary>Players open their streams on other threads.</summary>
    public int OpenStreams
    {
        get
        {
            lock (streams)
                return streams.Count(stream => stream.CanRead);
        }
    }

    public Task<VideoInfo> Probe(Uri address, CancellationToken cancellation)
    {
        Probed.Add(address.OriginalString);
        if (IsMissing || address.OriginalString.Contains("broken", StringComparison.Ordinal))
            throw new VideoException("No video.") { IsDecoderMissing = IsMissing };
        return Task.FromResult(Video);
    }

    public Stream OpenPictures(Uri address, VideoInfo info, double start)
    {
        var frames = (int)Math.Round((info.Duration - start) * info.FrameRate);
        var stream = new MemoryStream(new byte[frames * info.Width * info.Height * BytesPerPixel]);
        lock (streams)
            streams.Add(stream);
        return stream;
    }

    public Stream OpenSound(Uri address, double start) => Stream.Null;
}
