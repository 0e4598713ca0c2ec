/*
 * Converts between WAV bytes and an AudioClip's float samples. Write lays down a fixed 44-byte
 * header and then the samples. Read finds the format and data chunks by name through Chunk, in
 * whatever order they lie, and converts integer data with Integers. IsWave checks the header that
 * Read takes for granted.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>Reads WAV files of 8-, 16- or 24-bit integers or 32-bit floats, and writes 16-bit ones.</summary>
public static class WaveFile
{
    private const int RiffHeaderLength = 12;
    private const int ChunkHeaderLength = 8;
    private const int FormatLength = 16;
    private const short IntegerEncoding = 1;
    private const short FloatEncoding = 3;

    public static byte[] Write(AudioClip clip)
    {
        var dataLength = clip.Samples.Length * sizeof(short);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The size leaves out the file's first 8 bytes: 4 for WAVE, 24 for the format chunk and 8
        // for the data chunk's header make the same 36.
        writer.Write(RiffHeaderLength + ChunkHeaderLength + FormatLength + dataLength);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatLength);
        writer.Write(IntegerEncoding);
        writer.Write((short)clip.Channels);
        writer.Write(clip.Frequency);
        writer.Write(clip.Frequency * clip.Channels * sizeof(short));
        writer.Write((short)(clip.Channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataLength);
        // Cut toward zero: 1 becomes 32767, -1 becomes -32767 and 0.5 becomes 16383.
        foreach (var sample in clip.Samples)
            writer.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return file.ToArray();
    }

    internal static bool IsWave(ReadOnlySpan<byte> file) =>
        file.Length >= RiffHeaderLength && file.StartsWith("RIFF"u8) && file[8..].StartsWith("WAVE"u8);

    /// <summary>
    /// Null when the format is missing, short or unsupported; a missing data chunk only leaves no
    /// samples.
    /// </summary>
    internal static AudioClip? Read(ReadOnlySpan<byte> file)
    {
        var format = Chunk(file, "fmt "u8);
        if (format.Length < FormatLength)
            return null;
        var isFloat = BinaryPrimitives.ReadInt16LittleEndian(format) == FloatEncoding;
        var channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        var frequency = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadInt16LittleEndian(format[14..]);
        var data = Chunk(file, "data"u8);
        if (channels <= 0 || frequency <= 0 || !(isFloat ? bits == 32 : bits is 8 or 16 or 24))
            return null;
        var samples = isFloat ? MemoryMarshal.Cast<byte, float>(data).ToArray() : Integers(data, bits / 8);
        return new AudioClip(samples, channels, frequency);
    }

    private static float[] Integers(ReadOnlySpan<byte> data, int width)
    {
        var samples = new float[data.Length / width];
        // 8-bit samples are unsigned around 128, so 0 gives -1. Wider ones use their top two
        // bytes: the second 24-bit sample, bytes 3 to 5, is read at 4.
        for (var i = 0; i < samples.Length; i++)
            samples[i] =
                width == 1
                    ? (data[i] - 128) / 128f
                    : BinaryPrimitives.ReadInt16LittleEndian(data[((i + 1) * width - 2)..]) / 32768f;
        return samples;
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (var rest = file[RiffHeaderLength..]; rest.Length >= ChunkHeaderLength; )
        {
            var body = rest[ChunkHeaderLength..];
            // A length past the end of the file is cut to what is there, which also keeps the cast
            // in range.
            var length = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), body.Length);
            if (rest.StartsWith(name))
                return body[..length];
            // Chunks are padded to an even length: 5 bytes are skipped as 6, unless the file ends
            // first.
            rest = body[Math.Min(length + length % 2, body.Length)..];
        }
        return [];
    }
}
