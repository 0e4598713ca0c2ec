using Quorvel.Engine;

namespace Quorvel.Media;

/// <summary>Paints frames and has ffmpeg encode them, with their sound, as a small MP4.</summary>
internal static class Film
{
    public static readonly SKColor Primary = new(0xFF5B4BDB);

    public static SKFont Lettering(float size) => Fonts.Get(TextWeight.Bold).AtSize(size);

    /// <param name="paint">Paints the frame for a time in seconds.</param>
    /// <param name="sound">Samples as the narrator gives them; their length is the film's.</param>
    public static void Save(
        string file,
        SKSizeI size,
        int frameRate,
        byte[] sound,
        Action<SKCanvas, float> paint
    )
    {
        using var soundFile = new ScratchFile(".raw");
        File.WriteAllBytes(soundFile.Path, sound);

        using var frame = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(frame);
        void WriteFrames(Stream input)
        {
            var count = (long)sound.Length * frameRate / Narrator.BytesPerSecond;
            for (var i = 0; i < count; i++)
            {
                paint(canvas, (float)i / frameRate);
                input.Write(frame.GetPixelSpan());
            }
        }

        string[] frames =
        [
            "-f",
            "rawvideo",
            "-pix_fmt",
            "rgba",
            "-s",
            $"{size.Width}x{size.Height}",
            "-r",
            $"{frameRate}",
            "-i",
            "-",
        ];
        string[] picture =
        [
            "-c:v",
            "libx264",
            "-tune",
            "animation",
            "-crf",
            "28",
            "-pix_fmt",
            "yuv420p",
            "-threads",
            "2",
        ];
        string[] packaging = ["-c:a", "aac", "-b:a", "28k", "-movflags", "+faststart"];
        ExternalProgram.Ffmpeg(
            [.. frames, .. Narrator.RawFormat, "-i", soundFile.Path, .. picture, .. packaging],
            file,
            WriteFrames
        );
    }

    /// <summary>Goes from 0 to 1 as its argument does, overshooting a little on the way.</summary>
    public static float Pop(float progress)
    {
        const float Overshoot = 1.7f;
        var rest = Math.Clamp(progress, 0, 1) - 1;
        return 1 + rest * rest * ((Overshoot + 1) * rest + Overshoot);
    }

    public static SKRect Square(float centreX, float centreY, float side) =>
        SKRect.Create(centreX - side / 2, centreY - side / 2, side, side);
}
