namespace Core.UI;

/// <summary>The one shape of animation that the app builds on: a number that runs over a time.</summary>
public static class TweenUtilities
{
    /// <summary>From 0 to 1.</summary>
    public static Tween Do(Action<float> setter, float time) => Tween.Value(0, 1, time, setter);

    /// <summary>From 1 to 0.</summary>
    public static Tween DoInvert(Action<float> setter, float time) => Tween.Value(1, 0, time, setter);

    /// <summary>Seconds, from 0 up to <paramref name="time"/>.</summary>
    public static Tween DoTime(Action<float> setter, float time) => Do(value => setter(value * time), time);

    /// <summary>Seconds, from <paramref name="time"/> down to 0.</summary>
    public static Tween DoInvertTime(Action<float> setter, float time) =>
        DoInvert(value => setter(value * time), time);

    /// <summary>Takes a node from where one rectangle is now to wherever another is at each step.</summary>
    public static Tween DoRectSizeAndGlobalPosition(Node target, Node from, Node to, float time)
    {
        var (size, position) = (from.Size, from.WorldPosition);
        return Do(Step, time).OwnedBy(target);

        void Step(float value)
        {
            target.Size = Maths.Lerp(size, to.Size, value);
            target.WorldPosition = Maths.Lerp(position, to.WorldPosition, value);
        }
    }
}
