namespace Core.Startup;

// Lifting a frame's targets above the darkened screen, each on a pulsing highlight.
public sealed partial class TutorialScreenController
{
    private const int TargetOrder = 100;
    private const float PulseTime = 1;
    private const int Pulses = 999;
    private const float PulseSwing = 15;
    private const float HighlightMargin = 2 * Space.S;

    private readonly List<Node> flashBacks = [];
    private readonly List<Canvas> addedComp = [];
    private readonly List<Canvas> lifted = [];

    /// <summary>A target's pulse is running.</summary>
    public bool onAnimation { get; private set; }

    public void StopAnimation() => onAnimation = false;

    private void Lift(Node target)
    {
        if (target.Get<Canvas>() is not { } targetCanvas)
            addedComp.Add(targetCanvas = new Canvas(target));
        targetCanvas.SortOrder = TargetOrder;
        lifted.Add(targetCanvas);

        var flashBack = targetObjFlashBack.Create(background);
        flashBack.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
        flashBacks.Add(flashBack);
        Pulse(flashBack, target, 0);
        TweenUtilities.Do(t => Pulse(flashBack, target, t), PulseTime).Looped(Pulses).OwnedBy(flashBack);
        onAnimation = true;
    }

    /// <summary>Measures the target each time, since its screen may still be sliding in or filling.</summary>
    private static void Pulse(Node flashBack, Node target, float t)
    {
        flashBack.Alpha = target.IsAlive() && target.IsDrawn ? 1 : 0;
        if (flashBack.Alpha == 0)
            return;
        var growth = PulseSwing * MathF.Sin(MathF.Tau * t) + PulseSwing;
        flashBack.Size = target.Size + new Vector2(HighlightMargin + growth);
        flashBack.CanvasPosition = target.CanvasRect.Center;
    }

    private void PutTargetsBack()
    {
        flashBacks.ForEach(flashBack => flashBack.Destroy());
        foreach (var targetCanvas in lifted.Where(targetCanvas => targetCanvas.IsAlive()))
        {
            targetCanvas.SortOrder = null;
            if (addedComp.Contains(targetCanvas))
                targetCanvas.Remove();
        }
        flashBacks.Clear();
        addedComp.Clear();
        lifted.Clear();
    }
}
