using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>Something that a <see cref="Picture"/> can show. It is rasterised once for each size that it is shown at.</summary>
public abstract class Sprite
{
    private const int KeptSizes = 4;
    private const int MaxRasterSide = 4096;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<SKImage> rasters = [];

    /// <summary>The natural size, which gives the proportions.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Paints into a box, with the paint's opacity and colour filter.</summary>
    public void Draw(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        var density = Stage.Running?.PixelsPerUnit ?? 1;
        var width = Math.Clamp((int)MathF.Round(box.Width * density), 1, MaxRasterSide);
        var height = Math.Clamp((int)MathF.Round(box.Height * density), 1, MaxRasterSide);
        var image = ImageFor(width, height);

        // At rest the raster is copied pixel for pixel, which is sharper and far faster than sampling it.
        var matrix = canvas.TotalMatrix;
        var target = matrix.MapRect(box);
        var isUpright = matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };
        if (
            isUpright
            && Math.Abs(target.Width - image.Width) <= 0.51f
            && Math.Abs(target.Height - image.Height) <= 0.51f
        )
        {
            canvas.ResetMatrix();
            canvas.DrawImage(
                image,
                MathF.Round(target.Left),
                MathF.Round(target.Top),
                SKSamplingOptions.Default,
                paint
            );
            canvas.SetMatrix(matrix);
            return;
        }
        canvas.DrawImage(image, box, Smooth, paint);
    }

    /// <summary>Paints afresh at the origin, with no kept raster, so that any thread may call it.</summary>
    public void Rasterize(SKCanvas canvas, float width, float height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        Rasterize(canvas);
    }

    /// <summary>Paints the sprite at its natural size.</summary>
    protected abstract void Rasterize(SKCanvas canvas);

    /// <summary>The pixels to show at a given size.</summary>
    protected virtual SKImage ImageFor(int width, int height)
    {
        foreach (var kept in rasters)
            if (kept.Width == width && kept.Height == height)
                return kept;

        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Rasterize(surface.Canvas, width, height);
        if (rasters.Count == KeptSizes)
        {
            rasters[0].Dispose();
            rasters.RemoveAt(0);
        }
        rasters.Add(surface.Snapshot());
        return rasters[^1];
    }
}
