namespace Core.UI;

/// <summary>The lighter pager, for galleries. It can turn its pages by itself.</summary>
public sealed class RectSlider(Node node) : PagedStrip(node)
{
    /// <summary>Minus the index of the current page.</summary>
    private int value;

    /// <summary>The <see cref="value"/> that was reported last; none until the first drag.</summary>
    private int? _value;
    private float oldPosition;
    private Routine? autoPaging;

    /// <summary>The seconds that a snap takes.</summary>
    public float timeTranstition { get; set; } = 0.2f;

    /// <summary>When set, a drag past either end is not even reported.</summary>
    public bool clamp { get; set; } = true;

    public bool AutoScroll { get; private set; }

    /// <summary>The seconds between automatic turns.</summary>
    public float AutoScrollTime { get; set; } = 4;

    /// <summary>The page asked for last, from which automatic turning goes on.</summary>
    public int? AutoScrollValue { get; private set; }

    /// <summary>The page containers that <see cref="Clear"/> hands back to the pool.</summary>
    public List<Node> items { get; } = [];

    public string containerKey { get; init; } = "slider_container";

    /// <summary>The distance scrolled.</summary>
    public Signal<float> OnContentChange { get; } = new();

    /// <summary>The learner has brought another page under the view.</summary>
    public Signal<int> OnValueChange { get; } = new();

    /// <summary>The <see cref="value"/> of the page nearest to the view.</summary>
    private int _rvalue => -Index;

    public override void Rebuild()
    {
        base.Rebuild();
        value = 0;
    }

    public void SetValue(int page) => StartSnap(Snap(page));

    public void StartAutoScroll()
    {
        AutoScroll = true;
        autoPaging?.Stop();
        autoPaging = StartRoutine(TurnPages());
    }

    public void StopAutoScroll()
    {
        (AutoScroll, AutoScrollValue) = (false, 0);
        autoPaging?.Stop();
    }

    /// <summary>Releases the containers in <see cref="items"/>. What they held is detached, not destroyed.</summary>
    public void Clear()
    {
        PooledContainers.Release(items, containerKey);
        content.LayoutNow();
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        StopAllRoutines();
        oldPosition = ContentPosX;
        StartTimingDrag();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (clamp && PushesPastEnd(e.Delta.X))
            return;
        MoveBy(e.Delta.X);
        ReportPosition();
        if (_rvalue != _value)
            ReportPage(Index);
    }

    /// <summary>A flick counts from the page under the view, not from where the drag began.</summary>
    public override void OnEndDrag(PointerEvent e) => Settle(FlickTarget(oldPosition, -value));

    protected override void TurnTo(int page)
    {
        ReportPage(page);
        Settle(page);
    }

    private void Settle(int? target)
    {
        StartSnap(Snap(target));
        if (AutoScroll)
            StartAutoScroll();
    }

    private void ReportPosition() => OnContentChange.Raise(-ContentPosX);

    private void ReportPage(int shown)
    {
        _value = value = -shown;
        OnValueChange.Raise(shown);
    }

    /// <summary>Without a page, it goes to the nearest.</summary>
    private IEnumerable<Wait> Snap(int? target)
    {
        AutoScrollValue = target;
        value = -ClampPage(target ?? Index);
        yield return Wait.For(SlideTo(-value, timeTranstition, ReportPosition));
        ReportPosition();
        OnEndReposition.Raise(-value);
    }

    private IEnumerable<Wait> TurnPages()
    {
        var turn = AutoScrollValue ?? 0;
        while (AutoScroll)
        {
            yield return AutoScrollTime > 0 ? Wait.Seconds(AutoScrollTime) : Wait.Frame;
            if (Count > 0)
                SetValue(++turn % Count);
        }
    }
}
