namespace Core.Startup;

// Lifting a frame's targets above the darkened screen, each on a pulsing highlight.
public sealed partial class TutorialScreenController
{
    private const int TargetOrder = 100;
    private const float PulseTime = 1;
    private const int Pulses = 999;
    private const float PulseSwing = 15;
    private const float HighlightMargin = 2 * Space.S;

    /// <summary>How far inside the window a ring stays, where its target reaches the window's edge.</summary>
    private const float RingInset = Space.S;

    /// <summary>The width of the ring's line, drawn inside its edge.</summary>
    private const float RingWidth = Space.XS;

    /// <summary>The heading type's size: a text this large or larger heads what lies below it.</summary>
    private const float HeadingSize = 48;

    /// <summary>The share of a button that the clip's own must cover for the button to be hidden under it.</summary>
    private const float CoveredShare = 0.5f;

    private readonly List<Node> flashBacks = [];
    private readonly List<Canvas> addedComp = [];
    private readonly List<Canvas> lifted = [];
    private readonly List<(Node Button, float Alpha)> covered = [];

    /// <summary>The controls of a target that its ring leaves out, faded, with the opacity that each had.</summary>
    private readonly Dictionary<Node, float> leftOutside = [];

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

    /// <summary>
    /// Measures the target each time, since its screen may still be sliding in or filling. A ring that would run
    /// off the window, around a panel that reaches its edge, is kept inside it and crosses the panel there.
    /// </summary>
    private void Pulse(Node flashBack, Node target, float t)
    {
        flashBack.Alpha = target.IsAlive() && target.IsDrawn ? 1 : 0;
        if (flashBack.Alpha == 0)
            return;
        var growth = PulseSwing * MathF.Sin(MathF.Tau * t) + PulseSwing;
        var controls = ControlsIn(target);
        var ring = ClearOfCutControls(
            target.CanvasRect.Inflate((HighlightMargin + growth) / 2).Intersect(RingRoom),
            [.. controls.Select(control => control.CanvasRect)]
        );
        flashBack.Size = Vector2.Max(ring.Size, Vector2.Zero);
        flashBack.CanvasPosition = ring.Center;
        ShadeOutside(ring, controls);
    }

    private static List<Node> ControlsIn(Node target) =>
        [
            .. target
                .FindAllBelow<IClickHandler>()
                .OfType<Component>()
                .Select(control => control.Node)
                .Where(control => control != target && control.IsDrawn),
        ];

    /// <summary>
    /// Pulls a side of the ring back into the gap before the first control of the target that it runs across, as
    /// where the window cuts a strip of chips that scrolls sideways: the ring then goes round whole controls only.
    /// A side with no whole control before the cut one stays where it is.
    /// </summary>
    private static Rect ClearOfCutControls(Rect ring, List<Rect> controls)
    {
        var (left, right) = (ring.Left, ring.Right);
        var cutOnRight = controls
            .Where(control => control.Left < right && control.Right > right - RingWidth)
            .ToList();
        if (cutOnRight.Count > 0)
        {
            var cutStart = cutOnRight.Min(control => control.Left);
            var whole = controls.Where(control => control.Right <= cutStart).ToList();
            if (whole.Count > 0)
                right = (whole.Max(control => control.Right) + cutStart + RingWidth) / 2;
        }
        var cutOnLeft = controls
            .Where(control => control.Right > left && control.Left < left + RingWidth)
            .ToList();
        if (cutOnLeft.Count > 0)
        {
            var cutEnd = cutOnLeft.Max(control => control.Right);
            var whole = controls.Where(control => control.Left >= cutEnd).ToList();
            if (whole.Count > 0)
                left = (whole.Min(control => control.Left) + cutEnd - RingWidth) / 2;
        }
        return Rect.Between(new Vector2(left, ring.Bottom), new Vector2(right, ring.Top));
    }

    /// <summary>
    /// Fades the target's controls that the ring left out, as if the shade lay over them, and brings back those that
    /// a target still sliding in has since brought inside it.
    /// </summary>
    private void ShadeOutside(Rect ring, List<Node> controls)
    {
        foreach (var control in controls)
        {
            var outside = !control.CanvasRect.Overlaps(ring);
            if (outside && !leftOutside.ContainsKey(control))
                (leftOutside[control], control.Alpha) = (control.Alpha, 1 - Shade.A);
            else if (!outside && leftOutside.Remove(control, out var alpha))
                control.Alpha = alpha;
        }
    }

    /// <summary>Where a ring may run: the window, short of its edges by the ring's own width and more.</summary>
    private Rect RingRoom => background.CanvasRect.Inflate(-RingInset);

    /// <summary>
    /// Puts the mascot, its bubble and the button where they leave in view what the frame points at, and the
    /// heading that says what that is: at the end that the frame asks for, else at the other end, else in the room
    /// just below or above a target. Where nothing leaves it all in view, they cover as little of the targets as
    /// they can, and then of the headings.
    /// </summary>
    private void PlaceSpeech(TutorialFrame frame)
    {
        var targets = LiveTargets(frame)
            .Select(target => target.CanvasRect.Inflate(HighlightMargin / 2))
            .ToList();
        var headings = HeadingsAbove(LiveTargets(frame)).Select(heading => heading.CanvasRect).ToList();
        var asked = frame.pet == PetType.MainUp ? Align.Start : Align.End;
        var best = ((Align, float)?)null;
        var (leastOnTargets, leastOnHeadings) = (float.MaxValue, float.MaxValue);
        foreach (var (end, offset) in Places(asked, targets))
        {
            if (PlaceAt(end, offset) is not { } block)
                continue;
            var (onTargets, onHeadings) = (Covered(block, targets), Covered(block, headings));
            if ((onTargets, onHeadings) == (0, 0))
                return;
            if (onTargets < leastOnTargets || (onTargets == leastOnTargets && onHeadings < leastOnHeadings))
                (best, leastOnTargets, leastOnHeadings) = ((end, offset), onTargets, onHeadings);
        }
        var (bestEnd, bestOffset) = best ?? (asked, 0);
        PlaceAt(bestEnd, bestOffset);
    }

    /// <summary>The places to try, in order: each end, then beside each target, below it first.</summary>
    private IEnumerable<(Align End, float Offset)> Places(Align asked, List<Rect> targets)
    {
        yield return (asked, 0);
        yield return (asked == Align.Start ? Align.End : Align.Start, 0);
        var (top, bottom) = (
            speech.CanvasRect.Top - SpeechPadding.Top,
            speech.CanvasRect.Bottom + SpeechPadding.Bottom
        );
        foreach (var ring in targets)
        {
            if (top - ring.Bottom + Space.M is > 0 and var below)
                yield return (Align.Start, below);
            if (ring.Top + Space.M - bottom is > 0 and var above)
                yield return (Align.End, above);
        }
    }

    /// <summary>
    /// Aligns the speech to one end, further in by the offset, and gives the rectangle that it takes there; null
    /// when it does not fit between the bars there.
    /// </summary>
    private Rect? PlaceAt(Align end, float offset)
    {
        var (top, bottom) = end == Align.Start ? (offset, 0f) : (0f, offset);
        speech
            .Aligned(y: end)
            .Padded(
                new Insets(Space.Gutter, SpeechPadding.Top + top, Space.Gutter, SpeechPadding.Bottom + bottom)
            );
        speech.LayoutNow();
        var block = bubbles.CanvasRect.Union(continueButton.Node.CanvasRect);
        var room = speech.CanvasRect;
        return
            block.Bottom >= room.Bottom + SpeechPadding.Bottom - 1
            && block.Top <= room.Top - SpeechPadding.Top + 1
            ? block
            : null;
    }

    /// <summary>How much of the rectangles, as they stand between two pulses, the speech covers.</summary>
    private static float Covered(Rect block, List<Rect> rects) =>
        rects
            .Where(rect => rect.Overlaps(block))
            .Select(rect => rect.Intersect(block))
            .Sum(part => part.Width * part.Height);

    /// <summary>
    /// The heading nearest above each target on the explained screen, which says what the target is part of: a
    /// bold text of at least the heading type's size, outside every target.
    /// </summary>
    private List<Node> HeadingsAbove(List<Node> targets)
    {
        if (!explained.IsAlive() || targets.Count == 0)
            return [];
        var headings = explained
            .Node.FindAllBelow<Label>()
            .Where(label =>
                label.Node.IsDrawn
                && label.FontSize >= HeadingSize
                && label.Weight == TextWeight.Bold
                && label.PlainText.Trim().Length > 0
                && !targets.Any(target => IsWithin(label.Node, target))
            )
            .Select(label => label.Node)
            .ToList();
        return
        [
            .. targets
                .Select(target =>
                    headings
                        .Where(heading => heading.CanvasRect.Bottom >= target.CanvasRect.Top)
                        .MinBy(heading => heading.CanvasRect.Bottom)
                )
                .OfType<Node>()
                .Distinct(),
        ];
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
    /// a second edge beneath it. Only a button that is mostly under it goes: a larger one that it merely crosses,
    /// such as a course card, stays, so that no list is left as an empty band under its heading. A lifted target
    /// stays as it is, and so does a button that holds one or lies in one.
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
                || !IsMostlyUnder(button.CanvasRect, place)
                || targets.Any(target => IsWithin(button, target) || IsWithin(target, button))
            )
                continue;
            covered.Add((button, button.Alpha));
            button.Alpha = 0;
        }
    }

    private static bool IsMostlyUnder(Rect button, Rect place)
    {
        var shared = button.Intersect(place);
        return !shared.IsEmpty && AreaOf(shared) >= CoveredShare * AreaOf(button);
    }

    private static float AreaOf(Rect rect) => rect.Width * rect.Height;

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
        foreach (var (control, alpha) in leftOutside.Where(pair => pair.Key.IsAlive()))
            control.Alpha = alpha;
        leftOutside.Clear();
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
