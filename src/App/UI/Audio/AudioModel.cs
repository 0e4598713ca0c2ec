namespace Core.UI;

/// <summary>A sound's format, with room for its samples.</summary>
public sealed class AudioModel(int channels, int frequency, int samples)
{
    public int channels { get; set; } = channels;

    public int frequency { get; set; } = frequency;

    /// <summary>The number of samples in each channel.</summary>
    public int samples { get; set; } = samples;

    public float[] data { get; set; } = new float[channels * samples];
}
