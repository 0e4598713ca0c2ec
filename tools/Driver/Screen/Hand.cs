namespace Quorvel.Driver;

/// <summary>Moves the real pointer as a person would: to what can be seen and reached, once it stands still.</summary>
public sealed class Hand(Journey journey)
{
    private const int PressFrames = 2;
    private const int MoveFrames = 12;

    // Longer than the pointer remembers a movement, so that letting go throws nothing.
    private const int RestFrames = 6;

    private Pointer Pointer => journey.Stage.Pointer;

    /// <summary>Waits for the target, scrolls it into view, and gives a point at which the pointer gets to it.</summary>
    /// <param name="needsEnabled">Whether to wait, too, until the control there is enabled.</param>
    public Vector2 Reach(Target target, bool needsEnabled = false)
    {
        journey.Settle();
        var (point, isAtOnce) = (Vector2.Zero, true);
        journey.WaitUntil(Complaint);
        if (!isAtOnce)
        {
            journey.Settle();
            journey.WaitUntil(Complaint);
        }
        return point;

        string? Complaint()
        {
            var complaint = TryReach(target, needsEnabled, ref point);
            isAtOnce &= complaint is null;
            return complaint;
        }
    }

    /// <summary>The middle of a target or the point that it names, whatever lies over it.</summary>
    public Vector2 Aim(Target target)
    {
        journey.WaitUntil(() => target.Touchable(journey.Look()) is [] ? NotFound(target) : null);
        var sighting = target.Touchable(journey.Look())[0];
        var box = sighting.Spot ?? sighting.Node.CanvasRect;
        return ScreenView.PointIn(box, target.Share ?? new Vector2(0.5f));
    }

    public void Tap(Vector2 point, int clickCount = 1)
    {
        Press(point, clickCount);
        Release();
    }

    public void Press(Vector2 point, int clickCount = 1)
    {
        Pointer.Move(point);
        Pointer.Press(clickCount);
        Pause(PressFrames);
    }

    /// <summary>Lets go, and takes the pointer away so that nothing stays lit under it.</summary>
    public void Release()
    {
        Pointer.Release();
        journey.Step();
        Pointer.Leave();
    }

    /// <summary>Goes to a point over a few frames.</summary>
    public void Move(Vector2 to, bool thenRests = true)
    {
        var from = Pointer.IsDown ? Pointer.Position : to;
        for (var frame = 1; frame <= MoveFrames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)frame / MoveFrames));
            journey.Step();
        }
        Pause(thenRests ? RestFrames : 0);
    }

    public static string NotFound(Target target) => $"{target} is not on screen.";

    /// <summary>Brings a node to the middle of every scroll view around it in which it is out of place.</summary>
    private static void ScrollTo(Node node, bool isCovered)
    {
        for (
            var view = node.Parent?.FindAbove<ScrollView>();
            view is not null;
            view = view.Node.Parent?.FindAbove<ScrollView>()
        )
        {
            var isInside = view.Node.CanvasRect.Contains(node.CanvasRect.Center);
            if (!view.Interactable || (isInside && !(isCovered && view.Direction == Axis.Vertical)))
                continue;
            view.Stop();
            view.Offset = view.OffsetOf(node);
        }
    }

    private void Pause(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            journey.Step();
    }

    private string? TryReach(Target target, bool needsEnabled, ref Vector2 point)
    {
        var view = journey.Look();
        var matches = target.Touchable(view);
        // Of several alike, one on the present page comes before one on another.
        if (matches.MinBy(match => match.Presence == Presence.Aside) is not { } sighting)
            return NotFound(target);
        if (view.FreePoint(sighting, target.Share) is not { } free)
        {
            if (!view.IsCovered(sighting))
                ScrollTo(sighting.Node, isCovered: sighting.Presence == Presence.InView);
            return sighting.Presence == Presence.InView && view.HitAt(sighting.Visible.Center) is { } cover
                ? $"{target} cannot be reached: the pointer hits {view.Describe(cover)}."
                : $"{target} cannot be reached: it is out of view, or takes no pointer.";
        }
        point = free;
        var isDisabled = needsEnabled && view.HitAt(free) is { } hit && Controls.IsDisabled(hit);
        return isDisabled ? $"{target} is disabled; add \"anyway\" to tap it regardless." : null;
    }
}
