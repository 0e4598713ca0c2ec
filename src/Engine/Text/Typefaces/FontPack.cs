using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// The font files inside a packaged assembly, read as plain data. The assembly's only resource is an
/// index (its length, a version, a count, then path, offset and size of each file) followed by the files.
/// </summary>
internal sealed class FontPack
{
    private readonly Dictionary<string, (long Offset, int Size)> files = [];
    private readonly SKData data;

    public FontPack(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var stream = reader.BaseStream;
        stream.Position = FindResource(path);

        var indexLength = reader.ReadInt32();
        var firstFile = stream.Position + indexLength;
        stream.Position += sizeof(int); // The version.
        for (var remaining = reader.ReadInt32(); remaining > 0; remaining--)
            files[Path.GetFileName(reader.ReadString())] = (
                firstFile + reader.ReadInt32(),
                reader.ReadInt32()
            );

        // Mapped, so only the pages of the weights in use are ever read.
        data = SKData.Create(path);
    }

    public SKTypeface Load(string fileName)
    {
        var (offset, size) = files[fileName];
        using var file = data.Subset((ulong)offset, (ulong)size);
        return SKTypeface.FromData(file) ?? throw new InvalidDataException($"{fileName} is not a font.");
    }

    /// <exception cref="InvalidDataException">The file is no assembly, or has no resources.</exception>
    private static long FindResource(string path) =>
        (
            new PackedAssembly(path).ResourcesOffset
            ?? throw new InvalidDataException("The font pack holds no resources.")
        ) + sizeof(int); // A resource starts with its length.
}
