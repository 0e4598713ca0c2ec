using System.Numerics;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>What a <see cref="VideoPlayer"/> paints on. Any number of pictures may show it; it starts clear.</summary>
public sealed class VideoSurface : Sprite
{
    private static readonly SKImage Blank = SKImage.FromPixelCopy(new SKImageInfo(1, 1), new byte[4]);

    private SKImage? frame;

    public bool IsClear => frame is null;

    public override Vector2 Size => new(Shown.Width, Shown.Height);

    private SKImage Shown => frame ?? Blank;

    public void Clear() => Show(null);

    /// <summary>Takes over a frame, and frees the one before at once: the collector does not know their weight.</summary>
    internal void Show(SKImage? next)
    {
        if (next == frame)
            return;
        frame?.Dispose();
        frame = next;
        Stage.Running?.NeedsRedraw = true;
    }

    protected override SKImage ImageFor(int width, int height) => Shown;

    protected override void Rasterize(SKCanvas canvas) =>
        canvas.DrawImage(Shown, 0, 0, SKSamplingOptions.Default);
}
