using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>A white glyph, given as SVG path data in a square, to be tinted by the picture that shows it.</summary>
public sealed class PathSprite(string pathData, float side = 24) : Sprite
{
    public override Vector2 Size => new(side);

    protected override void Rasterize(SKCanvas canvas)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(path, paint);
    }
}
