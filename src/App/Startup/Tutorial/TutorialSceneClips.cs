namespace Core.Startup;

/// <summary>
/// A screen's clips, which play on the shared overlay. One that is still playing when its screen closes is broken
/// off, and plays again next time.
/// </summary>
public sealed class TutorialSceneClips(Node node, params Clip[] clips) : Component(node), IScreenListener
{
    /// <summary>Known once a clip has been started, so that the overlay is built only when it is needed.</summary>
    private TutorialScreenController? overlay;

    public Clip[] clips { get; } = clips;

    /// <summary>Starts a clip from its first frame, if it is due.</summary>
    public void StartTutorialClip(int index, int[]? frames = null)
    {
        if (!ShouldShow(index) || clips[index].frames is [])
            return;
        overlay = ScreenManager.Screens.Tutorial;
        RequestFrame(index, 0);
    }

    public void StartTutorialClip(string name) =>
        StartTutorialClip(Array.FindIndex(clips, clip => clip.Name == name));

    public bool ShouldShow(int index) =>
        Has(index)
        && (
            clips[index].showAlways
            || DataManager.tutos.clipsInfo.GetValueOrDefault(clips[index].Name) is not { watched: true }
        );

    /// <summary>Ends a clip as watched, if it is the one that is playing.</summary>
    public void TerminateTutorial(int index)
    {
        if (Has(index) && overlay?.playing == clips[index])
            overlay.Skip();
    }

    /// <summary>Makes the next press lead from frame <paramref name="i"/> to the one after it.</summary>
    public void PrepareFrame(TutorialFrame frame, int index, int i)
    {
        if (i >= clips[index].frames.Length)
            return;
        Log.Info($"Preparing frame {i} from clip {index}");
        ScreenManager.Screens.Tutorial.BindAdvance(() =>
        {
            Log.Info("Tutorial buton click");
            RequestFrame(index, i + 1);
        });
    }

    void IScreenListener.OnOpen() { }

    void IScreenListener.OnClose() => BreakOff();

    protected override void OnDisable() => BreakOff();

    private bool Has(int index) => index >= 0 && index < clips.Length;

    /// <summary>A request that the overlay would drop must not move the binding on, or a frame would be skipped.</summary>
    private void RequestFrame(int index, int i)
    {
        if (overlay is not { readyToNextClip: true })
            return;
        PrepareFrame(clips[index][0], index, i);
        overlay.ShowFrame(clips[index], i, Node.FindAbove<ScreenController>());
    }

    private void BreakOff()
    {
        if (overlay.IsAlive() && overlay.playing is { } clip && clips.Contains(clip))
            overlay.CloseAtOnce();
    }
}
