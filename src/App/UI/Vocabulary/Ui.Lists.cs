namespace Core.UI;

public static partial class Ui
{
    /// <summary>Pages to swipe through, in the spare height or in one given with <c>High</c> or <c>Ratio</c>.</summary>
    public static NiceScroll Pager(params IEnumerable<IElement?> pages) =>
        Paging(new NiceScroll(new Node(nameof(Pager))), pages);

    /// <summary>A lighter <see cref="Pager"/>, which can turn by itself.</summary>
    public static RectSlider Gallery(params IEnumerable<IElement?> pages) =>
        Paging(new RectSlider(new Node(nameof(Gallery))), pages);

    /// <summary>A scroll view with a pulsing arrow at its foot while it is at its top and has more below.</summary>
    public static ScrollIndicator ScrollHint(ScrollView scroll)
    {
        var hint = Stack(Icon(Icons.ChevronDown, Tone.Contrast, 48))
            .Filled(Tone.Primary, Radius.Round)
            .Sized(80)
            .Pinned(0.5f, 0, new Vector2(0, Space.M))
            .Hidden();
        hint.TakesPointer = false;
        return new ScrollIndicator(Stack(scroll, hint).Named(nameof(ScrollHint)), scroll, hint).Grow();
    }

    /// <summary>Watches a scroll view, and fires the triggers registered with it as their rows come into view.</summary>
    public static RectTriggerHandler RowWatcher(ScrollView scroll)
    {
        // A node of its own, so that unfolding it from the top leaves the list unscaled.
        var view = scroll.Node.Add(new Node(nameof(RowWatcher)) { Pivot = new Vector2(0.5f, 1) });
        var watcher = new RectTriggerHandler(view);
        scroll.Changed.Bind(_ => watcher.UpdateTriggers());
        return watcher;
    }

    /// <summary>A column that code fills with rows of one or two items; with a pose, it has an empty state.</summary>
    public static MultiLayoutGroup ItemRows(
        float gap = Space.M,
        Mascot? whenEmpty = null,
        string? emptyHint = null
    ) =>
        new(Column(gap).Named(nameof(ItemRows)), Template(_ => Row(gap).Aligned(Align.Center, Align.Stretch)))
        {
            emptyItemTemplate = whenEmpty is { } pose
                ? Template(_ => EmptyState(pose, hint: emptyHint))
                : null,
        };

    /// <summary>Shows as much of its content's height as its <c>value</c> says. It starts folded.</summary>
    public static LayoutElementMinHeightHandler Folding(IElement content) =>
        new(Area(content.DockedTop()).Clipped().Named(nameof(Folding)))
        {
            target = content.Node,
            preferred = true,
            value = 0,
        };

    private static T Paging<T>(T pager, IEnumerable<IElement?> pages)
        where T : PagedStrip
    {
        pager.content.AddAll(pages);
        return pager.Grow();
    }
}
