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
    private readonly List<(Node Button, float Alpha)> covered = [];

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

    /// <summary>
    /// Puts the mascot, its bubble and the button at the top or at the foot, as the frame asks, unless they would
    /// cover more of what the frame points at there than at the other end.
    /// </summary>
    private void PlaceSpeech(TutorialFrame frame)
    {
        var asked = frame.pet == PetType.MainUp ? Align.Start : Align.End;
        var other = asked == Align.Start ? Align.End : Align.Start;
        var targets = LiveTargets(frame);
        var coveredThere = PlaceAt(asked, targets);
        if (coveredThere > 0 && PlaceAt(other, targets) >= coveredThere)
            PlaceAt(asked, targets);
    }

    /// <summary>
    /// Aligns the speech to one end, and gives how much of the targets and the edges of their highlights, as they
    /// stand between two pulses, it covers there.
    /// </summary>
    private float PlaceAt(Align end, List<Node> targets)
    {
        speech.Aligned(y: end);
        speech.LayoutNow();
        var block = bubbles.CanvasRect.Union(continueButton.Node.CanvasRect);
        return targets
            .Select(target => target.CanvasRect.Inflate(HighlightMargin / 2))
            .Where(ring => ring.Overlaps(block))
            .Select(ring => ring.Intersect(block))
            .Sum(part => part.Width * part.Height);
    }

    /// <summary>True for a node in a lifted target, or for the button that holds one.</summary>
    private bool IsOnTarget(Node clicked) =>
        lifted.Any(targetCanvas =>
            targetCanvas.IsAlive()
            && (clicked.IsWithin(targetCanvas.Node) || targetCanvas.Node.IsWithin(clicked))
        );

    private static List<Node> LiveTargets(TutorialFrame frame) =>
        [.. frame.clickActionObject.Where(target => target.IsAlive()).Select(target => target.Node)];

    /// <summary>
    /// Hides the buttons of the explained screen that lie under the clip's own: through the shade they would show as
    /// a second edge beneath it. A lifted target stays as it is, and so does a button that holds one or lies in one.
    /// </summary>
    private void HideCovered(TutorialFrame frame)
    {
        if (!explained.IsAlive())
            return;
        var targets = LiveTargets(frame);
        var place = continueButton.Node.CanvasRect;
        foreach (var button in explained.Node.FindAllBelow<NiceButton>().Select(button => button.Node))
        {
            if (
                !button.IsDrawn
                || !button.CanvasRect.Overlaps(place)
                || targets.Any(target => IsWithin(button, target) || IsWithin(target, button))
            )
                continue;
            covered.Add((button, button.Alpha));
            button.Alpha = 0;
        }
    }

    private static bool IsWithin(Node node, Node ancestor)
    {
        for (Node? step = node; step is not null; step = step.Parent)
            if (step == ancestor)
                return true;
        return false;
    }

    private void PutTargetsBack()
    {
        foreach (var (button, alpha) in covered.Where(pair => pair.Button.IsAlive()))
            button.Alpha = alpha;
        covered.Clear();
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
