namespace Core.Networking;

/// <summary>Lets a button empty the caches.</summary>
public sealed class CleanCacheController(Node node) : Component(node)
{
    public void CleanCache() => Repository.Cache.DeleteCache();
}
