namespace Quorvel.Engine;

/// <summary>
/// An animation that plays from the moment it is made, sets its first value in the next update and ends on
/// the exact value. A routine can yield it to wait for its end.
/// </summary>
public abstract class Tween : Wait
{
    public const int Endless = -1;

    // Sums of frame lengths fall a hair short of round durations.
    private const double Slack = 1e-4;

    private Action? started;
    private Action? updated;
    private Action? completed;
    private Action? killed;
    private object? id;
    private IElement? owner;
    private float delay;
    private int loops = 1;
    private bool thereAndBack;
    private int loop;
    private double elapsed;

    private protected Tween() => Stage.Current.Tweens.Add(this);

    public bool IsPlaying { get; private set; } = true;

    public override bool IsDone => !IsPlaying;

    /// <summary>The length of one pass, in seconds.</summary>
    public abstract float Duration { get; }

    internal bool IsEndless => loops < 0;

    /// <summary>Set for a tween that a sequence plays in the runner's place.</summary>
    internal bool IsNested { get; set; }

    internal float TotalLength => delay + Duration * Math.Max(1, loops);

    internal double SecondsLeft => TotalLength - elapsed;

    private protected Easing Easing { get; private set; } = Ease.OutQuad;

    public static Tween Value(float from, float to, float duration, Action<float> set) =>
        new ProgressTween(duration, t => set(t == 1 ? to : from + (to - from) * t));

    public static Tween Value(Vector2 from, Vector2 to, float duration, Action<Vector2> set) =>
        new ProgressTween(duration, t => set(t == 1 ? to : from + (to - from) * t));

    public static Tween Value(Color from, Color to, float duration, Action<Color> set) =>
        new ProgressTween(duration, t => set(Color.Lerp(from, to, t)));

    /// <summary>Runs an action after a time, unless it is killed first.</summary>
    public static Tween After(float seconds, Action action) =>
        new ProgressTween(seconds, null).OnComplete(action);

    public static TweenSequence Sequence() => new();

    /// <summary>Kills every tween that has this identity or owner.</summary>
    public static void KillAll(object idOrOwner, bool complete = false)
    {
        foreach (var tween in Stage.Running?.Tweens.Of(idOrOwner) ?? [])
            tween.Kill(complete);
    }

    public static bool IsAnyPlaying(object idOrOwner) => Stage.Current.Tweens.Of(idOrOwner).Count > 0;

    public Tween Eased(Easing easing) => With(() => Easing = easing);

    public Tween Delayed(float seconds) => With(() => delay = seconds);

    /// <summary>Plays <paramref name="count"/> passes, or <see cref="Endless"/>; every second one backwards if asked.</summary>
    public Tween Looped(int count = Endless, bool thereAndBack = false) =>
        With(() => (loops, this.thereAndBack) = (count == 0 ? 1 : count, thereAndBack));

    /// <summary>Names the tween for <see cref="KillAll"/>. A node or component also becomes its owner.</summary>
    public Tween Tagged(object identity) =>
        With(() => (id, owner) = (identity, owner ?? identity as IElement));

    /// <summary>Makes the tween die, without any callback, when the owner is destroyed.</summary>
    public Tween OwnedBy(IElement element) => With(() => owner = element);

    /// <summary>Runs before the first value, after the delay.</summary>
    public Tween OnStart(Action action) => With(() => started += action);

    public Tween OnUpdate(Action action) => With(() => updated += action);

    /// <summary>Appends to what runs at the natural end.</summary>
    public Tween OnComplete(Action action) => With(() => completed += action);

    /// <summary>Runs when the tween goes, whether it completed or was killed.</summary>
    public Tween OnKill(Action action) => With(() => killed += action);

    /// <summary>Stops the tween where it stands or, with <paramref name="complete"/>, at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && !IsEndless)
            PlayTo(TotalLength);
        End(null);
    }

    internal bool BelongsTo(object idOrOwner) => idOrOwner.Equals(id) || idOrOwner == owner;

    internal void Advance() => PlayTo(elapsed += Time.Delta);

    /// <summary>Shows the moment <paramref name="time"/>, delay included. True when that is the end.</summary>
    internal bool Seek(double time)
    {
        if (owner is { IsDestroyed: true })
            End(null);
        time -= delay;
        if (!IsPlaying || time < -Slack)
            return false;
        if (started is { } start)
        {
            started = null;
            start();
        }
        if (!IsPlaying)
            return false;

        var isOver = !IsEndless && time >= Duration * loops - Slack;
        var pass =
            isOver ? loops - 1
            : Duration > 0 ? (int)(time / Duration)
            : 0;
        var moment = isOver ? Duration : Math.Clamp((float)(time - (double)pass * Duration), 0, Duration);
        if (pass != loop && !thereAndBack)
            BeginPass();
        loop = pass;
        Sample(thereAndBack && pass % 2 == 1 ? Duration - moment : moment);
        updated?.Invoke();
        return isOver;
    }

    internal void RaiseCompleted() => RaiseEach(completed);

    /// <summary>Ends the tween, running <paramref name="completions"/> before the kill callbacks.</summary>
    internal void End(Action? completions)
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        Ended();
        if (owner is { IsDestroyed: true })
            return;
        RaiseEach(completions);
        RaiseEach(killed);
    }

    private protected abstract void Sample(float moment);

    private protected virtual void BeginPass() { }

    private protected virtual void Ended() { }

    private static void RaiseEach(Action? actions)
    {
        foreach (var action in Delegate.EnumerateInvocationList(actions))
            Guard.Run(action);
    }

    private void PlayTo(double time)
    {
        if (!Guard.Run((tween: this, time), static at => at.tween.SeekAndComplete(at.time)))
            End(null);
    }

    private void SeekAndComplete(double time)
    {
        if (Seek(time))
            End(completed);
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }

    private sealed class ProgressTween(float duration, Action<float>? set) : Tween
    {
        public override float Duration { get; } = duration > 0 ? duration : 0;

        private protected override void Sample(float moment) =>
            set?.Invoke(moment >= Duration ? 1 : Easing(moment / Duration));
    }
}
