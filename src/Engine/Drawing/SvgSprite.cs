using SkiaSharp;
using Svg.Skia;

namespace Quorvel.Engine;

/// <summary>An illustration in SVG, read when it is first needed.</summary>
public sealed class SvgSprite(Func<string> source) : Sprite
{
    private readonly Lazy<SKPicture> picture = new(() =>
        new SKSvg().FromSvg(source()) ?? throw new InvalidDataException("The SVG holds no picture.")
    );

    public override Vector2 Size => new(picture.Value.CullRect.Width, picture.Value.CullRect.Height);

    /// <summary>Reads the SVG on another thread. The first one read in a process is slow.</summary>
    public Task Preload() => BackgroundWork.Run(() => picture.Value);

    protected override void Rasterize(SKCanvas canvas) => canvas.DrawPicture(picture.Value);
}
