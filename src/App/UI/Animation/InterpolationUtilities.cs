namespace Core.UI;

/// <summary>Interpolations as routines, a step a frame, which stop with the component that runs them.</summary>
public static class InterpolationUtilities
{
    /// <summary>The elapsed share of a time, a value a frame, ending on exactly 1.</summary>
    public static IEnumerable<float> TimeInterpolation(float time, Func<float, float>? modifier = null)
    {
        for (var elapsed = 0f; elapsed < time; )
        {
            elapsed = Math.Clamp(elapsed + Time.Delta, 0, time);
            elapsed = modifier?.Invoke(elapsed) ?? elapsed;
            yield return elapsed / time;
        }
    }

    public static IEnumerable<Wait> InterFloat(Action<float> action, float start, float end, float time) =>
        EachFrame(time, share => action(Maths.Lerp(start, end, share)));

    public static IEnumerable<Wait> InterColor(Action<Color> action, Color start, Color end, float time) =>
        EachFrame(time, share => action(Color.Lerp(start, end, share)));

    /// <summary>Runs a routine to its end, then the action.</summary>
    public static IEnumerable<Wait> OnFinish(this IEnumerable<Wait> source, Action? action)
    {
        yield return Wait.For(source);
        action?.Invoke();
    }

    private static IEnumerable<Wait> EachFrame(float time, Action<float> step)
    {
        foreach (var share in TimeInterpolation(time))
        {
            step(share);
            yield return Wait.Frame;
        }
    }
}
