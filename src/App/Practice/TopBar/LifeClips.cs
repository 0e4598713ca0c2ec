namespace Core.Practice;

/// <summary>What the heart does when a life is lost. Both clips end at rest.</summary>
internal static class LifeClips
{
    /// <summary>Two quick beats.</summary>
    public static AnimationClip Palpitation { get; } =
        new(0.6f, (heart, t) => Pose(heart, swell: 0.4f * MathF.Abs(Wave(t, cycles: 1)), tilt: 0));

    /// <summary>Shrinks and shudders.</summary>
    public static AnimationClip Losse { get; } =
        new(
            0.9f,
            (heart, t) => Pose(heart, swell: -0.7f * Wave(t, cycles: 0.5f), tilt: 28 * Wave(t, cycles: 4))
        );

    /// <summary>A swing that dies away.</summary>
    private static float Wave(float t, float cycles) => MathF.Sin(t * cycles * MathF.Tau) * (1 - t);

    private static void Pose(Node heart, float swell, float tilt) =>
        (heart.Scale, heart.Rotation) = (new Vector2(1 + swell), tilt);
}
