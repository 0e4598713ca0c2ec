namespace Quorvel.Engine;

/// <summary>Sums everything that sounds into one stereo signal, which the host pulls from any thread.</summary>
public sealed class Mixer
{
    public const int Frequency = 48000;
    public const int Channels = 2;

    private readonly List<Voice> voices = [];

    /// <summary>The master volume, from 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Set by a host that pulls the signal. Without one, sounds are dropped as they are added.</summary>
    public bool HasDevice { get; set; }

    public bool IsIdle
    {
        get
        {
            lock (voices)
                return voices.Count == 0;
        }
    }

    public void Add(Voice voice)
    {
        lock (voices)
            if (HasDevice && !voices.Contains(voice))
                voices.Add(voice);
    }

    public void Remove(Voice voice)
    {
        lock (voices)
            voices.Remove(voice);
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (voices)
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].MixInto(output, voices[i].Volume * Volume))
                    voices.RemoveAt(i);
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }
}
