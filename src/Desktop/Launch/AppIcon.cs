using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>The mascot's picture, as the window's icon.</summary>
internal static class AppIcon
{
    private const int Side = 256;

    /// <summary>Draws it on another thread, so that the first screen does not wait for the picture to be drawn.</summary>
    public static Task<SKBitmap> Load() =>
        Task.Run(() =>
        {
            var mascot = new SvgSprite(() => Resources.ReadText("Art/Mascot/wave.svg"));
            var size = mascot.Size * Side / Math.Max(mascot.Size.X, mascot.Size.Y);
            var icon = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            using var canvas = new SKCanvas(icon);
            canvas.Clear(SKColors.Transparent);
            canvas.Translate((Side - size.X) / 2, (Side - size.Y) / 2);
            mascot.Rasterize(canvas, size.X, size.Y);
            return icon;
        });
}
