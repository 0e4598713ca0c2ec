namespace Core.Networking;

/// <summary>
/// Keeps the most recently used pictures in memory. One that drops out is only forgotten, because it may
/// still be on screen.
/// </summary>
public sealed class NoPersistentTextureCache(int capacity) : TextureCache(capacity)
{
    private readonly Dictionary<string, Texture> textures = [];
    private readonly List<string> order = [];

    public override bool Contain(string key) => textures.ContainsKey(key);

    public override void Get(string key, Action<Texture?> callback)
    {
        if (!textures.TryGetValue(key, out var texture))
            return;
        MarkAsUsed(key);
        callback(texture);
    }

    public override void Set(string key, Texture value)
    {
        textures[key] = value;
        MarkAsUsed(key);
        if (order.Count <= base.capacity)
            return;
        textures.Remove(order[0]);
        order.RemoveAt(0);
    }

    private void MarkAsUsed(string key)
    {
        order.Remove(key);
        order.Add(key);
    }
}
