namespace Quorvel.Engine;

/// <summary>The stage's own time, which moves in equal steps whatever the display does.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a frame, in seconds.</summary>
    public const float Delta = 1f / FramesPerSecond;

    public static long FrameCount => Stage.Running?.FrameCount ?? 0;

    /// <summary>Seconds since the stage was created.</summary>
    public static float Elapsed => (float)((double)FrameCount / FramesPerSecond);
}
