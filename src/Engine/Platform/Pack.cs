using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quorvel.Engine;

/// <summary>
/// Files of one kind bundled in one, by name: the icons' markup, the typeface's weights. The build makes them from
/// the packages that ship these (tools/Packs writes them); the program reads only this. A pack is the mark "QPK1"
/// and a count, then for each entry its name, the offset in the file where its bytes start and how many there are,
/// then the bytes, all little-endian, with names as a length in 7-bit groups and UTF-8. Only the index is read at once.
/// </summary>
public sealed class Pack : IDisposable
{
    private static ReadOnlySpan<byte> Mark => "QPK1"u8;

    private readonly string path;
    private readonly SafeFileHandle file;
    private readonly Dictionary<string, (long Offset, int Length)> entries = [];

    /// <exception cref="InvalidDataException">The file is no pack, or not a whole one.</exception>
    public Pack(string path)
    {
        this.path = path;
        file = File.OpenHandle(path);
        try
        {
            ReadIndex();
        }
        catch (EndOfStreamException error)
        {
            file.Dispose();
            throw new InvalidDataException($"{path} is not a whole pack.", error);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Where an entry's bytes lie in the file, for a reader that maps it.</summary>
    /// <exception cref="KeyNotFoundException">The pack has no entry of that name.</exception>
    public (long Offset, int Length) Find(string name) => entries[name];

    /// <exception cref="KeyNotFoundException">The pack has no entry of that name.</exception>
    public byte[] Read(string name)
    {
        var (offset, length) = entries[name];
        var bytes = new byte[length];
        var done = 0;
        while (done < length)
        {
            var read = RandomAccess.Read(file, bytes.AsSpan(done), offset + done);
            if (read == 0)
                throw new InvalidDataException($"{path} was cut short.");
            done += read;
        }
        return bytes;
    }

    /// <exception cref="KeyNotFoundException">The pack has no entry of that name.</exception>
    public string Text(string name) => Encoding.UTF8.GetString(Read(name));

    public void Dispose() => file.Dispose();

    private void ReadIndex()
    {
        using var reader = new BinaryReader(File.OpenRead(path), Encoding.UTF8);
        var length = RandomAccess.GetLength(file);
        if (!reader.ReadBytes(Mark.Length).AsSpan().SequenceEqual(Mark))
            throw new InvalidDataException($"{path} is no pack.");
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt64(), reader.ReadInt32());
            if (offset < 0 || size < 0 || offset > length - size)
                throw new InvalidDataException($"{path} ends before its entry {name}.");
            entries[name] = (offset, size);
        }
    }
}
