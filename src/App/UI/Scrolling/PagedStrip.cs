namespace Core.UI;

/// <summary>
/// What the two pagers share: pages as large as the node, side by side, that follow a drag and snap into place.
/// The node asks for no room of its own.
/// </summary>
public abstract class PagedStrip : Component, IDragHandler, IWheelHandler
{
    private const float ArrivalDistance = 0.001f;
    private const float NotchesPerTurn = 0.5f;

    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<Routine> snaps = [];
    private List<Node>? laidOut;
    private float laidOutWidth;
    private double dragStartTime;

    protected PagedStrip(Node node)
        : base(node)
    {
        node.Clipped().Pivot = TopLeft;
        content = node.Add(new Node("Pages"));
        content.SetPivotAndAnchors(TopLeft);
    }

    public Node viewPort => Node;

    /// <summary>The parent of the pages. Call <see cref="Rebuild"/> after changing them.</summary>
    public Node content { get; }

    /// <summary>A release within so many milliseconds of a drag's start may be a flick.</summary>
    public long timeFast { get; set; } = 500;

    /// <summary>The share of a page that a flick must cover.</summary>
    public float spaceFast { get; set; } = 0.025f;

    public Signal<int> OnEndReposition { get; } = new();

    public int Count => content.Children.Count;

    public float ViewPortWidth => viewPort.Width;

    public float ViewPortHeight => viewPort.Height;

    public Vector2 ContentSize => new(ViewPortWidth * Count, ViewPortHeight);

    public float ContentPosX
    {
        get => content.LocalPosition.X;
        protected set => content.SetLocalPositionX(value);
    }

    /// <summary>The page nearest to the view.</summary>
    public int Index => PageAt(ViewPortWidth);

    protected bool IsSnapping => snaps.Exists(snap => !snap.IsDone);

    /// <summary>Lays the pages out and returns to the first.</summary>
    public virtual void Rebuild()
    {
        StopSnapping();
        Node.LayoutNow();
        laidOut = [.. content.Children];
        LayOut(laidOut, shownPage: 0);
    }

    public bool TakesDrag(PointerEvent e) => e.DragAxis == Axis.Horizontal;

    public abstract void OnBeginDrag(PointerEvent e);

    public abstract void OnDrag(PointerEvent e);

    public abstract void OnEndDrag(PointerEvent e);

    public bool OnWheel(PointerEvent e)
    {
        // The upright wheel belongs to the list around the pager, if there is one.
        var notches = e.Wheel.X != 0 || Node.FindAbove<ScrollView>() is not null ? e.Wheel.X : -e.Wheel.Y;
        if (Math.Abs(notches) < NotchesPerTurn)
            return false;
        var page = ClampPage(Index + Math.Sign(notches));
        if (page != Index && !IsSnapping && !Stage.Current.Pointer.IsDown)
            TurnTo(page);
        return true;
    }

    /// <summary>Goes to a neighbouring page, and reports it as a drag would.</summary>
    protected abstract void TurnTo(int page);

    protected override void OnStart()
    {
        if (laidOut is null)
            Rebuild();
    }

    protected override void OnSizeChanged()
    {
        if (laidOut is not null)
            LayOut(laidOut, ViewPortWidth == laidOutWidth ? null : PageAt(laidOutWidth));
    }

    protected int ClampPage(int page) => Math.Clamp(page, 0, Math.Max(0, Count - 1));

    protected float PositionOf(int page) => -ViewPortWidth * page;

    /// <summary>Whether a movement pushes against the end that the content is at.</summary>
    protected bool PushesPastEnd(float deltaX) =>
        (deltaX > 0 && ContentPosX >= 0) || (deltaX < 0 && ContentPosX <= PositionOf(Count - 1));

    protected void MoveBy(float deltaX) =>
        ContentPosX = Math.Clamp(ContentPosX + deltaX, Math.Min(0, PositionOf(Count - 1)), 0);

    protected void StartTimingDrag() => dragStartTime = Time.Elapsed;

    /// <summary>The page that a release flicks to, counted from <paramref name="page"/>; none when it is no flick.</summary>
    protected int? FlickTarget(float startX, int page)
    {
        var isQuick = TimeSpan.FromSeconds(Time.Elapsed - dragStartTime).TotalMilliseconds < timeFast;
        if (!isQuick || Math.Abs(startX - ContentPosX) <= spaceFast * ViewPortWidth)
            return null;
        return startX > ContentPosX ? page + 1 : page - 1;
    }

    protected void StartSnap(IEnumerable<Wait> steps)
    {
        snaps.RemoveAll(snap => snap.IsDone);
        snaps.Add(StartRoutine(steps));
    }

    protected void StopSnapping() => snaps.ForEach(snap => snap.Stop());

    /// <summary>Moves the content to a page at an even pace, calling <paramref name="moved"/> in every frame.</summary>
    protected IEnumerable<Wait> SlideTo(int page, float duration, Action moved)
    {
        var (start, elapsed) = (ContentPosX, 0f);
        float current;
        do
        {
            elapsed += Time.Delta;
            ContentPosX = current = Maths.Lerp(start, PositionOf(page), elapsed / duration);
            moved();
            yield return Wait.Frame;
        } while (Math.Abs(PositionOf(page) - current) > ArrivalDistance);
        ContentPosX = PositionOf(page);
    }

    private int PageAt(float pageWidth) =>
        pageWidth > 0 ? ClampPage((int)MathF.Round(-ContentPosX / pageWidth)) : 0;

    /// <summary>Sizes the pages. Without a page to show, nothing is moved.</summary>
    private void LayOut(List<Node> pages, int? shownPage)
    {
        laidOutWidth = ViewPortWidth;
        content.Size = ContentSize;
        foreach (var (index, page) in pages.Index().Where(entry => entry.Item.Parent == content))
        {
            page.SetPivotAndAnchors(TopLeft);
            page.Size = viewPort.Size;
            if (shownPage is not null)
                page.LocalPosition = new Vector2(ViewPortWidth * index, 0);
        }
        if (shownPage is { } shown)
            content.LocalPosition = new Vector2(PositionOf(shown), 0);
    }
}
