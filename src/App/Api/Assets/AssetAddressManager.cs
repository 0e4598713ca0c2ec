namespace Core.Networking;

/// <summary>Starts the <see cref="PackagedAssets"/> once, and then loads them for whoever asks.</summary>
public sealed class AssetAddressManager(Node node) : Singleton<AssetAddressManager>(node)
{
    public bool initialized { get; private set; }

    /// <summary>Loads an asset and hands over the finished handle, on the main thread.</summary>
    public void GetAsset<T>(string key, Action<AssetHandle<T>> onCompleted)
        where T : class => StartRoutine(Load(key, onCompleted));

    protected override void OnStart() => StartRoutine(Initialize());

    private IEnumerable<Wait> Initialize()
    {
        yield return Wait.For(PackagedAssets.Initialize());
        initialized = true;
    }

    private IEnumerable<Wait> Load<T>(string key, Action<AssetHandle<T>> onCompleted)
        where T : class
    {
        yield return Wait.Until(() => initialized);
        var handle = PackagedAssets.Load<T>(key);
        yield return Wait.Frame;
        yield return handle;
        onCompleted(handle);
    }
}
