using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>An illustration in SVG, read when it is first needed.</summary>
public sealed class SvgSprite(Func<string> source) : Sprite
{
    private readonly Lazy<SKPicture> picture = new(() => SvgRenderer.Render(source()));

    public override Vector2 Size => new(picture.Value.CullRect.Width, picture.Value.CullRect.Height);

    /// <summary>Reads the SVG on another thread, so that the first frame that shows it need not wait.</summary>
    public Task Preload() => BackgroundWork.Run(() => picture.Value);

    protected override void Rasterize(SKCanvas canvas) => canvas.DrawPicture(picture.Value);
}
