namespace Core.UI;

/// <summary>The interface's sounds, each synthesised when it is first played.</summary>
public static class Sounds
{
    private const int Rate = 44_100;

    public static AudioClip Click => field ??= Chime(0.05f, (0, 880));

    public static AudioClip Pop =>
        field ??= Synthesize(0.12f, t => Sine(t * (420 + 2600 * t)) * Envelope(t, 0.12f));

    public static AudioClip Error => field ??= Chime(0.28f, (0, 233.1f), (0.12f, 185));

    public static AudioClip Correct => field ??= Chime(0.4f, (0, 784), (0.09f, 1174.7f));

    public static AudioClip TaDah =>
        field ??= Chime(0.7f, (0, 523.3f), (0.09f, 659.3f), (0.18f, 784), (0.3f, 1046.5f));

    public static AudioClip Woosh => field ??= Breath(0.32f);

    /// <summary>Soft bell-like notes, each struck at its own time and ringing for <paramref name="ring"/> seconds.</summary>
    private static AudioClip Chime(float ring, params (float Start, float Hertz)[] notes) =>
        Synthesize(notes[^1].Start + ring, t => notes.Sum(note => Bell(t - note.Start, note.Hertz, ring)));

    private static float Bell(float t, float hertz, float ring) =>
        t < 0 ? 0 : (Sine(t * hertz) + 0.2f * Sine(2 * t * hertz)) * Envelope(t, ring);

    /// <summary>Noise through a filter that opens and closes again.</summary>
    private static AudioClip Breath(float length)
    {
        var (noise, level) = (new Random(1), 0f);
        return Synthesize(length, Next);

        float Next(float t)
        {
            var swell = MathF.Sin(MathF.PI * t / length);
            level += (noise.NextSingle() * 2 - 1 - level) * 0.12f * swell;
            return 2 * level * swell;
        }
    }

    private static float Sine(float turns) => MathF.Sin(MathF.Tau * turns);

    /// <summary>Rises within a few milliseconds, so that it does not crack, and dies away.</summary>
    private static float Envelope(float t, float length) =>
        Math.Min(1, t / 0.004f) * MathF.Pow(Math.Max(0, 1 - t / length), 3);

    private static AudioClip Synthesize(float length, Func<float, float> wave) =>
        new(
            [.. Enumerable.Range(0, (int)(length * Rate)).Select(index => 0.4f * wave((float)index / Rate))],
            1,
            Rate
        );
}
