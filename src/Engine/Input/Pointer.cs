using System.Runtime.InteropServices;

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
    private readonly List<Node> hits = [];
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
    private bool isHovering;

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
            ForgetOldTrail();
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
        {
            // Only the last few frames tell a throw, and a long drag must not grow the queue.
            ForgetOldTrail();
            trail.Enqueue((stage.FrameCount, Position));
        }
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
        Send(dragHandlers, e, static (handler, e) => handler.OnDrag(e));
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
        for (var node = hit; node is not null; node = node.Parent)
        {
            var handlers = Lent<IWheelHandler>.Take();
            AddHandlers(node, handlers);
            var isTaken = false;
            foreach (var handler in handlers)
                if (isTaken = Guard.Ask((handler, e), static call => call.handler.OnWheel(call.e), true))
                    break;
            Lent<IWheelHandler>.Return(handlers);
            if (isTaken)
                return;
        }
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

    private void ForgetOldTrail()
    {
        while (trail.TryPeek(out var oldest) && oldest.Frame < stage.FrameCount - ThrowFrames)
            trail.Dequeue();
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
        where T : class => AddHandlers<T>(node, []);

    private static List<T> Releasing<T>(Node? node)
        where T : class => AddHandlers<T>(node, [], isReleasing: true);

    /// <summary>
    /// Adds the enabled handlers of a node to a list. Those to release are not filtered by interactability: what was
    /// pressed or entered must be let go, whatever happened since.
    /// </summary>
    private static List<T> AddHandlers<T>(Node? node, List<T> handlers, bool isReleasing = false)
        where T : class
    {
        if (node is null || (!isReleasing && !node.IsActiveInTree))
            return handlers;
        foreach (var component in node.Components)
            if (component.Enabled && component is T handler && (isReleasing || node.IsInteractableInTree))
                handlers.Add(handler);
        return handlers;
    }

    private static void Send<T>(List<T> handlers, Action<T> call)
    {
        foreach (var handler in handlers)
            if (handler is Component { IsDestroyed: false })
                Guard.Run(handler, call);
    }

    /// <summary>Hands each handler the event without a closure, for what runs in every frame.</summary>
    private static void Send<T>(List<T> handlers, PointerEvent e, Action<T, PointerEvent> call)
    {
        foreach (var handler in handlers)
            if (handler is Component { IsDestroyed: false })
                Guard.Run((handler, e, call), static send => send.call(send.handler, send.e));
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

    /// <summary>
    /// Tells the nodes that the pointer left or entered, and takes the cursor from the nodes under it. The lists are
    /// lent, as a handler may move the pointer again, and it runs in every frame that moves: it allocates nothing.
    /// </summary>
    private void Hover()
    {
        hit = TopmostAt(Position);
        var (before, now) = (hovered, Lent<Node>.Take());
        for (var node = hit; node is not null; node = node.Parent)
            now.Add(node);
        hovered = now;
        var isNested = isHovering;
        isHovering = true;
        if (!CollectionsMarshal.AsSpan(before).SequenceEqual(CollectionsMarshal.AsSpan(now)))
        {
            var e = Event();
            foreach (var node in before)
                if (!now.Contains(node))
                    SendToAll(node, e, isLeaving: true);
            foreach (var node in now)
                if (!before.Contains(node))
                    SendToAll(node, e, isLeaving: false);
        }
        isHovering = isNested;
        // A handler that moved the pointer again took this list as what it left: the hover it ended with stands.
        if (!isNested)
            Lent<Node>.Return(before);
        Cursor = CursorOver(hovered);
    }

    private void SendToAll(Node node, PointerEvent e, bool isLeaving)
    {
        var handlers = Lent<IHoverHandler>.Take();
        AddHandlers(node, handlers, isReleasing: isLeaving);
        if (isLeaving)
            Send(handlers, e, static (handler, e) => handler.OnPointerExit(e));
        else
            Send(handlers, e, static (handler, e) => handler.OnPointerEnter(e));
        Lent<IHoverHandler>.Return(handlers);
    }

    private CursorShape CursorOver(List<Node> nodes)
    {
        var handlers = Lent<IPointerHandler>.Take();
        CursorShape? shape = null;
        foreach (var node in nodes)
        {
            AddHandlers(node, handlers);
            foreach (var handler in handlers)
                if ((shape = handler.CursorAt(Position)) is not null)
                    break;
            handlers.Clear();
            if (shape is not null)
                break;
        }
        Lent<IPointerHandler>.Return(handlers);
        return shape ?? CursorShape.Arrow;
    }

    /// <summary>The topmost target under a point, found in a list of the pointer's own.</summary>
    private Node? TopmostAt(Vector2 point)
    {
        LayoutQueue.Flush();
        HitTest.Collect(stage, point, hits);
        var topmost = hits.Count > 0 ? hits[0] : null;
        hits.Clear();
        return topmost;
    }

    /// <summary>Lists lent for one round of calls and taken back after it, so that no frame allocates its own.</summary>
    private static class Lent<T>
    {
        private static readonly Stack<List<T>> Free = new();

        public static List<T> Take() => Free.TryPop(out var list) ? list : [];

        public static void Return(List<T> list)
        {
            list.Clear();
            Free.Push(list);
        }
    }
}
