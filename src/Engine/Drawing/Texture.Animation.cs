using SkiaSharp;

namespace Quorvel.Engine;

public sealed partial class Texture
{
    // GIFs that name no delay, or next to none, are made for the pace that browsers give them.
    private const int ShortestDelayMilliseconds = 20;
    private const int DefaultDelayMilliseconds = 100;

    /// <summary>The frames of an animated picture, which is itself the first. Empty for a still one.</summary>
    public IReadOnlyList<(Texture Picture, float Seconds)> Frames { get; private init; } = [];

    /// <summary>What the picture shows some time into its loop.</summary>
    public Texture FrameAt(float seconds)
    {
        var left = seconds % Frames.Sum(frame => frame.Seconds);
        foreach (var (picture, length) in Frames)
            if ((left -= length) < 0)
                return picture;
        return this;
    }

    /// <summary>None when all the frames together would be too large. A damaged frame ends the loop early.</summary>
    private static List<(Texture, float)> DecodeFrames(SKCodec codec)
    {
        List<(Texture, float)> frames = [];
        if (codec.FrameCount < 2 || (long)codec.Info.Width * codec.Info.Height * codec.FrameCount > MaxPixels)
            return frames;

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        var infos = codec.FrameInfo;
        for (var index = 0; index < infos.Length; index++)
        {
            var buildsOnPrevious = index > 0 && infos[index].RequiredFrame == index - 1;
            var options = buildsOnPrevious ? new SKCodecOptions(index, index - 1) : new SKCodecOptions(index);
            if (codec.GetPixels(bitmap.Info, bitmap.GetPixels(), options) != SKCodecResult.Success)
                break;
            var delay =
                infos[index].Duration < ShortestDelayMilliseconds
                    ? DefaultDelayMilliseconds
                    : infos[index].Duration;
            frames.Add(
                (
                    new Texture(SKImage.FromPixelCopy(bitmap.Info, bitmap.GetPixels())) { IsFleeting = true },
                    delay / 1000f
                )
            );
        }
        return frames;
    }
}
