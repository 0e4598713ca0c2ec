using NLayer;

namespace Quorvel.Engine;

/// <summary>A sound held in memory. It never changes, so any thread may make or read one.</summary>
public sealed class AudioClip
{
    private readonly float[] samples;

    /// <param name="samples">From -1 to 1, the channels of each moment side by side. The clip keeps the array.</param>
    /// <param name="channels">1 for mono, 2 for stereo.</param>
    /// <param name="frequency">Moments a second.</param>
    public AudioClip(float[] samples, int channels, int frequency)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        this.samples = samples;
        Channels = channels;
        Frequency = frequency;
    }

    public string Name { get; set; } = "";

    public int Channels { get; }

    public int Frequency { get; }

    public ReadOnlySpan<float> Samples => samples;

    /// <summary>The number of samples in each channel.</summary>
    public int FrameCount => samples.Length / Channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / Frequency;

    /// <summary>Reads an MP3 or WAV file; none when the bytes are neither.</summary>
    public static AudioClip? Decode(byte[] file) =>
        WaveFile.IsWave(file) ? WaveFile.Read(file) : DecodeMp3(file);

    private static AudioClip? DecodeMp3(byte[] file)
    {
        try
        {
            using var mp3 = new MpegFile(new MemoryStream(file));
            List<float> samples = [];
            var block = new float[8192];
            while (mp3.ReadSamples(block, 0, block.Length) is > 0 and var count)
                samples.AddRange(block.AsSpan(0, count));
            return samples.Count == 0 ? null : new AudioClip([.. samples], mp3.Channels, mp3.SampleRate);
        }
        catch (Exception exception)
            when (exception
                    is InvalidDataException
                        or IOException
                        or IndexOutOfRangeException
                        or ArgumentException
            )
        {
            // The decoder runs off the end of its own tables on damaged frames.
            return null;
        }
    }
}
