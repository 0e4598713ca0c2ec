using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>Something that a <see cref="Picture"/> can show. It is rasterised once for each size that it is shown at.</summary>
public abstract class Sprite
{
    private const int KeptSizes = 4;
    private const int MaxRasterSide = 4096;

    /// <summary>
    /// How far past the display's density a node's scale may enlarge a sprite before it is rasterised afresh: a
    /// press or a pulse stays on the raster that it has, a zoom does not.
    /// </summary>
    private const float LeastMagnification = 1.2f;

    /// <summary>Enlarged rasters come in steps of half an octave, so that a pinch makes a few of them, not one a frame.</summary>
    private const float MagnificationSteps = 2;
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
        var matrix = canvas.TotalMatrix;
        var (plainWidth, plainHeight) = PixelsOf(box.Width, box.Height);
        var (width, height) = Magnified(plainWidth, plainHeight, matrix);
        var image =
            (width, height) == (plainWidth, plainHeight)
                ? ImageFor(width, height)
                : MagnifiedImageFor(width, height);
        var isFinal = !underWay.Contains((width, height)) || Kept(width, height) is not null;

        // At rest the raster is copied pixel for pixel, which is sharper and far faster than sampling it.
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

    /// <summary>
    /// The largest raster that shows more than a smaller one: a bitmap's own pixels are all the detail that it has,
    /// and one shown as it comes, such as a frame of a film, is never rasterised larger.
    /// </summary>
    protected virtual (int Width, int Height) MostPixels => (MaxRasterSide, MaxRasterSide);

    /// <summary>
    /// The raster for a box that a scale on the way to the screen enlarges, as a zoom does, so that it is drawn at
    /// the display's density and not blown up: the box's pixels at the display's density, times the enlargement in
    /// steps, and no more than <see cref="MostPixels"/>. The box's own pixels when it is little enlarged.
    /// </summary>
    private (int Width, int Height) Magnified(int width, int height, SKMatrix matrix)
    {
        var density = Stage.Running?.PixelsPerUnit ?? 1;
        var scale =
            MathF.Sqrt(Math.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY)) / density;
        if (!(scale > LeastMagnification))
            return (width, height);
        var stepped = MathF.Pow(
            2,
            MathF.Ceiling(MathF.Log2(scale) * MagnificationSteps) / MagnificationSteps
        );
        var (most, factor) = (MostPixels, stepped);
        factor = Math.Min(factor, Math.Min(most.Width / (float)width, most.Height / (float)height));
        return factor <= 1
            ? (width, height)
            : ((int)MathF.Round(width * factor), (int)MathF.Round(height * factor));
    }

    /// <summary>
    /// Pixels for an enlarged box. A sprite with no pixels of its own to stand in shows its last raster, enlarged,
    /// while the sharper one is made in the background, rather than make it in the frame of a pinch.
    /// </summary>
    private SKImage MagnifiedImageFor(int width, int height)
    {
        if (Kept(width, height) is { } kept)
            return kept;
        if (StandIn is null && LatestRaster is { } latest && Stage.Running is not null)
        {
            PrepareAt(width, height);
            return latest;
        }
        return ImageFor(width, height);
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

    private const long MostKeptPixels = (long)MaxRasterSide * MaxRasterSide;

    internal long KeptPixels => rasters.Sum(Pixels);

    private static long Pixels(SKImage raster) => (long)raster.Width * raster.Height;

    private SKImage Keep(SKImage raster)
    {
        // An enlarged picture's rasters are large: together they hold no more pixels than the largest one allowed,
        // so a zoom keeps the one that it shows and not the steps that led to it.
        while (
            rasters.Count > 0 && (rasters.Count == KeptSizes || KeptPixels + Pixels(raster) > MostKeptPixels)
        )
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
