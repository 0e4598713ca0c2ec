using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// A picture made of pixels. It lives for as long as anything shows it. One decoded from a file keeps the file's
/// bytes too: once its scaled copies are made, its own pixels, several times larger and drawn by nobody, give way
/// to them, and Skia decodes them again into its own cache if another size is ever wanted.
/// </summary>
public sealed partial class Texture : Sprite
{
    private const long MaxPixels = 40_000_000;

    private readonly SKData? encoded;

    /// <summary>The decoded pixels; none once they have given way to the file's bytes.</summary>
    private SKImage? pixels;

    /// <summary>The file's bytes as a picture that Skia decodes when drawn: made when first needed, on any thread.</summary>
    private SKImage? fromFile;

    public Texture(SKImage image) => (pixels, Width, Height) = (image, image.Width, image.Height);

    private Texture(SKImage decoded, SKData encoded)
        : this(decoded) => this.encoded = encoded;

    public SKImage Image => pixels ?? FromFile;

    public int Width { get; }

    public int Height { get; }

    public override Vector2 Size => new(Width, Height);

    /// <summary>Set for a frame of a film, which is not shown long enough for a scaled copy to pay.</summary>
    public bool IsFleeting { get; init; }

    /// <summary>Whether its pixels are held decoded, rather than as the file's bytes.</summary>
    public bool HoldsPixels => pixels is not null;

    private SKImage FromFile
    {
        get
        {
            if (fromFile is { } made)
                return made;
            if (encoded is null || SKImage.FromEncodedData(encoded) is not { } image)
                throw new InvalidDataException("The picture's file no longer decodes.");
            return Interlocked.CompareExchange(ref fromFile, image, null) ?? image;
        }
    }

    /// <summary>Decodes PNG, JPEG or GIF, on any thread. None for what is broken or absurdly large.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        var data = SKData.CreateCopy(bytes);
        var texture = Decode(data);
        if (texture?.encoded != data)
            data.Dispose();
        return texture;
    }

    private static Texture? Decode(SKData data)
    {
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
            return null;
        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        var decoded = SKImage.FromBitmap(bitmap);
        var frames = DecodeFrames(codec);
        return frames.Count > 0 ? new Texture(decoded) { Frames = frames } : new Texture(decoded, data);
    }

    public byte[] ToPng()
    {
        using var data = Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// Its own pixels, sampled without a mipmap: quick, and only a little rough for a frame or two. Once they have
    /// given way to the file, a scaled copy stands in, which needs no decoding in the frame.
    /// </summary>
    protected override SKImage? StandIn => pixels ?? LatestRaster ?? Image;

    /// <summary>
    /// Others may still be drawing the decoded pixels, which are dropped, not disposed: the next tidying of memory
    /// frees them. Nothing is read here, so that the frame in which many rasters arrive stays short.
    /// </summary>
    protected override void OnRastersMade()
    {
        if (encoded is not null)
            pixels = null;
    }

    protected override (int Width, int Height) MostPixels => IsFleeting ? (0, 0) : (Width, Height);

    protected override SKImage ImageFor(int width, int height) =>
        IsFleeting ? Image
        : pixels is not null && width == Width && height == Height ? pixels
        : base.ImageFor(width, height);

    /// <summary>Blending two levels of the mipmap would look no better, and take several times as long.</summary>
    protected override void Rasterize(SKCanvas canvas) =>
        canvas.DrawImage(Image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
}
