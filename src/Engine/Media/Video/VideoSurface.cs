using System.Numerics;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>What a <see cref="VideoPlayer"/> paints on. Any number of pictures may show it; it starts clear.</summary>
public sealed class VideoSurface : Sprite
{
    private static readonly SKImage Blank = SKImage.FromPixelCopy(new SKImageInfo(1, 1), new byte[4]);

    /// <summary>
    /// The pictures that have drawn it, which alone are painted again for a new frame: painting the whole window
    /// for each frame of a film took longer than a frame on a busy machine.
    /// </summary>
    private readonly HashSet<Picture> shownBy = [];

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
        shownBy.RemoveWhere(picture => picture.Node.IsDestroyed || picture.Sprite != this);
        foreach (var picture in shownBy)
            picture.Node.Repaint();
    }

    /// <summary>Called by a picture as it draws the surface, so that the next frame repaints it.</summary>
    internal void NoteShownBy(Picture picture) => shownBy.Add(picture);

    protected override SKImage ImageFor(int width, int height) => Shown;

    protected override void Rasterize(SKCanvas canvas) =>
        canvas.DrawImage(Shown, 0, 0, SKSamplingOptions.Default);
}
