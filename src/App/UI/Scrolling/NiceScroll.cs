namespace Core.UI;

/// <summary>A carousel that reports how far each page is from the view, so that dots and pictures can follow it.</summary>
public sealed class NiceScroll(Node node) : PagedStrip(node)
{
    private const float ArrivalTolerance = 0.001f;

    /// <summary>Where the content was when the drag began, or when a transition last arrived.</summary>
    private float lastPosition;
    private (int From, int To) fromToTuple;
    private bool isDragging;

    public enum BoundEffect
    {
        /// <summary>A drag past either end is not even reported.</summary>
        Clamp,
        ClampPerItem,
        Elastic,
    }

    /// <summary>The seconds that a snap takes.</summary>
    public float timeTransition { get; set; } = 0.2f;

    public BoundEffect boundEffect { get; set; }

    public Signal<IReadOnlyList<float>> OnValuesChanges { get; } = new();

    /// <summary>The page left, the page headed for, and <see cref="transition"/>.</summary>
    public Signal<int, int, float> OnTransitionChange { get; } = new();

    /// <summary>The distance scrolled.</summary>
    public Signal<float> OnContentPositionChange { get; } = new();

    /// <summary>The learner has brought another page under the view.</summary>
    public Signal<int> OnIndexChange { get; } = new();

    /// <summary>For each page: 0 in view, up to 1 while still to come, down to -1 once passed.</summary>
    public List<float> Values { get; } = [];

    public List<Node> Items { get; } = [];

    /// <summary>The progress of the running transition; negative on the way back.</summary>
    public float transition { get; private set; }

    /// <summary>True while a snap runs. Drags are ignored meanwhile.</summary>
    public bool onReposition => IsSnapping;

    private bool CanDrag => !onReposition && Count > 1;

    public override void Rebuild()
    {
        base.Rebuild();
        Forget();
        Items.AddRange(content.Children);
        Values.AddRange(Items.Select((_, index) => index == 0 ? 0f : 1f));
    }

    public void Add(IElement item, bool rebuild)
    {
        Items.Add(item.Node);
        item.Node.SetParent(content);
        if (rebuild)
            Rebuild();
    }

    public void Add(IEnumerable<IElement> items)
    {
        foreach (var item in items)
            Add(item, rebuild: false);
        Rebuild();
    }

    /// <summary>Destroys every page at once.</summary>
    public void DeepClear()
    {
        StopSnapping();
        foreach (var page in content.Children.ToArray())
            page.DestroyNow();
        Forget();
    }

    /// <summary>Slides to a page. With fewer than two pages nothing happens, and nothing is called.</summary>
    public void SetValue(int page, Action? onComplete = null) =>
        StartSnap(Snap(page, retarget: true, onComplete));

    public override void OnBeginDrag(PointerEvent e)
    {
        isDragging = CanDrag;
        if (!isDragging)
            return;
        lastPosition = ContentPosX;
        fromToTuple.From = Index;
        StartTimingDrag();
    }

    public override void OnDrag(PointerEvent e)
    {
        // A drag that began during a snap takes over when that has ended.
        if (!isDragging)
            OnBeginDrag(e);
        if (!CanDrag || (boundEffect == BoundEffect.Clamp && PushesPastEnd(e.Delta.X)))
            return;

        var before = Index;
        MoveBy(e.Delta.X);
        OnContentPositionChange.Raise(-ContentPosX);
        StepTransition(retarget: true);
        if (Index != before)
            OnIndexChange.Raise(Index);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (isDragging && CanDrag)
            StartSnap(Snap(FlickTarget(lastPosition, fromToTuple.From), retarget: false));
        isDragging = false;
    }

    protected override void TurnTo(int page)
    {
        SetValue(page);
        OnIndexChange.Raise(page);
    }

    private void Forget()
    {
        Items.Clear();
        Values.Clear();
        (fromToTuple, transition, lastPosition, isDragging) = ((0, 0), 0, 0, false);
    }

    /// <summary>Without a page, it goes to the nearest.</summary>
    private IEnumerable<Wait> Snap(int? page, bool retarget, Action? onComplete = null)
    {
        if (Count < 2)
            yield break;
        if (page is null && fromToTuple.From == Index)
            fromToTuple = (fromToTuple.To, fromToTuple.From);

        var index = ClampPage(page ?? Index);
        yield return Wait.For(SlideTo(index, timeTransition, Moved));

        StepTransition(retarget);
        OnContentPositionChange.Raise(-ContentPosX);
        OnEndReposition.Raise(index);
        // The page arrived at, not the transition's target: with the content at rest, the last step aims back.
        SetPageValue(index, 0);
        onComplete?.Invoke();

        void Moved()
        {
            OnContentPositionChange.Raise(-ContentPosX);
            StepTransition(retarget || fromToTuple.From == fromToTuple.To);
        }
    }

    private void StepTransition(bool retarget)
    {
        if (retarget)
            Retarget();
        if (fromToTuple.To > Count - 1)
            fromToTuple = (Count - 2, Count - 1);
        if (fromToTuple.To < 0)
            fromToTuple = (1, 0);

        var (from, to) = fromToTuple;
        var progress = Maths.InverseLerp(PositionOf(from), PositionOf(to), ContentPosX);
        transition = from < to ? progress : -progress;
        SetPageValue(from, -transition);
        if (from != to)
            SetPageValue(to, from < to ? 1 - progress : progress - 1);
        if (1 - progress < ArrivalTolerance)
            Arrive();

        OnValuesChanges.Raise(Values);
        OnTransitionChange.Raise(fromToTuple.From, fromToTuple.To, transition);
    }

    private void Retarget()
    {
        var abandoned = fromToTuple.To;
        fromToTuple.To = fromToTuple.From + (lastPosition > ContentPosX ? 1 : -1);
        if (fromToTuple.To != abandoned)
            SetPageValue(abandoned, abandoned > fromToTuple.To ? 1 : -1);
    }

    private void Arrive()
    {
        var (from, to) = fromToTuple;
        lastPosition = ContentPosX;
        SetPageValue(from, from <= to ? -1 : 1);
        SetPageValue(to, 0);
        fromToTuple.From = to;
    }

    /// <summary>A page added since the last rebuild has no value yet.</summary>
    private void SetPageValue(int page, float value)
    {
        if (page >= 0 && page < Values.Count)
            Values[page] = value;
    }
}
