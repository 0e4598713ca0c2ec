using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>Something that a <see cref="Picture"/> can show. It is rasterised once for each size that it is shown at.</summary>
public abstract class Sprite
{
    private const int KeptSizes = 4;
    private const int MaxRasterSide = 4096;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<SKImage> rasters = [];

    /// <summary>The sizes being rasterised in the background.</summary>
    private readonly HashSet<(int Width, int Height)> underWay = [];

    private Action? rastered;

    /// <summary>The natural size, which gives the proportions.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>
    /// Pixels that may stand in, scaled, for a raster at a new size while it is made in the background. Without
    /// them, the raster is made at once, in the frame that first shows the size.
    /// </summary>
    protected virtual SKImage? StandIn => null;

    /// <summary>
    /// Paints into a box, with the paint's opacity and colour filter. False if it painted a stand-in, and its
    /// raster is still being made: <see cref="WhenRastered"/> tells when to paint again.
    /// </summary>
    public bool Draw(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        var (width, height) = PixelsOf(box.Width, box.Height);
        var image = ImageFor(width, height);
        var isFinal = !underWay.Contains((width, height)) || Kept(width, height) is not null;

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
            return isFinal;
        }
        canvas.DrawImage(image, box, Smooth, paint);
        return isFinal;
    }

    /// <summary>Rasterises for a size in the background, so that the frame which scrolls it into view need not.</summary>
    public void Prepare(Vector2 size)
    {
        var (width, height) = PixelsOf(size.X, size.Y);
        PrepareAt(width, height);
    }

    /// <summary>Calls back once, on the main thread, when the next raster being made is kept or has failed.</summary>
    public void WhenRastered(Action then) => rastered += then;

    /// <summary>Paints afresh at the origin, with no kept raster, so that any thread may call it.</summary>
    public void Rasterize(SKCanvas canvas, float width, float height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        Rasterize(canvas);
    }

    /// <summary>Paints the sprite at its natural size.</summary>
    protected abstract void Rasterize(SKCanvas canvas);

    /// <summary>The raster kept last, if any.</summary>
    protected SKImage? LatestRaster => rasters.Count > 0 ? rasters[^1] : null;

    /// <summary>
    /// Told on the main thread when a raster has been kept and no other is being made, so that a sprite may let go
    /// of what only the making needs.
    /// </summary>
    protected virtual void OnRastersMade() { }

    /// <summary>The pixels to show at a given size.</summary>
    protected virtual SKImage ImageFor(int width, int height)
    {
        if (Kept(width, height) is { } kept)
            return kept;
        if (StandIn is { } standIn && Stage.Running is not null)
        {
            PrepareAt(width, height);
            return standIn;
        }
        return Keep(Render(width, height));
    }

    private static (int Width, int Height) PixelsOf(float width, float height)
    {
        var density = Stage.Running?.PixelsPerUnit ?? 1;
        return (Side(width), Side(height));

        int Side(float units) => Math.Clamp((int)MathF.Round(units * density), 1, MaxRasterSide);
    }

    private SKImage? Kept(int width, int height)
    {
        foreach (var kept in rasters)
            if (kept.Width == width && kept.Height == height)
                return kept;
        return null;
    }

    private void PrepareAt(int width, int height)
    {
        if (Kept(width, height) is not null || !underWay.Add((width, height)))
            return;
        var stage = Stage.Current;
        _ = BackgroundWork.Run(() =>
        {
            SKImage? raster = null;
            try
            {
                raster = Render(width, height);
            }
            finally
            {
                stage.Post(() => Arrive(width, height, raster));
            }
        });
    }

    private void Arrive(int width, int height, SKImage? raster)
    {
        underWay.Remove((width, height));
        if (raster is not null && Kept(width, height) is null)
            Keep(raster);
        else
            raster?.Dispose();
        var then = rastered;
        rastered = null;
        then?.Invoke();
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
        if (underWay.Count == 0)
            OnRastersMade();
        return raster;
    }
}
