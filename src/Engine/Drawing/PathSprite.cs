using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>A white glyph, given as SVG path data in a square, to be tinted by the picture that shows it.</summary>
public sealed class PathSprite(string pathData, float side = 24) : Sprite
{
    private const int KeptInks = 32;

    private Dictionary<SKColor, PathSprite>? inked;
    private SKColor ink = SKColors.White;

    public override Vector2 Size => new(side);

    /// <summary>The glyph in a colour, which is copied to the screen far faster than it is tinted on the way.</summary>
    internal PathSprite In(Color color)
    {
        var wanted = color.WithAlpha(1).ToSkia();
        inked ??= [];
        if (inked.TryGetValue(wanted, out var known))
            return known;
        if (inked.Count == KeptInks)
            inked.Clear();
        return inked[wanted] = new PathSprite(pathData, side) { ink = wanted };
    }

    protected override void Rasterize(SKCanvas canvas)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var paint = new SKPaint { IsAntialias = true, Color = ink };
        canvas.DrawPath(path, paint);
    }
}
