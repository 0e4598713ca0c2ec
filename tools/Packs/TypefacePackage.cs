using System.Runtime.Loader;

namespace Quorvel.Packs;

/// <summary>
/// The font files of the typeface's package, which keeps them in a resource of its assembly: an index (its length, a
/// version, a count, then the path, offset and size of each file) followed by the files.
/// </summary>
public static class TypefacePackage
{
    private const string ResourceName = "!AvaloniaResources";

    /// <summary>Each font file by its name, in the order of the index.</summary>
    /// <exception cref="InvalidDataException">The assembly has no such resource, or it is cut short.</exception>
    public static List<(string Name, byte[] Bytes)> Fonts(string assembly)
    {
        // Loaded for its resources alone, and let go after: none of its code runs.
        var context = new AssemblyLoadContext(nameof(TypefacePackage), isCollectible: true);
        try
        {
            using var resource =
                context
                    .LoadFromAssemblyPath(Path.GetFullPath(assembly))
                    .GetManifestResourceStream(ResourceName)
                ?? throw new InvalidDataException($"{assembly} has no {ResourceName}.");
            using var reader = new BinaryReader(resource);
            var indexLength = reader.ReadInt32();
            var firstFile = resource.Position + indexLength;
            _ = reader.ReadInt32(); // The version.
            List<(string Path, int Offset, int Size)> index = [];
            for (var remaining = reader.ReadInt32(); remaining > 0; remaining--)
                index.Add((reader.ReadString(), reader.ReadInt32(), reader.ReadInt32()));
            List<(string, byte[])> fonts = [];
            foreach (
                var (path, offset, size) in index.Where(file =>
                    file.Path.EndsWith(".ttf", StringComparison.Ordinal)
                )
            )
            {
                resource.Position = firstFile + offset;
                var bytes = reader.ReadBytes(size);
                if (bytes.Length != size)
                    throw new InvalidDataException($"{assembly} ends inside {path}.");
                fonts.Add((Path.GetFileName(path), bytes));
            }
            return fonts;
        }
        catch (EndOfStreamException error)
        {
            throw new InvalidDataException($"The index of {assembly}'s font files is cut short.", error);
        }
        finally
        {
            context.Unload();
        }
    }
}
