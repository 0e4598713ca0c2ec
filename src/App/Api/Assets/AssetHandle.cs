namespace Core.Networking;

/// <summary>A load of a packaged asset. Yield it to wait for the result.</summary>
public sealed class AssetHandle<T>(Task<T?> loading) : Wait
    where T : class
{
    public override bool IsDone => loading.IsCompleted;

    /// <summary>None while it loads, and when nothing of that kind could be loaded under the key.</summary>
    public T? Result => loading.IsCompletedSuccessfully ? loading.Result : null;
}
