namespace Quorvel.Engine;

/// <summary>Turns the host's moves, presses and wheel turns into events for the nodes under them.</summary>
public sealed class Pointer
{
    /// <summary>How far a held pointer moves before it drags.</summary>
    public const float DragThreshold = 20;

    // A pointer that rested for longer than this before its release is not throwing anything.
    private const int ThrowFrames = 4;

    private readonly Stage stage;
    private readonly Queue<(long Frame, Vector2 Position)> trail = new();
    private List<Node> hovered = [];
    private Node? hit;
    private Node? pressed;
    private Node? clickable;
    private Node? pressHit;
    private List<IDragHandler> dragHandlers = [];
    private Vector2 pressPosition;
    private Vector2 draggedTo;
    private int clickCount;
    private bool pressIsNew;
    private bool releaseIsNew;

    internal Pointer(Stage stage) => this.stage = stage;

    /// <summary>In canvas units.</summary>
    public Vector2 Position { get; private set; } = new(float.MaxValue);

    public bool IsDown { get; private set; }

    public bool IsDragging => dragHandlers.Count > 0;

    /// <summary>True throughout the one frame that follows a press.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>True throughout the one frame that follows a release, wherever it happened.</summary>
    public bool WasReleased { get; private set; }

    public CursorShape Cursor { get; private set; }

    /// <summary>Raised with the node that took a click, once its handlers have run.</summary>
    public Signal<Node> Clicked { get; } = new();

    /// <summary>The movement per frame over the last few frames of a drag.</summary>
    private Vector2 RecentMovement
    {
        get
        {
            while (trail.TryPeek(out var oldest) && oldest.Frame < stage.FrameCount - ThrowFrames)
                trail.Dequeue();
            return trail.TryPeek(out var from)
                ? (Position - from.Position) / Math.Max(1, stage.FrameCount - from.Frame)
                : Vector2.Zero;
        }
    }

    /// <summary>Every target under a point of the canvas, the topmost first.</summary>
    public List<Node> RayCast(Vector2 point)
    {
        LayoutQueue.Flush();
        return HitTest.All(stage, point);
    }

    /// <summary>True when a click at the centre of <paramref name="node"/> would land on it, not on what covers it.</summary>
    public bool Reaches(Node node) =>
        RayCast(node.CanvasRect.Center).FirstOrDefault()?.IsWithin(node) ?? false;

    public void Move(Vector2 position)
    {
        if (IsDown)
            trail.Enqueue((stage.FrameCount, Position));
        Position = position;
        Hover();
        if (!IsDown)
            return;
        if (!IsDragging && Vector2.Distance(position, pressPosition) >= DragThreshold)
            BeginDrag();
        if (!IsDragging)
            return;
        var e = Event() with { Delta = position - draggedTo };
        draggedTo = position;
        Send(dragHandlers, handler => handler.OnDrag(e));
    }

    /// <summary>The pointer has left the window.</summary>
    public void Leave()
    {
        if (!IsDown)
            Move(new Vector2(float.MaxValue));
    }

    public void Press(int clickCount = 1, KeyModifiers modifiers = KeyModifiers.None)
    {
        Release();
        Hover();
        (IsDown, pressIsNew, this.clickCount) = (true, true, clickCount);
        pressPosition = draggedTo = Position;
        trail.Clear();
        pressHit = hit;
        clickable = ClickTarget();
        // A button inside something pressable keeps the press to itself.
        pressed = Upwards(hit)
            .FirstOrDefault(node => node == clickable || Handlers<IPressHandler>(node).Count > 0);

        stage.Keyboard.PointerPressed(hit);
        Send(
            [.. Upwards(hit).SelectMany(Handlers<IDragHandler>)],
            (IDragHandler handler) => handler.OnGrab()
        );
        var e = Event() with { Modifiers = modifiers };
        Send(Handlers<IPressHandler>(pressed), handler => handler.OnPointerDown(e));
    }

    public void Release()
    {
        if (!IsDown)
            return;
        Hover();
        (IsDown, releaseIsNew) = (false, true);
        var e = Event() with { Delta = RecentMovement };
        var (dragged, target) = (dragHandlers, clickable);
        (dragHandlers, clickable) = ([], null);

        EndPress(e);
        if (target is not null && target == ClickTarget())
        {
            Send(Handlers<IClickHandler>(target), handler => handler.OnPointerClick(e));
            Clicked.Raise(target);
        }
        Send(dragged, handler => handler.OnEndDrag(e));
    }

    public void Wheel(Vector2 notches)
    {
        Hover();
        var e = Event() with { Wheel = notches };
        var isTaken = false;
        foreach (var handler in Upwards(hit).SelectMany(Handlers<IWheelHandler>))
            if (!Guard.Run(() => isTaken = handler.OnWheel(e)) || isTaken)
                return;
    }

    internal void BeginFrame()
    {
        (WasPressed, WasReleased) = (pressIsNew, releaseIsNew);
        pressIsNew = releaseIsNew = false;
    }

    /// <summary>The scene can move under a pointer that does not.</summary>
    internal void EndFrame()
    {
        if (stage.NeedsRedraw && stage.Root.Rect.Contains(Position))
            Hover();
    }

    private static IEnumerable<Node> Upwards(Node? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    private Node? ClickTarget() =>
        Upwards(hit)
            .FirstOrDefault(node =>
                Handlers<IClickHandler>(node).Exists(handler => handler.TakesClick(Position))
            );

    private static List<T> Handlers<T>(Node? node)
        where T : class
    {
        List<T> handlers = [];
        if (node is not { IsActiveInTree: true })
            return handlers;
        foreach (var component in node.Components)
            if (component.Enabled && component is T handler && node.IsInteractableInTree)
                handlers.Add(handler);
        return handlers;
    }

    /// <summary>Not filtered by interactability: what was pressed or entered must be let go, whatever happened since.</summary>
    private static List<T> Releasing<T>(Node? node) =>
        node is null ? [] : [.. node.Components.ToArray().Where(component => component.Enabled).OfType<T>()];

    private static void Send<T>(List<T> handlers, Action<T> call)
    {
        foreach (var handler in handlers)
            if (handler is Component { IsDestroyed: false })
                Guard.Run(handler, call);
    }

    private PointerEvent Event() =>
        new(Position)
        {
            PressPosition = pressPosition,
            Hit = hit,
            ClickCount = clickCount,
        };

    private void BeginDrag()
    {
        var e = Event() with { Delta = Position - pressPosition };
        foreach (var node in Upwards(pressHit))
        {
            var handlers = Handlers<IDragHandler>(node).FindAll(handler => handler.TakesDrag(e));
            if (handlers.Count == 0)
                continue;
            (dragHandlers, clickable) = (handlers, null);
            if (pressed != node)
                EndPress(e);
            Send(handlers, handler => handler.OnBeginDrag(e));
            return;
        }
    }

    private void EndPress(PointerEvent e)
    {
        var node = pressed;
        pressed = null;
        Send(Releasing<IPressHandler>(node), handler => handler.OnPointerUp(e));
    }

    private void Hover()
    {
        hit = RayCast(Position).FirstOrDefault();
        var (before, now) = (hovered, Upwards(hit).ToList());
        hovered = now;
        var e = Event();
        foreach (var node in before.Except(now))
            Send(Releasing<IHoverHandler>(node), handler => handler.OnPointerExit(e));
        foreach (var node in now.Except(before))
            Send(Handlers<IHoverHandler>(node), handler => handler.OnPointerEnter(e));

        var shapes = now.SelectMany(Handlers<IPointerHandler>).Select(handler => handler.CursorAt(Position));
        Cursor = shapes.FirstOrDefault(shape => shape is not null) ?? CursorShape.Arrow;
    }
}
