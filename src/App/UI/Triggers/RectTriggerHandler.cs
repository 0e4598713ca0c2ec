namespace Core.UI;

/// <summary>
/// Checks triggers against its own rectangle when asked: all of them, or only the run that overlaps it. While it
/// is enabled, which it is not at first, it checks that run in every frame.
/// </summary>
public sealed class RectTriggerHandler : Component, IUpdatable
{
    public const string FromZero = "FromZeroToOne";
    public const string Zero = "Zero";

    private const float AppearTime = 0.5f;

    private readonly List<RectTrigger> _full_rectTriggers = [];
    private readonly Animator animator;
    private TriggerWindow? window;

    public RectTriggerHandler(Node node)
        : base(node)
    {
        Enabled = false;
        animator = new Animator(node) { Enabled = false };
        animator.States[Zero] = new AnimationClip(0, (own, _) => own.Scale = own.Scale.SetY(0));
        animator.States[FromZero] = new AnimationClip(AppearTime, (own, t) => own.Scale = own.Scale.SetY(t));
    }

    /// <summary>A node's rectangle about its pivot's place in the world, at a given scale.</summary>
    public static Rect GetWorldRect(Node? rect, float scaleX, float scaleY)
    {
        if (!rect.IsAlive())
            return default;
        var size = rect.Size * new Vector2(scaleX, scaleY);
        return new Rect(rect.WorldPosition - rect.Pivot * size, size);
    }

    /// <summary>Edges that touch do not overlap, and neither does a node that is gone.</summary>
    public static bool Overlaps(Node? rect, Rect other, float scaleX, float scaleY) =>
        rect.IsAlive() && GetWorldRect(rect, scaleX, scaleY).Overlaps(other);

    public static bool Overlaps(Node? rect, Node? other, float scaleX, float scaleY) =>
        other.IsAlive() && Overlaps(rect, GetWorldRect(other, scaleX, scaleY), scaleX, scaleY);

    public void Register(RectTrigger trigger) => _full_rectTriggers.Add(trigger);

    public void UnRegister(RectTrigger trigger)
    {
        _full_rectTriggers.Remove(trigger);
        if (window?.EndsWith(trigger) == true)
            window = null;
    }

    public void ClearTriggers()
    {
        _full_rectTriggers.Clear();
        window = null;
    }

    /// <summary>Unregisters the triggers that overlap.</summary>
    public void RemoveNewTriggers() =>
        _full_rectTriggers.FindAll(trigger => trigger.isTrigger).ForEach(UnRegister);

    public void UpdateTriggers() => UpdateTriggers(_full_rectTriggers);

    public void UpdateTriggers(IEnumerable<RectTrigger> chosen)
    {
        Node.LayoutNow();
        foreach (var trigger in chosen.ToArray())
            Evaluate(trigger);
    }

    /// <summary>Checks every trigger and drops those that overlap, so that each fires once.</summary>
    public void UpdateTriggersOnes() => UpdateTriggersOnes(_full_rectTriggers);

    public void UpdateTriggersOnes(IEnumerable<RectTrigger> chosen)
    {
        UpdateTriggers(chosen);
        RemoveNewTriggers();
    }

    /// <summary>Checks only the run of overlapping triggers, each end of which moves by at most one in a call.</summary>
    public void UpdateTriggersInRange()
    {
        if (!_full_rectTriggers.Exists(trigger => trigger.interactable))
            return;
        Node.LayoutNow();
        if (window is { } known && known.Follow(IsOverlapping))
            UpdateTriggers(known.Triggers);
        else
            window = TriggerWindow.Find(
                _full_rectTriggers.FindAll(trigger => trigger.interactable),
                Evaluate
            );
    }

    public void UpdateTriggersInRangeSolo()
    {
        UpdateTriggersInRange();
        RemoveNewTriggers();
    }

    /// <summary>Unfolds the rectangle from its pivot, so that the triggers fire one after another.</summary>
    public IEnumerable<Wait> SetAutoUpdateInRange()
    {
        animator.PlayAnim(Zero);
        Enabled = true;
        try
        {
            yield return animator.PlayAnim(FromZero);
        }
        finally
        {
            Enabled = false;
        }
    }

    public void Update() => UpdateTriggersInRange();

    private bool IsOverlapping(RectTrigger trigger)
    {
        var scale = Node.Scale / Stage.UnitsPerWorldUnit;
        return Overlaps(trigger.rectTransform, Node, scale.X, scale.Y);
    }

    private bool Evaluate(RectTrigger trigger)
    {
        trigger.CalculateState(IsOverlapping(trigger));
        return trigger.isTrigger;
    }
}
