namespace Quorvel.Engine;

/// <summary>
/// Sound that arrives while it plays, such as a video's. It is silent whenever it has run dry, and is heard
/// between <see cref="Mixer.Add"/> and <see cref="Mixer.Remove"/>.
/// </summary>
public sealed class AudioStream : Voice
{
    private readonly Queue<float> queued = new();

    /// <summary>How much has been written and not yet played. Nothing is played without a sound device.</summary>
    public float QueuedSeconds
    {
        get
        {
            lock (queued)
                return (float)queued.Count / (Mixer.Frequency * Mixer.Channels);
        }
    }

    /// <summary>Queues stereo samples at <see cref="Mixer.Frequency"/>. Any thread may call it.</summary>
    public void Write(ReadOnlySpan<float> samples)
    {
        lock (queued)
            foreach (var sample in samples)
                queued.Enqueue(sample);
    }

    public void Clear()
    {
        lock (queued)
            queued.Clear();
    }

    internal override bool MixInto(Span<float> output, float gain)
    {
        lock (queued)
        {
            var count = Math.Min(output.Length, queued.Count - queued.Count % Mixer.Channels);
            for (var i = 0; i < count; i++)
                output[i] += queued.Dequeue() * gain;
        }
        return true;
    }
}
