namespace Quorvel.Engine;

/// <summary>Sends keys and text to the focused component, and keeps the back key for those who poll it.</summary>
public sealed class Keyboard
{
    /// <summary>The room left around a stop that Tab brings into view.</summary>
    private const float RevealMargin = 32;

    /// <summary>How far apart, in canvas units, the middles of two stops may be and still read as one line.</summary>
    private const float LineTolerance = 8;

    private readonly Queue<Key> waitingBackPresses = new();

    internal Keyboard() { }

    /// <summary>A key that nothing focused took.</summary>
    public Signal<Key, KeyModifiers> Pressed { get; } = new();

    /// <summary>Text that nothing focused took, such as a digit typed while a button has the focus.</summary>
    public Signal<string> Typed { get; } = new();

    /// <summary>True throughout exactly one frame for each press of the back key or of Escape.</summary>
    public bool BackPressed => BackKey is not null;

    /// <summary>The key behind <see cref="BackPressed"/>: <see cref="Key.Back"/> or <see cref="Key.Escape"/>.</summary>
    public Key? BackKey { get; private set; }

    public IFocusable? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            var old = field;
            field = value;
            if (old.IsAlive())
                Guard.Run(old.OnBlur);
            if (value is not null && field == value)
                Guard.Run(value.OnFocus);
        }
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        var isTaken = false;
        if (Focus is { } focus)
            Guard.Run(() => isTaken = focus.OnKey(key, modifiers));
        if (isTaken)
            return;
        if (key is Key.Back or Key.Escape)
            waitingBackPresses.Enqueue(key);
        else if (key == Key.Tab)
            FocusNext(backwards: modifiers.HasFlag(KeyModifiers.Shift));
        else
            Pressed.Raise(key, modifiers);
    }

    public void Type(string text)
    {
        var isTaken = false;
        if (Focus is { } focus)
            Guard.Run(() => isTaken = focus.OnText(text));
        if (!isTaken)
            Typed.Raise(text);
    }

    public void Compose(string text)
    {
        if (Focus is { } focus)
            Guard.Run(text, focus.OnComposition);
    }

    internal void BeginFrame()
    {
        BackKey = waitingBackPresses.TryDequeue(out var key) ? key : null;
        if (Focus is { Node: { IsDrawn: false } or { IsInteractableInTree: false } })
            Focus = null;
    }

    /// <summary>A press anywhere but on the focused component takes the focus away.</summary>
    internal void PointerPressed(Node? hit)
    {
        if (Focus is { } focus && hit?.IsWithin(focus.Node) != true)
            Focus = null;
    }

    private void FocusNext(bool backwards)
    {
        // A stop that has just been spent, such as an answer that was judged, keeps its place in the order.
        var stops = InReadingOrder(
            Stage.Current.Root.FindAllBelow<IFocusable>().FindAll(stop => stop == Focus || IsReachable(stop))
        );
        if (backwards)
            stops.Reverse();
        var after = stops.FindIndex(stop => stop == Focus) + 1;
        if (stops.Skip(after).Concat(stops.Take(after)).FirstOrDefault(IsReachable) is not { } next)
            return;
        Focus = next;
        foreach (var view in ScrollsAround(next))
            view.Reveal(next.Node, RevealMargin);
    }

    /// <summary>
    /// Top to bottom, then left to right. What scrolls goes as one block, placed where its view is, so that a list's
    /// rows do not mix with the bars and the foot that stay in place around it; inside it, the same order holds, as
    /// words that are moved about on a page are read where they stand and not in the order they were made.
    /// </summary>
    private static List<IFocusable> InReadingOrder(List<IFocusable> stops)
    {
        var blocks = stops.ToDictionary(
            stop => stop,
            stop => (OutermostScroll(stop)?.Node ?? stop.Node).CanvasRect
        );
        return
        [
            .. stops
                .OrderByDescending(stop => LineOf(blocks[stop]))
                .ThenBy(stop => blocks[stop].Center.X)
                .ThenByDescending(stop => LineOf(stop.Node.CanvasRect))
                .ThenBy(stop => stop.Node.CanvasRect.Center.X),
        ];
    }

    private static float LineOf(Rect rect) => MathF.Round(rect.Center.Y / LineTolerance);

    private static ScrollView? OutermostScroll(IFocusable stop) => ScrollsAround(stop).LastOrDefault();

    /// <summary>The views that scroll a stop, the innermost first.</summary>
    private static IEnumerable<ScrollView> ScrollsAround(IFocusable stop)
    {
        for (var view = stop.Node.Parent?.FindAbove<ScrollView>(); view is not null; )
        {
            yield return view;
            view = view.Node.Parent?.FindAbove<ScrollView>();
        }
    }

    /// <summary>
    /// A field under a dialog is no stop, nor one inside a part that lets no click in, as a button within a bigger one
    /// that takes its clicks; but one that is only scrolled out of view is.
    /// </summary>
    private static bool IsReachable(IFocusable stop)
    {
        if (
            !stop.CanFocus
            || !stop.Node.IsDrawn
            || !stop.Node.IsInteractableInTree
            || !HitTest.LetsPointerIn(stop.Node)
        )
            return false;
        var area = stop.Node.Parent?.FindAbove<ScrollView>()?.Node ?? stop.Node;
        return Stage.Current.Pointer.Reaches(area);
    }
}
