namespace Quorvel.Engine;

/// <summary>Sends keys and text to the focused component, and keeps the back key for those who poll it.</summary>
public sealed class Keyboard
{
    /// <summary>The room left around a stop that Tab brings into view.</summary>
    private const float RevealMargin = 32;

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
        // Control and Q quit, as closing the window does: no focused control keeps them, not even a list that
        // takes every other key.
        if (key == Key.Q && modifiers.HasFlag(KeyModifiers.Command))
        {
            Host.Current.Quit();
            return;
        }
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
        var ordered = new List<IFocusable>(stops.Count);
        var blocks = stops.GroupBy(stop => OutermostScroll(stop)?.Node ?? stop.Node).ToList();
        foreach (var block in InLines(blocks, block => block.Key.CanvasRect))
            ordered.AddRange(InLines([.. block], stop => stop.Node.CanvasRect));
        return ordered;
    }

    /// <summary>
    /// Line by line from the top, and left to right along a line. A thing is on the line of the highest one not yet
    /// placed when its middle lies within that one's height, so that a button a few units shorter than its
    /// neighbour is still read beside it, wherever the canvas's height puts the two.
    /// </summary>
    private static List<T> InLines<T>(List<T> things, Func<T, Rect> rectOf)
    {
        var ordered = new List<T>(things.Count);
        var line = new List<T>();
        Rect? head = null;
        foreach (var thing in things.OrderByDescending(thing => rectOf(thing).Top))
        {
            var middle = rectOf(thing).Center.Y;
            if (head is { } first && (middle < first.Bottom || middle > first.Top))
            {
                ordered.AddRange(line.OrderBy(placed => rectOf(placed).Center.X));
                line.Clear();
                head = null;
            }
            head ??= rectOf(thing);
            line.Add(thing);
        }
        ordered.AddRange(line.OrderBy(placed => rectOf(placed).Center.X));
        return ordered;
    }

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
