namespace Core.UI;

/// <summary>
/// Plays short interface sounds on a growing pool of sources, silently while the sound setting is off, and one
/// longer clip at a time on the main source, which does not follow the setting.
/// </summary>
public sealed class AudioManager(Node node) : Singleton<AudioManager>(node)
{
    private const float ClickVolume = 0.5f;
    private const float ErrorVolume = 0.7f;
    private const float PopVolume = 0.7f;
    private const float TaDahVolume = 0.8f;
    private const float WooshVolume = 0.5f;

    private readonly List<AudioSource> sources = [];
    private Action? onFinish;

    public AudioSource main { get; } = new(node);

    public void PlayClick() => PlayOneShot(Sounds.Click, ClickVolume);

    public void PlayError() => PlayOneShot(Sounds.Error, ErrorVolume);

    public void PlayPop() => PlayOneShot(Sounds.Pop, PopVolume);

    public void PlayTaDah() => PlayOneShot(Sounds.TaDah, TaDahVolume);

    public void PlayWoosh() => PlayOneShot(Sounds.Woosh, WooshVolume);

    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is null)
            return;
        var source = sources.Find(pooled => !pooled.IsPlaying);
        if (source is null)
            sources.Add(source = Node.Attach(own => new AudioSource(own)));
        source.Clip = clip;
        source.Volume = DataManager.GetAppSettings().Volumen ? volume : 0;
        source.Play();
    }

    /// <summary>Replaces the clip on the main source.</summary>
    /// <param name="clip">Nothing happens without one.</param>
    /// <param name="onFinish">Runs when the clip ends or is paused.</param>
    /// <param name="execute">Runs the previous clip's callback first, even if it has run already.</param>
    public void PlayAudio(AudioClip? clip, Action? onFinish = null, bool execute = false)
    {
        if (clip is null)
            return;
        StopAllRoutines();
        main.Stop();
        if (execute)
            RunFinish(Log.Info);
        this.onFinish = onFinish;
        main.Clip = clip;
        main.Play();
        StartRoutine(WaitForEnd());
    }

    /// <summary>Resumes the main source.</summary>
    public void PlayAudio() => main.Play();

    public void PauseAudio() => main.Pause();

    private IEnumerable<Wait> WaitForEnd()
    {
        yield return Wait.While(() => main.IsPlaying);
        RunFinish(Log.Error);
    }

    private void RunFinish(Action<string> report)
    {
        try
        {
            onFinish?.Invoke();
        }
        catch (Exception exception)
        {
            report($"Some error occur: {exception}");
        }
    }
}
