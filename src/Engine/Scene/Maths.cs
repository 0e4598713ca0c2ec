namespace Quorvel.Engine;

/// <summary>Interpolation that stays between its ends.</summary>
public static class Maths
{
    public static float Clamp01(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    /// <summary>Where a value lies between two others, from 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));
}
