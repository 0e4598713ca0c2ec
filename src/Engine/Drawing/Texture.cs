using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>A picture made of pixels. It lives for as long as anything shows it.</summary>
public sealed partial class Texture(SKImage image) : Sprite
{
    private const long MaxPixels = 40_000_000;

    public SKImage Image => image;

    public int Width => image.Width;

    public int Height => image.Height;

    public override Vector2 Size => new(Width, Height);

    /// <summary>Set for a frame of a film, which is not shown long enough for a scaled copy to pay.</summary>
    public bool IsFleeting { get; init; }

    /// <summary>Decodes PNG, JPEG or GIF, on any thread. None for what is broken or absurdly large.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
            return null;
        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return new Texture(SKImage.FromBitmap(bitmap)) { Frames = DecodeFrames(codec) };
    }

    public byte[] ToPng()
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Its own pixels, sampled without a mipmap: quick, and only a little rough for a frame or two.</summary>
    protected override SKImage? StandIn => image;

    protected override SKImage ImageFor(int width, int height) =>
        IsFleeting || (width == Width && height == Height) ? image : base.ImageFor(width, height);

    /// <summary>Blending two levels of the mipmap would look no better, and take several times as long.</summary>
    protected override void Rasterize(SKCanvas canvas) =>
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
}
