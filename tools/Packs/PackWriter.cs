using System.Text;

namespace Quorvel.Packs;

/// <summary>
/// Writes a pack as the program's <c>Pack</c> reads it: the mark "QPK1" and a count, then for each entry its name,
/// the offset in the file where its bytes start and how many there are, then the bytes, all little-endian, with
/// names as a length in 7-bit groups and UTF-8.
/// </summary>
public static class PackWriter
{
    private static ReadOnlySpan<byte> Mark => "QPK1"u8;

    /// <summary>Writes the entries in the order given, and only when the pack would differ from the file there.</summary>
    /// <returns>True when the file was written.</returns>
    /// <exception cref="ArgumentException">Two entries have one name.</exception>
    public static bool Write(string path, IReadOnlyList<(string Name, byte[] Bytes)> entries)
    {
        if (entries.GroupBy(entry => entry.Name).FirstOrDefault(group => group.Count() > 1) is { } twice)
            throw new ArgumentException($"{twice.Key} is in the pack twice.", nameof(entries));
        using var pack = new MemoryStream();
        using (var writer = new BinaryWriter(pack, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Mark);
            writer.Write(entries.Count);
            // Every offset takes eight bytes, so the index's length is known before the offsets are.
            long offset = Mark.Length + sizeof(int);
            foreach (var (name, _) in entries)
                offset += NameLength(name) + sizeof(long) + sizeof(int);
            foreach (var (name, bytes) in entries)
            {
                writer.Write(name);
                writer.Write(offset);
                writer.Write(bytes.Length);
                offset += bytes.Length;
            }
            foreach (var (_, bytes) in entries)
                writer.Write(bytes);
        }
        var whole = pack.ToArray();
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(whole))
            return false;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        File.WriteAllBytes(path, whole);
        return true;
    }

    /// <summary>A name's bytes, after its length in groups of seven bits.</summary>
    private static int NameLength(string name)
    {
        var bytes = Encoding.UTF8.GetByteCount(name);
        var prefix = 1;
        for (var rest = bytes; rest >= 0x80; rest >>= 7)
            prefix++;
        return prefix + bytes;
    }
}
