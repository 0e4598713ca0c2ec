namespace Quorvel.Engine;

/// <summary>One sound in the <see cref="Mixer"/>. It is set on the main thread and read on the device's.</summary>
public abstract class Voice
{
    public float Volume { get; set; } = 1;

    /// <summary>Adds the next stretch of this sound to the output. False when there is no more of it.</summary>
    internal abstract bool MixInto(Span<float> output, float gain);
}
