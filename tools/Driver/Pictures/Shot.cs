using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvel.Driver;

/// <summary>A picture of the stage, with the same pixels that a window would get.</summary>
public sealed class Shot : IDisposable
{
    private const uint Magenta = 0xFFFF00FF;

    private readonly SKBitmap bitmap;

    public Shot(Stage stage)
    {
        var size = stage.PixelSize;
        bitmap = new SKBitmap((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        using var canvas = new SKCanvas(bitmap);
        stage.Draw(canvas);
    }

    /// <summary>The first pixel in the colour that stands for one that could not be read.</summary>
    public Vector2? BadColorAt =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).IndexOf(Magenta) is >= 0 and var index
            ? new Vector2(index % bitmap.Width, index / bitmap.Width)
            : null;

    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    public void Save(string path) => Save(bitmap, path);

    public void Dispose() => bitmap.Dispose();
}
