namespace Core.UI;

// What the players report, and how the controls show it.
public sealed partial class NiceVideoPlayer
{
    private const int SecondsPerMinute = 60;
    private const int MostMinutesShown = 60;

    private Routine? hidingControls;
    private bool isSliderHeld;

    public bool IsPlay { get; private set; }

    public bool IsLoading { get; private set; }

    public bool IsReplayShow { get; private set; }

    /// <summary>The widget is telling the learner that the video cannot be played.</summary>
    public bool HasFailed { get; private set; }

    public static string IntToTimeString(int seconds)
    {
        var minutes = Math.Clamp(seconds / SecondsPerMinute, 0, MostMinutesShown);
        return $"{minutes:00}:{Math.Max(0, seconds % SecondsPerMinute):00}";
    }

    public void SetPlay()
    {
        IsPlay = isCurrent = true;
        onSetCurrent.Raise();
        playIcon.Sprite = Icons.Pause;
    }

    public void SetPause()
    {
        IsPlay = false;
        playIcon.Sprite = Icons.Play;
    }

    public void SetLoading(bool value)
    {
        IsLoading = value;
        if (value)
            loaderAnimator.DoShowIfHide();
        else
            loaderAnimator.DoHideIfShow();
    }

    public void SetFailed(bool value) => HasFailed = failure.Active = value;

    /// <summary>Says that the video cannot be played, in place of the picture and the controls.</summary>
    public void ShowFailure()
    {
        SetPause();
        SetLoading(false);
        SetFailed(true);
        ShowHideScreen(false);
    }

    public void ShowReplayButton()
    {
        Log.Info("Show Replay");
        IsReplayShow = true;
        replayAnimator.DoShow();
    }

    public void HideReplayButton()
    {
        IsReplayShow = false;
        Log.Info("Hide Replay");
        replayAnimator.DoHideIfShow();
    }

    /// <summary>Shows the controls for so many seconds, or for good when that is 0.</summary>
    public void ShowControllers(float timeToHide)
    {
        controllerAnimator.DoShowIfHide();
        hidingControls?.Stop();
        hidingControls =
            timeToHide > 0 && tallestShape is null ? StartRoutine(HideControllersAfter(timeToHide)) : null;
    }

    public void HideControllers() => controllerAnimator.DoHideIfShow();

    public void ShowHideScreen(bool value) => videoRender.Active = value;

    /// <summary>Shows the progress and the time that is left, from whole seconds.</summary>
    public void SetDuration(int current, int total)
    {
        if (!isSliderHeld)
            slider.Set(total > 0 ? MathF.Floor(current * SliderRange / total) : 0);
        timeText.Text = IntToTimeString(total - current);
    }

    public void UpdateTextureResolution(float width, float height)
    {
        TakeShape(width, height);
        textureRatioAspectFiller.UpdateSize(width, height);
    }

    protected override void OnSizeChanged()
    {
        var size = textureRatioAspectFiller.targetSize;
        UpdateTextureResolution(size.X, size.Y);
    }

    private void ChangeColor()
    {
        var tone = IsOnline ? Tone.Red : Tone.Blue;
        progressFill.Tinted(tone);
        progressHandler.Tinted(tone);
        loader.Node.FindBelow<Shape>(includeInactive: true)?.Tinted(tone);
    }

    /// <summary>The big play button stands in the middle whenever nothing else does; the bar needs a picture.</summary>
    private void ShowState()
    {
        bigPlay.Node.Active = !(IsPlay || IsLoading || IsReplayShow || HasFailed);
        bar.Active = videoRender.Active && !HasFailed;
    }

    private IEnumerable<Wait> HideControllersAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        yield return Wait.While(() => isSliderHeld);
        HideControllers();
    }
}
