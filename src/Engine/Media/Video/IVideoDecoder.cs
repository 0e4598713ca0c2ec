namespace Quorvel.Engine;

/// <summary>A video as it will be decoded. The duration is in seconds, and 0 when nobody knows it.</summary>
public sealed record VideoInfo(int Width, int Height, double FrameRate, double Duration, bool HasSound);

/// <summary>
/// The platform's side of video. An address is a web address or a file's. Whatever goes wrong, at once or while a
/// stream is read, is a <see cref="VideoException"/>; disposing a stream ends its work and any read that waits on it.
/// Streams are opened, read and disposed on other threads than the main one, several at once.
/// </summary>
public interface IVideoDecoder
{
    Task<VideoInfo> Probe(Uri address, CancellationToken cancellation);

    /// <summary>Frame after frame from a time on, as rows of BGRA bytes at the size and rate of <paramref name="info"/>.</summary>
    Stream OpenPictures(Uri address, VideoInfo info, double start);

    /// <summary>The sound from a time on, as 32-bit samples in the <see cref="Mixer"/>'s format.</summary>
    Stream OpenSound(Uri address, double start);
}
