namespace Quorvel.Engine;

/// <summary>
/// A behaviour on a node. It wakes once, is enabled and disabled with its node, starts once before its
/// first update, and is destroyed. Implement <see cref="IUpdatable"/> to be called every frame.
/// </summary>
public abstract class Component : IElement
{
    private List<Routine>? routines;
    private bool isAwake;
    private bool hasStarted;
    private bool isRemoved;
    private bool isDemolished;

    protected Component(Node node)
    {
        Node = node;
        node.Register(this);
        // Waking needs the finished object: Node.Attach does it at once, else the stage does it next.
        if (node.IsActiveInTree)
            Stage.Current.StartSoon(this);
    }

    public Node Node { get; }

    /// <summary>Gates updates, drawing and pointer events, but not routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Node.ComponentChanged(this);
            if (isAwake)
                Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => isRemoved || Node.IsDestroyed;

    internal bool IsDueUpdates => IsRunning && hasStarted && !IsDestroyed;

    /// <summary>Runs a routine up to its first wait. On an inactive node nothing happens.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this);
        if (!Node.IsActiveInTree || IsDestroyed)
            return routine;
        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        Stage.Current.Routines.Start(routine, steps);
        return routine;
    }

    public void StopAllRoutines()
    {
        if (routines is not { } running)
            return;
        routines = null;
        foreach (var routine in running)
            routine.Stop();
    }

    /// <summary>Takes this one component off its node.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;
        isRemoved = true;
        Node.Unregister(this);
        Demolish();
    }

    public override string ToString() => $"{GetType().Name} on {Node.Path}";

    /// <summary>Once, when the node is first active on the stage. Its children have woken already.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, when everything created so far has woken.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only for a component that woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The node's size changed while the component was awake.</summary>
    protected virtual void OnSizeChanged() { }

    /// <summary>Brings the life cycle into line with the node's activity and the enabled switch.</summary>
    internal void Refresh()
    {
        if (!isAwake && Node.IsActiveInTree && !IsDestroyed)
        {
            isAwake = true;
            Guard.Run(this, static self => self.OnAwake());
        }
        if (!Node.IsActiveInTree || IsDestroyed)
            StopAllRoutines();

        var shouldRun = Enabled && Node.IsActiveInTree && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        Stage.Running?.RunningChanged(this);
        if (!shouldRun)
        {
            Guard.Run(this, static self => self.OnDisable());
            return;
        }
        if (!hasStarted)
            Stage.Current.StartSoon(this);
        Guard.Run(this, static self => self.OnEnable());
    }

    /// <summary>Runs the start step now, if it is still due.</summary>
    internal void Start()
    {
        if (hasStarted || !IsRunning || IsDestroyed)
            return;
        hasStarted = true;
        Guard.Run(this, static self => self.OnStart());
    }

    internal void NotifySizeChanged()
    {
        if (isAwake && !IsDestroyed)
            Guard.Run(this, static self => self.OnSizeChanged());
    }

    internal void Demolish()
    {
        if (isDemolished)
            return;
        isDemolished = true;
        Refresh();
        if (isAwake)
            Guard.Run(this, static self => self.OnDestroy());
    }
}
