using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>The typeface's font files, in a pack that the build made of them.</summary>
internal sealed class FontPack(string path)
{
    private readonly Pack pack = new(path);

    // Mapped, so only the pages of the weights in use are ever read.
    private readonly SKData data = SKData.Create(path);

    public SKTypeface Load(string fileName)
    {
        var (offset, size) = pack.Find(fileName);
        using var file = data.Subset((ulong)offset, (ulong)size);
        return SKTypeface.FromData(file) ?? throw new InvalidDataException($"{fileName} is not a font.");
    }
}
