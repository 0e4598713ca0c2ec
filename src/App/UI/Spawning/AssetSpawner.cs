namespace Core.UI;

/// <summary>Places one copy of a packaged template, such as a pose of the mascot, and takes it away again.</summary>
public sealed class AssetSpawner(Node node) : Component(node)
{
    private AssetHandle<ITemplate<IElement>>? handle;
    private IElement? copy;

    public enum InstantiateTime
    {
        OnAwake = 0,
        OnStart = 1,

        /// <summary>Only on request.</summary>
        Prefered = 2,
        CreateOnEnabledAndKillOnDisable = 3,
    }

    /// <summary>The template's key among the <see cref="PackagedAssets"/>.</summary>
    public string key { get; set; } = "";

    public InstantiateTime instantiateTime { get; set; } = InstantiateTime.Prefered;

    /// <summary>Where the copy goes when the caller names no place; else under this node.</summary>
    public Node? parent { get; set; }

    public Action? OnCompleted { get; private set; }

    /// <summary>True from the start of a load until <see cref="Destroy"/>, even if the load fails.</summary>
    public bool instanciated => handle is not null;

    /// <summary>Makes the copy, unless there is one already or one is on its way.</summary>
    public void Instantiate(Node? parent = null, Action? onCompleted = null)
    {
        if (instanciated)
            return;
        OnCompleted = onCompleted;
        StartRoutine(InstantiateCoroutine(parent));
    }

    public IEnumerable<Wait> InstantiateCoroutine(Node? parent = null)
    {
        if (instanciated)
            yield break;
        var load = handle = PackagedAssets.Load<ITemplate<IElement>>(key);
        var hasLoaded = false;
        try
        {
            yield return Wait.Frame;
            yield return load;
            hasLoaded = true;
        }
        finally
        {
            // A load that is broken off leaves no copy, so it must not stand in the way of the next.
            if (!hasLoaded && handle == load)
                handle = null;
        }
        if (handle == load)
            Place(load.Result, parent ?? this.parent ?? Node);
    }

    /// <summary>Removes the copy, or gives up the load of it.</summary>
    public void Destroy()
    {
        if (copy.IsAlive())
            copy.Node.Destroy();
        (copy, handle) = (null, null);
    }

    protected override void OnAwake() => InstantiateAt(InstantiateTime.OnAwake);

    protected override void OnStart() => InstantiateAt(InstantiateTime.OnStart);

    protected override void OnEnable() => InstantiateAt(InstantiateTime.CreateOnEnabledAndKillOnDisable);

    protected override void OnDisable()
    {
        if (instantiateTime == InstantiateTime.CreateOnEnabledAndKillOnDisable)
            Destroy();
    }

    protected override void OnDestroy() => Destroy();

    private void InstantiateAt(InstantiateTime moment)
    {
        if (instantiateTime == moment)
            Instantiate();
    }

    private void Place(ITemplate<IElement>? template, Node place)
    {
        if (template is null)
        {
            Log.Error("Error, no asset match with key: " + key);
            return;
        }
        if (!place.IsAlive())
            return;
        copy = template.Create(place);
        OnCompleted?.Invoke();
    }
}
