namespace Core.UI;

/// <summary>
/// The button that plays a spoken clip on the main source. Call <see cref="Restart"/>, start the download, and
/// let it end in <see cref="Setup"/>.
/// </summary>
public sealed class AudioClipPlayer : Component
{
    private const float IconShare = 0.54f;
    private const float PulseTime = 0.7f;
    private const float PulseGrowth = 0.16f;

    private readonly Node iconsParent;
    private readonly LoaderAnimator loader;
    private readonly AnimationClip playClip;
    private readonly AnimationClip stopClip;
    private bool isAllowed = true;

    public AudioClipPlayer(Node node, Sprite icon, NiceButton.Style style, float size)
        : base(node)
    {
        var glyph = Illustration(icon, size * IconShare);
        iconsParent = Stack(glyph);
        loader = Spinner(size * IconShare).Hidden();
        button = Raised(Stack(iconsParent, loader), ButtonHandler, style, glyph);
        button.Corners = Math.Min(Radius.Control, size * 0.28f);
        node.Holds(button).Sized(size);

        playClip = new(PulseTime, (_, t) => Swell(MathF.Sin(t * MathF.PI)));
        stopClip = new(Motion.Press, (_, t) => Swell(-MathF.Sin(t * MathF.PI) / 2));

        void Swell(float amount) => iconsParent.Scale = new Vector2(1 + PulseGrowth * amount);
    }

    public NiceButton button { get; }

    public AudioClip? clip { get; private set; }

    public bool isLoading { get; private set; }

    public bool isPlaying { get; private set; }

    public Action? onAudioLoaded { get; set; }

    /// <summary>Runs when the clip ends, is paused, or is cut short by another that asks for it.</summary>
    public Action? onEnd { get; set; }

    /// <summary>
    /// Whether the button reacts. Its look stays as it is. A clip on its way keeps it still, and one that lands
    /// while its owner has stilled it, such as a question that is listening, leaves it still.
    /// </summary>
    public bool Interactable
    {
        get => button.interactable;
        set => button.interactable = (isAllowed = value) && !isLoading;
    }

    /// <summary>Shows that a clip is on its way.</summary>
    public void Restart() => SetLoading(true);

    public void Setup(AudioClip? clip)
    {
        this.clip = clip;
        SetLoading(false);
        onAudioLoaded?.Invoke();
    }

    public void ButtonHandler()
    {
        if (isPlaying)
            Stop();
        else
            Play(true);
    }

    /// <summary>Plays as soon as there is a clip.</summary>
    /// <param name="execute">Lets whoever played last finish first.</param>
    public void Play(bool execute = true)
    {
        if (!Node.IsActiveInTree)
            return;
        StopAllRoutines();
        StartRoutine(PlayWhenLoaded(execute));
    }

    public void Stop()
    {
        StopAllRoutines();
        AudioManager.instance.PauseAudio();
        Animate(stopClip);
        Log.Info("Pause Audio");
        Enabled = isPlaying = false;
    }

    private void SetLoading(bool loading)
    {
        isLoading = loading;
        button.SetInteractable(!loading);
        button.interactable &= isAllowed;
        loader.SetActive(loading);
        iconsParent.Active = !loading;
    }

    private IEnumerable<Wait> PlayWhenLoaded(bool execute)
    {
        yield return Wait.While(() => clip is null || isLoading);
        AudioManager.instance.PlayAudio(clip, Finish, execute);
        Animate(playClip).Looped();
        Log.Info("Play Audio");
        Enabled = isPlaying = true;
    }

    private void Finish()
    {
        // The manager keeps this callback for longer than the question that the button belonged to lives.
        if (IsDestroyed)
            return;
        Stop();
        onEnd?.Invoke();
    }

    private Tween Animate(AnimationClip animation)
    {
        Tween.KillAll(this, complete: true);
        return animation.DoAnimation(this).Tagged(this);
    }
}
