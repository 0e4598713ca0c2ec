/*
 * Drives an animation clip by sampling it over time on a target node. DoAnimation and
 * DoInvertAnimation differ only in the time function they hand to Play, which clears out older
 * tweens and then records the new one in a static table shared by all callers. The table is swept
 * only inside Play, so finished tweens can stay in it until a later call.
 */
namespace Core.UI;

/// <summary>Plays clips as tweens. A key runs one clip at a time unless the new one is additive.</summary>
public static class AnimationExtensions
{
    private const float PlaceholderTime = 1;

    private static readonly Dictionary<(IElement Key, AnimationClip Clip), Tween> RegisteredAnimations = [];

    /// <summary>Plays a clip forwards. Its key is the target itself unless one is given.</summary>
    public static Tween DoAnimation(
        this AnimationClip clip,
        IElement target,
        float speed = 1,
        bool additive = false,
        bool doItAgain = true,
        IElement? key = null
    ) => Play(TweenUtilities.DoTime, clip, target.Node, speed, additive, doItAgain, key ?? target.Node);

    /// <summary>Plays a clip backwards.</summary>
    public static Tween DoInvertAnimation(
        this AnimationClip clip,
        IElement target,
        float speed = 1,
        bool additive = false,
        bool doItAgain = true,
        IElement? key = null
    ) => Play(TweenUtilities.DoInvertTime, clip, target.Node, speed, additive, doItAgain, key ?? target.Node);

    public static void ToStart(this AnimationClip clip, IElement target) => clip.Sample(target.Node, 0);

    public static void ToEnd(this AnimationClip clip, IElement target) =>
        clip.Sample(target.Node, clip.Length);

    private static Tween Play(
        Func<Action<float>, float, Tween> run,
        AnimationClip clip,
        Node target,
        float speed,
        bool additive,
        bool doItAgain,
        IElement key
    )
    {
        // The tween returned here animates nothing and runs for one second, so a caller's
        // completion action isn't tied to the end of the clip already playing.
        if (
            !additive
            && !doItAgain
            && RegisteredAnimations.GetValueOrDefault((key, clip)) is { IsPlaying: true }
        )
            return TweenUtilities.Do(_ => { }, PlaceholderTime);

        // Loops over a copy because the body removes entries.
        foreach (var (entry, running) in RegisteredAnimations.ToArray())
        {
            // Stops whatever clip runs under this key, not just the same one, so a hide cuts off a
            // show.
            if (entry.Key == key && !additive)
                running.Kill();
            if (!running.IsPlaying || entry.Key.IsDestroyed)
                RegisteredAnimations.Remove(entry);
        }
        return RegisteredAnimations[(key, clip)] = run(time => clip.Sample(target, time), clip.Length * speed)
            .OwnedBy(target);
    }
}
