/*
 * Takes a wanted video from its address to pictures and sound, one step for each call of Decode
 * from Update. Decode first probes the video, then opens the streams at the current position,
 * waits for the first picture, and after that steps or plays. nextFrame is the index of the
 * picture to be taken next, and position is kept in line with it. A VideoException thrown on the
 * way makes Update stop the player.
 */
using SkiaSharp;

namespace Quorvel.Engine;

public sealed partial class VideoPlayer
{
    private const int FramesAhead = 4;

    /// <summary>Pictures that end more seconds than this before their time have broken off.</summary>
    private const double EndTolerance = 2;

    /// <summary>Keeps a sum of frame times from falling just short of a frame.</summary>
    private const double Rounding = 1e-3;

    private (Task<VideoInfo> Result, CancellationTokenSource Cancellation)? probe;
    private ReadAhead<SKImage>? pictures;
    private SoundTrack? sound;
    private long nextFrame;
    private bool isFilling;

    private Uri Address =>
        Uri.TryCreate(Url, UriKind.Absolute, out var address)
        && (address.Scheme is "http" or "https" || (address.IsFile && AllowsFiles))
            ? address
            : throw new VideoException("A video needs an http or https address.");

    private static SKImage? ReadFrame(Stream source, VideoInfo video)
    {
        using var bitmap = MappedPixels.Bitmap(
            new SKImageInfo(video.Width, video.Height, SKColorType.Bgra8888, SKAlphaType.Opaque)
        );
        var pixels = bitmap.GetPixelSpan();
        // A picture takes 4 bytes a pixel, so 640 by 360 needs 921,600; one cut short is dropped
        // and counts as the end.
        if (source.ReadAtLeast(pixels, pixels.Length, throwOnEndOfStream: false) < pixels.Length)
            return null;
        // Skia shares an immutable bitmap's pixels with the image, where it would copy a mutable
        // one's.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// A product of 2.9999 becomes 3.0009 and is cut to 3, not 2. A count of 100 caps the result at
    /// 99; an unknown count, 0, sets no cap.
    /// </summary>
    private long FrameAt(double time) =>
        Math.Min((long)(time * FrameRate + Rounding), FrameCount > 0 ? FrameCount - 1 : long.MaxValue);

    private void Decode()
    {
        if ((info ??= Probe()) is not { } video)
            return;
        // A dragged slider asks for a seek in every frame: each waits for the one before to show its picture.
        if (pictures is null || (isSeekDue && !isFilling))
            pictures = OpenStreams(video);

        // While filling, the sound must be ready too, so that both start together; later only a
        // missing picture holds it up.
        if (!pictures.IsReady || (isFilling && sound is { IsReady: false }))
            sound?.Hold();
        else if (isFilling)
            Arrive(pictures);
        else if (isStepDue)
            Step(pictures);
        else if (wantsToPlay)
            Advance(pictures);
    }

    private VideoInfo? Probe()
    {
        if (probe is null)
        {
            var cancellation = new CancellationTokenSource();
            probe = (
                BackgroundWork.Track(Host.Current.VideoDecoder.Probe(Address, cancellation.Token)),
                cancellation
            );
            return null;
        }
        // The awaiter throws the probe's own exception unwrapped, so that Update can catch a
        // VideoException.
        return probe.Value.Result is { IsCompleted: true } result ? result.GetAwaiter().GetResult() : null;
    }

    private ReadAhead<SKImage> OpenStreams(VideoInfo video)
    {
        CloseStreams();
        (nextFrame, isSeekDue, isFilling) = (Frame, false, true);
        // Snaps to the picture's start: at 25 frames a second, 1.05 s lies in frame 26, so the
        // streams open at 1.04 s.
        position = nextFrame / video.FrameRate;
        // Copied because the openings run on another thread, while the player's own state may
        // change.
        var (host, address, start) = (Host.Current, Address, position);
        var decoder = host.VideoDecoder;
        if (video.HasSound && host.Mixer.HasDevice)
            sound = new SoundTrack(() => decoder.OpenSound(address, start), start, host.Mixer);
        return new ReadAhead<SKImage>(
            () => decoder.OpenPictures(address, video, start),
            stream => ReadFrame(stream, video),
            FramesAhead
        );
    }

    /// <summary>The first picture of freshly opened streams has come.</summary>
    private void Arrive(ReadAhead<SKImage> frames)
    {
        isFilling = isStepDue = false;
        // Finding no picture after a seek beyond frame 0 is no failure: the next Advance meets the
        // end.
        if (frames.Peek() is null && nextFrame == 0)
            throw new VideoException("The video has no frames.");
        sound?.ThrowIfFailed();
        IsPrepared = true;
        ShowNext(frames);
        // When a newer seek is already due, completion waits for that one's picture.
        if (!IsSeeking || isSeekDue)
            return;
        IsSeeking = false;
        SeekCompleted.Raise();
    }

    private void Step(ReadAhead<SKImage> frames)
    {
        isStepDue = false;
        position = nextFrame / FrameRate;
        ShowNext(frames);
    }

    private void Advance(ReadAhead<SKImage> frames)
    {
        sound?.Follow(position, Volume);
        position += Time.Delta;
        if (position * FrameRate + Rounding >= nextFrame && !ShowNext(frames))
            End();
    }

    /// <summary>False when there are no more.</summary>
    private bool ShowNext(ReadAhead<SKImage> frames)
    {
        if (frames.Take() is not { } frame)
            return false;
        nextFrame++;
        Target.Show(frame);
        if (ReportsFrames)
            FrameShown.Raise();
        return true;
    }

    private void End()
    {
        // Of 60 s, stopping at 57 throws and at 58.5 counts as the end; an unknown duration, 0,
        // never throws.
        if (position < Duration - EndTolerance)
            throw new VideoException("The video breaks off before its end.");
        Pause();
        // Set before Play, which rewinds only if this is true and clears it again; a looping
        // player thus raises Ended with HasEnded false.
        HasEnded = true;
        if (Loops)
            Play();
        Ended.Raise();
    }

    private void StopProbing()
    {
        probe?.Cancellation.Cancel();
        probe?.Cancellation.Dispose();
        probe = null;
    }

    /// <summary>
    /// Falls silent at once, and ends the decoding programs on another thread: ending one waits for it to exit,
    /// which took a question's closing frame 9 to 12 ms.
    /// </summary>
    private void CloseStreams()
    {
        sound?.Hold();
        // The locals let the other thread close these streams while the fields already take new
        // ones.
        var (closing, silenced) = (pictures, sound);
        (pictures, sound) = (null, null);
        if (closing is not null || silenced is not null)
            _ = BackgroundWork.Run(() =>
                Guard.Run(() =>
                {
                    closing?.Dispose();
                    silenced?.Dispose();
                })
            );
    }
}
