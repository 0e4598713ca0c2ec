namespace Core.Tutoring;

/// <summary>An endless strip that can glide to an item, and whose centre item is always the one nearest its middle.</summary>
public abstract class CenteringScroll<T>(Node node, Axis orientation) : InfinityScroll<T>(node, orientation)
    where T : InfinityScrollItem<T>
{
    /// <summary>The seconds that the glide to a chosen day takes.</summary>
    protected const float CenteringTime = 1;

    /// <summary>The seconds in which the calendar opens into a month, or closes to a week.</summary>
    protected const float FoldTime = 0.5f;

    private Tween? centering;

    public T Center =>
        centerNode is { } center ? center.Value : throw new InvalidOperationException($"{this} is empty.");

    private float Offset => content.LocalPosition.Along(orientation);

    /// <summary>Ends a glide or a coast.</summary>
    public void Halt()
    {
        centering?.Kill();
        inertialForce = 0;
    }

    /// <summary>Coasts so many items towards the start.</summary>
    public void Nudge(float count)
    {
        centering?.Kill();
        inertialForce += count * itemsDistance * desacelerationRate / (1 - desacelerationRate);
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        Halt();
        base.OnBeginDrag(e);
    }

    public override void Update()
    {
        base.Update();
        Recycle();
    }

    /// <summary>Builds the items from their distance to the centre one.</summary>
    protected void BuildAroundCenter(Func<int, T> build)
    {
        var (before, after) = (0, 0);
        BuildFirstItemsFromCenter(() => build(0), () => build(--before), () => build(++after));
    }

    /// <summary>Every item, with how many places it stands after <paramref name="origin"/>.</summary>
    protected IEnumerable<(int Distance, T Item)> Around(T origin)
    {
        var place = items.ToList().IndexOf(origin);
        return items.Select((item, index) => (index - place, item));
    }

    protected void GlideTo(T item, float seconds)
    {
        Halt();
        centering = TweenUtilities.Do(Step, seconds).OwnedBy(this);

        void Step(float share)
        {
            content.LocalPosition = Maths.Lerp(content.LocalPosition, -item.Rect.LocalPosition, share);
            Recycle();
        }
    }

    /// <summary>
    /// Places the content a share of the way from centring one item to centring another, which may rest
    /// <paramref name="rest"/> away from the centre. Both are followed as the items are taken round.
    /// </summary>
    protected void CenterBetween(T from, T to, float share, Vector2 rest = default)
    {
        content.LocalPosition = Maths.Lerp(-from.Rect.LocalPosition, rest - to.Rect.LocalPosition, share);
        Recycle();
    }

    /// <summary>Takes round the items that have moved too far out.</summary>
    protected virtual void Recycle()
    {
        while (items.Count > 1 && Math.Abs(Offset) > itemsDistance / 2 + 1)
            Rotate(Offset > 0 == (orientation == Axis.Horizontal));
    }
}
