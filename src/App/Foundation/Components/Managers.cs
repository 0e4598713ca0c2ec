namespace Core;

/// <summary>Holds what the scene shares between its screens.</summary>
public sealed class Managers(Node node) : Singleton<Managers>(node)
{
    /// <summary>For the clip players that have no engine player of their own.</summary>
    public VideoPlayer VideoPlayer { get; } = new(node);
}
