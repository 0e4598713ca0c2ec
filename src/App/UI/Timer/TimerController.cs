namespace Core.UI;

/// <summary>A countdown, shown as a bar that drains and turns red when little time is left.</summary>
public sealed class TimerController : Component, IThemeListener
{
    private Routine? countdown;
    private float fullTime;

    public TimerController(Node node, float height)
        : base(node)
    {
        TimeBarImage = Patch(Tone.Green, Radius.Round).Unthemed();
        node.Holds(slider = MeterOf(TimeBarImage, Tone.Outline, height));
        slider.Value = slider.Max;
    }

    /// <summary>Its maximum is the full time and its value the time left.</summary>
    public Slider slider { get; }

    public Graphic TimeBarImage { get; }

    public Signal TimeEnd { get; } = new();

    public Signal TimeStart { get; } = new();

    public Signal TimeContinue { get; } = new();

    public Signal TimePaused { get; } = new();

    public Signal TimeAggregated { get; } = new();

    public Signal TimeReduced { get; } = new();

    /// <summary>Below this percentage of the full time the bar is red.</summary>
    public float LowTimePercent { get; set; } = 25;

    /// <summary>The seconds left.</summary>
    public float rtime { get; private set; }

    /// <summary>False while paused.</summary>
    public bool running { get; private set; }

    /// <summary>A countdown was started and has not run out.</summary>
    public bool onGoing { get; private set; }

    /// <summary>The seconds that <see cref="AddTime"/> gives.</summary>
    public float timeInCorrect { get; set; }

    /// <summary>The seconds that <see cref="RestTime"/> takes.</summary>
    public float timeInIncorrect { get; set; }

    /// <summary>Replaces any earlier countdown. Less than a second is ignored.</summary>
    public void StartCountdown(float time, Action<float>? callBack = null, float delay = 0)
    {
        if ((int)time == 0)
            return;
        rtime = fullTime = time;
        running = onGoing = true;
        slider.Max = time;
        ShowTime();
        TimeStart.Raise();
        countdown?.Stop();
        countdown = StartRoutine(Countdown(callBack, delay));
    }

    public void PauseCountdown()
    {
        TimePaused.Raise();
        running = false;
    }

    public void ContinueCountdouwn()
    {
        if (!onGoing)
            return;
        TimeContinue.Raise();
        running = true;
    }

    public void AddTime() => AggregateTime(timeInCorrect);

    public void RestTime() => ReduceTime(timeInIncorrect);

    public void AggregateTime(float time)
    {
        Shift(time);
        TimeAggregated.Raise();
    }

    public void ReduceTime(float time)
    {
        Shift(-time);
        TimeReduced.Raise();
    }

    /// <summary>Drops the handlers that were given to <see cref="TimeEnd"/> with <c>Add</c>.</summary>
    public void ResetTimeEndEvent() => TimeEnd.RemoveAll();

    public void Apply(AppTheme theme)
    {
        var isLow = slider.Value < fullTime / 100 * LowTimePercent;
        TimeBarImage.Color = isLow ? theme.generalTheme.red.light.AsColor() : Tone.Green.In(theme);
    }

    private IEnumerable<Wait> Countdown(Action<float>? callBack, float delay)
    {
        yield return delay > 0 ? Wait.Seconds(delay) : Wait.Frame;
        rtime = fullTime;
        while (rtime > 0)
        {
            yield return Wait.Until(() => running);
            Shift(-Time.Delta);
            ShowTime();
            callBack?.Invoke(rtime);
            yield return Wait.Frame;
        }
        ShowTime();
        // Cleared first, since a handler may start the next countdown.
        onGoing = false;
        TimeEnd.Raise();
    }

    private void Shift(float seconds) => rtime = Math.Max(0, Math.Min(rtime + seconds, fullTime));

    private void ShowTime()
    {
        slider.Value = rtime;
        Themed(this);
    }
}
