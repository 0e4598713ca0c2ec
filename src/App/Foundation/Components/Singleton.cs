namespace Core;

/// <summary>
/// A component that exists once for the whole app. To be created on first use, <typeparamref name="T"/> needs a
/// public constructor that takes only its node; one that needs more must be placed in the scene.
/// </summary>
public abstract class Singleton<T>(Node node) : Component(node)
    where T : Singleton<T>
{
    private static T? kept;

    /// <summary>The one live component: the kept one, else the first in the scene, else a new one.</summary>
    public static T instance
    {
        get => kept.IsAlive() ? kept : kept = Stage.Current.Root.FindBelow<T>() ?? CreateDefault();
        set => kept = value;
    }

    /// <summary>Removes this component when there is one already. An override should stop if it is then destroyed.</summary>
    protected override void OnAwake()
    {
        if (kept.IsAlive() && kept != this)
            Remove();
        else
            kept = (T)this;
    }

    private static T CreateDefault()
    {
        var name = typeof(T).Name;
        Log.Warning($"No instance of {name} has founded. A default one is created");
        var constructor =
            typeof(T).GetConstructor([typeof(Node)])
            ?? throw new InvalidOperationException($"{name} must be placed in the scene.");
        return Stage.Current.Root.Add((T)constructor.Invoke([new Node(name)]));
    }
}
