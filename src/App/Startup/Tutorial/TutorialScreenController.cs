namespace Core.Startup;

/// <summary>The one overlay on which every screen's tutorial clips play.</summary>
public sealed partial class TutorialScreenController : ScreenController
{
    private Routine? frameRoutine;
    private Action advance = () => { };

    /// <summary>The screen under the clip that is playing.</summary>
    private ScreenController? explained;

    /// <summary>The frame shown last.</summary>
    public TutorialFrame? currentFrame { get; private set; }

    /// <summary>A frame is on screen.</summary>
    public bool currentFrameLoad { get; private set; }

    /// <summary>True from the end of the opening animation to the end of the closing one.</summary>
    public bool onTutorial { get; private set; }

    /// <summary>False from the opening until the first pet has appeared. Requests are dropped meanwhile.</summary>
    public bool readyToNextClip { get; private set; } = true;

    /// <summary>The frame last requested.</summary>
    public int showingFrame { get; private set; }

    /// <summary>The clip that has been started and has not reached its end.</summary>
    public Clip? playing { get; private set; }

    /// <summary>Shows a frame of a clip; the number after its last frame ends it as watched.</summary>
    /// <param name="screen">The screen that the clip explains, whose buttons the clip's own may cover.</param>
    public void ShowFrame(Clip clip, int frame, ScreenController? screen)
    {
        if (!readyToNextClip)
            return;
        // The clip before may still be showing, or on its way out.
        if (frame == 0)
            CloseAtOnce();
        (playing, showingFrame, explained) = (clip, frame, screen);
        frameRoutine?.Stop();
        frameRoutine = StartRoutine(ShowFrameEnum(clip, frame));
    }

    /// <summary>Ends the clip that is playing as watched.</summary>
    public void Skip()
    {
        if (playing is { } clip)
            ShowFrame(clip, clip.frames.Length, explained);
    }

    /// <summary>
    /// Says what the continue button does, and a press on the mascot, its bubble or a lifted target while that
    /// button shows.
    /// </summary>
    public void BindAdvance(Action advance)
    {
        continueButton.onClick.RemoveAll();
        continueButton.onClick.Add(advance);
        this.advance = () =>
        {
            if (continueButton.Node.TakesPointer)
                advance();
        };
    }

    public void ShowBackground() => showBackground.DoAnimation(background);

    public void HideBackground() => hideBackground.DoAnimation(background);

    public void HideFrame() => StartRoutine(HideFrameEnum());

    public IEnumerable<Wait> HideFrameEnum()
    {
        ShowContinueButton(false);
        StopAnimation();
        PutTargetsBack();
        if (currentFrame is null || PetOf(currentFrame) is not { active: true } pet)
            yield break;
        pet.Hide();
        yield return Wait.While(() => pet.active);
    }

    public override void Open()
    {
        base.Open();
        readyToNextClip = false;
        Log.Info("Opening tutorial");
        showBackground.ToStart(background);
        open.ToStart(this);
        open.DoAnimation(this)
            .OnComplete(() =>
            {
                Log.Info("Tutorial Opened");
                onTutorial = true;
            });
    }

    public override void Close()
    {
        frameRoutine?.Stop();
        playing = null;
        if (currentFrameLoad)
        {
            currentFrameLoad = false;
            HideFrame();
        }
        Log.Info("Closing tutorial");
        close.DoAnimation(this).OnComplete(CloseAtOnce);
    }

    /// <summary>Closes without the animations. A clip that was playing stays unwatched.</summary>
    public void CloseAtOnce()
    {
        if (!IsOpen)
            return;
        Tween.KillAll(Node);
        Tween.KillAll(background);
        StopAnimation();
        PutTargetsBack();
        if (currentFrame is not null)
            PetOf(currentFrame).HideAtOnce();
        Log.Info("Tutorial closed");
        (playing, explained, currentFrameLoad, onTutorial, readyToNextClip) = (
            null,
            null,
            false,
            false,
            true
        );
        base.Close();
    }

    public override bool TakeBackKey()
    {
        Skip();
        return true;
    }

    protected override void OnEnable()
    {
        ScreenManager.screenManager.PrimaryReplaced.Add(CloseAtOnce);
        Stage.Current.Pointer.Clicked.Add(AdvanceFromTarget);
    }

    protected override void OnDisable()
    {
        Stage.Current.Pointer.Clicked.Remove(AdvanceFromTarget);
        if (ScreenManager.Exists)
            ScreenManager.screenManager.PrimaryReplaced.Remove(CloseAtOnce);
    }

    /// <summary>
    /// A lifted target has done what it does without the clip; the clip then goes on as the continue button
    /// would, unless the target has taken the learner away from the screen it explains.
    /// </summary>
    private void AdvanceFromTarget(Node clicked)
    {
        if (playing is not null && IsOnTarget(clicked))
            advance();
    }

    private IEnumerable<Wait> ShowFrameEnum(Clip clip, int frame)
    {
        PutTargetsBack();
        if (!onTutorial)
        {
            ShowContinueButton(false);
            Open();
        }
        yield return Wait.Until(() => onTutorial);
        Log.Info("Tutorial open");
        if (frame >= clip.frames.Length)
        {
            yield return Wait.For(EndClip(clip));
            Close();
            yield break;
        }

        if (frame == 0)
            ShowBackground();
        var samePet = frame > 0 && clip[frame].pet == clip[frame - 1].pet;
        if (currentFrameLoad && !samePet)
            yield return Wait.For(HideFrameEnum());
        LoadFrame(clip[frame], samePet);
    }

    private IEnumerable<Wait> EndClip(Clip clip)
    {
        HideBackground();
        Log.Info("No more frames");
        DataManager.SaveTutoInfo(clip.Name, true);
        (playing, currentFrameLoad) = (null, false);
        return HideFrameEnum();
    }

    private void LoadFrame(TutorialFrame frame, bool samePet)
    {
        Log.Info("Loading frame");
        (currentFrameLoad, currentFrame) = (true, frame);
        Log.Info("Message: " + frame.message);
        PetOf(frame).Show(i18n.Translate(frame.message), frame.args, !samePet, () => readyToNextClip = true);
        ShowContinueButton(true);
        PlaceSpeech(frame);
        foreach (var target in frame.clickActionObject.Where(target => target.IsAlive()))
            Lift(target.Node);
        HideCovered(frame);
    }

    /// <summary>The button keeps its room, so that the pet above it does not jump as it leaves.</summary>
    private void ShowContinueButton(bool shown) =>
        (continueButton.Node.Alpha, continueButton.Node.TakesPointer) = (shown ? 1 : 0, shown);
}
