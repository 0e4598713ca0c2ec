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
        var (width, height) = PixelsOf(box.Width, box.Height);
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

    /// <summary>Rasterises for a size in the background, so that the frame which scrolls it into view need not.</summary>
    public void Prepare(Vector2 size)
    {
        var (stage, (width, height)) = (Stage.Current, PixelsOf(size.X, size.Y));
        if (rasters.Exists(kept => kept.Width == width && kept.Height == height))
            return;
        _ = BackgroundWork.Run(() =>
        {
            var raster = Render(width, height);
            stage.Post(() => Keep(raster));
        });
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

        return Keep(Render(width, height));
    }

    private static (int Width, int Height) PixelsOf(float width, float height)
    {
        var density = Stage.Running?.PixelsPerUnit ?? 1;
        return (Side(width), Side(height));

        int Side(float units) => Math.Clamp((int)MathF.Round(units * density), 1, MaxRasterSide);
    }

    private SKImage Render(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Rasterize(surface.Canvas, width, height);
        return surface.Snapshot();
    }

    private SKImage Keep(SKImage raster)
    {
        if (rasters.Count == KeptSizes)
        {
            rasters[0].Dispose();
            rasters.RemoveAt(0);
        }
        rasters.Add(raster);
        return raster;
    }
}
