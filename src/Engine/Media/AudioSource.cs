namespace Quorvel.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. Its progress follows the stage's time, so a
/// clip ends when it should with or without a sound device.
/// </summary>
public sealed class AudioSource(Node node) : Component(node)
{
    private const float MinPitch = 0.01f;

    private readonly List<(Voice Voice, double EndFrame)> oneShots = [];
    private ClipVoice? voice;
    private double markedSeconds;
    private long markedFrame;

    /// <summary>Setting another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Rewind();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>The speed: 2 is twice as fast and an octave higher.</summary>
    public float Pitch
    {
        get;
        set
        {
            Mark();
            field = Math.Max(value, MinPitch);
            voice?.Pitch = field;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            Mark();
            field = value;
            voice?.Loop = value;
        }
    }

    /// <summary>Seconds into the clip; 0 once it has ended.</summary>
    public float Position
    {
        get => HasEnded ? 0 : (float)(Loop && ClipLength > 0 ? Played % ClipLength : Played);
        set
        {
            var wasPlaying = IsClipPlaying;
            Silence();
            markedSeconds = Math.Clamp(value, 0, ClipLength);
            if (wasPlaying)
                Sound();
        }
    }

    /// <summary>True while the clip or a one-shot sounds; false while paused.</summary>
    public bool IsPlaying => IsClipPlaying || oneShots.Exists(static shot => shot.EndFrame > Time.FrameCount);

    private static Mixer? Output => Stage.Running?.Host.Mixer;

    private bool IsClipPlaying => voice is not null && !HasEnded;

    private bool HasEnded => !Loop && Played >= ClipLength;

    private double ClipLength => Clip is null ? 0 : (double)Clip.FrameCount / Clip.Frequency;

    private double Played =>
        markedSeconds
        + (voice is null ? 0 : (Time.FrameCount - markedFrame) * (double)Pitch / Time.FramesPerSecond);

    /// <summary>Goes on from a pause or a set position; otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (voice is not null || HasEnded)
            Rewind();
        Sound();
    }

    public void Pause()
    {
        markedSeconds = Position;
        Silence();
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        Rewind();
        foreach (var shot in oneShots)
            Output?.Remove(shot.Voice);
        oneShots.Clear();
    }

    /// <summary>Plays a clip once, over whatever else this source plays, at a share of its volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is null || !IsRunning)
            return;
        var shot = new ClipVoice(clip, 0) { Volume = Volume * volume, Pitch = Pitch };
        oneShots.RemoveAll(static other => other.EndFrame <= Time.FrameCount);
        oneShots.Add((shot, Time.FrameCount + (double)clip.Length / Pitch * Time.FramesPerSecond));
        Output?.Add(shot);
    }

    protected override void OnDisable() => Stop();

    private void Sound()
    {
        if (Clip is null || !Enabled || !Node.IsActiveInTree)
            return;
        markedFrame = Time.FrameCount;
        voice = new ClipVoice(Clip, markedSeconds)
        {
            Volume = Volume,
            Pitch = Pitch,
            Loop = Loop,
        };
        Output?.Add(voice);
    }

    private void Silence()
    {
        if (voice is not null)
            Output?.Remove(voice);
        voice = null;
    }

    private void Rewind()
    {
        Silence();
        markedSeconds = 0;
    }

    /// <summary>Notes how far the clip has come, before something changes how it goes on.</summary>
    private void Mark()
    {
        if (HasEnded)
            Rewind();
        (markedSeconds, markedFrame) = (Position, Time.FrameCount);
    }
}
