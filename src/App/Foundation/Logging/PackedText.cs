using System.IO.Compression;
using System.Text;

namespace Core;

/// <summary>A text that only grows and is seldom read. All but its end is kept compressed.</summary>
internal sealed class PackedText
{
    private const int BlockLength = 32_000;

    private readonly List<byte[]> blocks = [];
    private readonly StringBuilder end = new();

    public void Append(string text)
    {
        if (end.Append(text).Length < BlockLength)
            return;
        blocks.Add(Pack(end));
        end.Clear();
    }

    public override string ToString() => string.Concat(blocks.Select(Unpack)) + end;

    private static byte[] Pack(StringBuilder text)
    {
        using var block = new MemoryStream();
        using (
            var writer = new StreamWriter(new DeflateStream(block, CompressionLevel.Fastest), Encoding.UTF8)
        )
            writer.Write(text);
        return block.ToArray();
    }

    private static string Unpack(byte[] block)
    {
        using var reader = new StreamReader(
            new DeflateStream(new MemoryStream(block), CompressionMode.Decompress)
        );
        return reader.ReadToEnd();
    }
}
