namespace Core.UI;

/// <summary>Plays animator states, and switches each animator off again when its clip has run.</summary>
public sealed class AnimatorManager(Node node) : Singleton<AnimatorManager>(node)
{
    private readonly Dictionary<Animator, Routine> animators = [];

    public Routine Play(Animator animator, string state)
    {
        StopAnimator(animator);
        var routine = StartRoutine(PlayState(animator, state));
        if (!routine.IsDone)
            animators[animator] = routine;
        return routine;
    }

    /// <summary>Plays states one after another. A later call for the same animator cuts only the present one short.</summary>
    public Routine Play(Animator animator, IEnumerable<string> states) =>
        StartRoutine(states.Select(state => Play(animator, state)));

    /// <summary>Plays a state whose clip loops, and leaves the animator on.</summary>
    public void PlayAnimLoop(Animator animator, string state)
    {
        StopAnimator(animator);
        animator.Enabled = true;
        animator.Play(state);
    }

    public void StopAnimator(Animator animator)
    {
        if (animators.Remove(animator, out var routine))
            routine.Stop();
    }

    private IEnumerable<Wait> PlayState(Animator animator, string state)
    {
        if (!animator.IsAlive())
            yield break;
        animator.Enabled = true;
        animator.Play(state);
        if (animator.CurrentClip is not { } clip)
            yield break;

        yield return Wait.Seconds(clip.Length);
        animators.Remove(animator);
        if (!animator.IsAlive())
            yield break;
        // The wait can end just before the animator's own last update.
        clip.ToEnd(animator);
        animator.Enabled = false;
    }
}

/// <summary>Shortcuts to the one <see cref="AnimatorManager"/>.</summary>
public static class AnimatorManagerUtilities
{
    public static Routine PlayAnim(this Animator animator, string state) =>
        AnimatorManager.instance.Play(animator, state);

    public static Routine PlayAnim(this Animator animator, IEnumerable<string> states) =>
        AnimatorManager.instance.Play(animator, states);

    public static void PlayAnimLoop(this Animator animator, string state) =>
        AnimatorManager.instance.PlayAnimLoop(animator, state);

    public static void StopAnimator(this Animator animator) =>
        AnimatorManager.instance.StopAnimator(animator);
}
