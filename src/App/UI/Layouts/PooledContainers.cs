namespace Core.UI;

/// <summary>Hands containers back to the pool without what they hold, which stays with its owner.</summary>
internal static class PooledContainers
{
    /// <summary>Also empties the list.</summary>
    public static void Release(List<Node> containers, string key)
    {
        foreach (var child in containers.SelectMany(container => container.Children).ToArray())
            child.SetParent(null);
        ObjectPool.Instance.Preserve(containers, key);
        containers.Clear();
    }
}
