namespace Core.Courses;

/// <summary>The daily goal's gauge: a battery that fills with a waving, bubbling liquid. A level of 1 is full.</summary>
public sealed partial class BatteryAnimationController : Component
{
    private Action? onComplete;

    /// <summary>Whether the level is moving. The waves roll regardless.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The level shown, or being moved to. It may exceed 1.</summary>
    public float currentPercent { get; private set; }

    public void Init(float basePercent, bool playLoop)
    {
        currentPercent = basePercent;
        frontWave.Init(basePercent, movingLeft: true, playLoop);
        backWave.Init(basePercent, movingLeft: false, playLoop);
        liquidFill.Init(basePercent);
        bubbles.Init();
        lighting.Init();
        IsPlaying = false;
    }

    /// <summary>Moves to a level. When it is there already, <paramref name="onComplete"/> runs within the call.</summary>
    public void PlayAnimation(float targetPercent, float duration, Action? onComplete = null)
    {
        if (IsPlaying)
            StopAnimations();
        PlayWaveLoop();
        this.onComplete = onComplete;
        IsPlaying = true;
        if (targetPercent == currentPercent)
        {
            End();
            return;
        }

        backWave.duration = frontWave.duration = duration;
        backWave.PlayAnimation(targetPercent);
        frontWave.PlayAnimation(targetPercent);
        liquidFill.PlayAnimation(targetPercent, duration).OnComplete(End);
        bubbles.PlayAnimation(targetPercent, duration);
        currentPercent = targetPercent;
    }

    /// <summary>Brings everything to rest at the level of the last fill that finished.</summary>
    public void StopAnimations()
    {
        var level = liquidFill.currentFill;
        frontWave.StopAnimation(forced: true);
        backWave.StopAnimation(forced: true);
        liquidFill.StopAnimation();
        bubbles.StopAnimation();
        lighting.StopAnimation();
        Init(level, playLoop: false);
    }

    public void PlayWaveLoop()
    {
        backWave.PlayLoop(movingLeft: false);
        frontWave.PlayLoop(movingLeft: true);
    }

    /// <summary>Flashes the bolt, and then stills the waves.</summary>
    public void StartLigthingAnimation() => lighting.PlayAnimation().OnComplete(StopWaves);

    public void StopWaves()
    {
        frontWave.StopAnimation(forced: false);
        backWave.StopAnimation(forced: false);
        End();
    }

    public void End()
    {
        onComplete?.Invoke();
        IsPlaying = false;
    }
}
