using SkiaSharp;

namespace Quorvel.Engine;

public enum PictureFit
{
    /// <summary>Whole and in proportion.</summary>
    Contain,

    /// <summary>In proportion, filling the rectangle and cut at its edges.</summary>
    Cover,
    Stretch,
}

/// <summary>Shows a sprite, multiplied by the graphic's colour.</summary>
public sealed class Picture(Node node) : Graphic(node)
{
    private SKColorFilter? filter;
    private (Color Tint, bool Greyscale) filtered = (Color.White, false);

    public Sprite? Sprite
    {
        get;
        set => SetLook(ref field, value);
    }

    public PictureFit Fit
    {
        get;
        set => SetLook(ref field, value);
    }

    public bool Greyscale
    {
        get;
        set => SetLook(ref field, value);
    }

    public Corners Corners
    {
        get;
        set => SetLook(ref field, value);
    }

    protected override void Draw(SKCanvas canvas)
    {
        if (Sprite is null || Node.Rect.IsEmpty || Color.A <= 0)
            return;
        var box = Box(Sprite.Size);
        if (Fit == PictureFit.Cover || Corners != default)
            canvas.ClipRoundRect(Corners.Around(SKRect.Intersect(box, Frame)), antialias: true);
        var paint = Brush(Color.White.WithAlpha(Color.A));
        if (Sprite is PathSprite glyph)
        {
            glyph.In(Color).Draw(canvas, box, paint);
            return;
        }
        paint.ColorFilter = Filter();
        if (Sprite is VideoSurface surface)
            surface.NoteShownBy(this);
        if (!Sprite.Draw(canvas, box, paint))
            Sprite.WhenRastered(RepaintIfShown);
    }

    /// <summary>
    /// Has the sprite rasterised in the background for the box that it has now, so that a picture which is not yet
    /// in view shows at once when it comes, and holds only that raster.
    /// </summary>
    public void PrepareSprite()
    {
        if (Sprite is null or PathSprite || Node.Rect.IsEmpty)
            return;
        var box = Box(Sprite.Size);
        Sprite.Prepare(new Vector2(box.Width, box.Height));
    }

    private void RepaintIfShown()
    {
        if (!Node.IsDestroyed)
            Node.Repaint();
    }

    private SKRect Box(Vector2 natural)
    {
        if (Fit == PictureFit.Stretch)
            return Frame;
        var ratios = Node.Size / natural;
        var size =
            natural * (Fit == PictureFit.Cover ? Math.Max(ratios.X, ratios.Y) : Math.Min(ratios.X, ratios.Y));
        var corner = (Node.Size - size) / 2;
        return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
    }

    private SKColorFilter? Filter()
    {
        var wanted = (Color.WithAlpha(1), Greyscale);
        if (wanted == filtered)
            return filter;
        filtered = wanted;
        filter?.Dispose();
        // A blend draws several times faster than a matrix, which only grey needs.
        return filter =
            Greyscale
                ? SKColorFilter.CreateColorMatrix([
                    .. Grey(Color.R),
                    .. Grey(Color.G),
                    .. Grey(Color.B),
                    0,
                    0,
                    0,
                    1,
                    0,
                ])
            : filtered.Tint == Color.White ? null
            : SKColorFilter.CreateBlendMode(filtered.Tint.ToSkia(), SKBlendMode.Modulate);
    }

    private static float[] Grey(float tint) => [0.299f * tint, 0.587f * tint, 0.114f * tint, 0, 0];
}
